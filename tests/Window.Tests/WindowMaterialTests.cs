/*
 * Draws images with three shader materials in a real window and checks pixels of the picture read
 * back. Each test builds its own WindowScene, gives the images their materials and properties, and
 * only then calls Shoot, since the picture shows the values that stand when the frames run.
 * WindowScene.At takes points measured from the screen centre, so the probes use the same
 * coordinates as the images.
 */
using Tests.Shared;
using Platform;
using Platform.Rendering;

namespace Window.Tests;

/// <summary>The engine's shaders drawn by the window.</summary>
[Collection("Window")]
public sealed class WindowMaterialTests
{
    [DisplayFact]
    public void Grayscale_at_one_draws_grey_and_at_zero_keeps_the_colour()
    {
        using var scene = new WindowScene();
        var grey = scene.Image("Grey", -200, 0, 100, 100, new Color(0.9f, 0.2f, 0.1f));
        grey.Material = new Material(Shaders.GrayScale);
        grey.Material.SetFloat("_EffectAmount", 1f);
        var colour = scene.Image("Colour", 200, 0, 100, 100, new Color(0.9f, 0.2f, 0.1f));
        // The material is built from the grey one and then changed. Both are drawn in one frame,
        // so the test also fails if setting 0 here reaches the first image.
        colour.Material = new Material(grey.Material);
        colour.Material.SetFloat("_EffectAmount", 0f);

        var shot = scene.Shoot();

        var g = WindowScene.At(shot, -200, 0);
        Assert.True(Math.Abs(g.R - g.G) <= 1 && Math.Abs(g.G - g.B) <= 1, $"not grey: {g}");
        // The usual luma weights give 0.299 × 0.9 + 0.587 × 0.2 + 0.114 × 0.1 = 0.398, about 101
        // of 255.
        Assert.InRange(g.R, 96, 108);
        var c = WindowScene.At(shot, 200, 0);
        Assert.True(c.R > 200 && c.G < 70, $"not in colour: {c}");
    }

    [DisplayFact]
    public void The_puzzle_mask_0b101_draws_pieces_one_and_three_only()
    {
        using var scene = new WindowScene();
        var picture = scene.Image("Puzzle", 0, 0, 600, 400, Color.White);
        picture.Sprite = Sprite.Whole(WindowScene.Solid(8, 8, new Color32(255, 255, 255)));
        picture.Material = new Material(Shaders.Puzzle);
        // Bit i drives property i + 1, so 0b101 sets _Puzzle1 and _Puzzle3 to 1 and the rest to 0.
        for (var i = 0; i < 24; i++)
            picture.Material.SetInt($"_Puzzle{i + 1}", (0b101 >> i) & 1);

        var shot = scene.Shoot();

        // Pieces run in 6 columns of 100 by 4 rows of 100 from the top left.
        for (var piece = 1; piece <= 24; piece++)
        {
            var column = (piece - 1) % 6;
            var row = (piece - 1) / 6;
            // Probes the middle of the piece: piece 1 is at (-250, 150) and piece 24, column 5 of
            // row 3, at (250, -150).
            var pixel = WindowScene.At(shot, -250 + (column * 100), 150 - (row * 100));
            Assert.True((pixel.R > 200) == (piece is 1 or 3), $"piece {piece}: {pixel}");
        }
    }

    [DisplayFact]
    public void The_backdrop_blur_mixes_what_is_under_the_panel_and_multiplies_it()
    {
        using var scene = new WindowScene();
        scene.Image("Left", -320, 0, 640, 720, new Color(1f, 0f, 0f));
        scene.Image("Right", 320, 0, 640, 720, new Color(0f, 1f, 0f));
        var panel = scene.Image("Panel", 0, 0, 200, 200, Color.White);
        panel.Material = new Material(Shaders.BackdropBlur);
        panel.Material.SetFloat("_Size", 12f);
        panel.Material.SetColor("_MultiplyColor", new Color(0.5f, 0.5f, 0.5f));

        var shot = scene.Shoot();

        var seam = WindowScene.At(shot, 0, 0);
        Assert.True(seam.R is > 20 and < 110 && seam.G is > 20 and < 110, $"the seam under the panel is not a halved mix: {seam}");
        // Ten pixels inside the panel's left edge and 90 from the seam, so only red is mixed here
        // and the multiply colour takes 255 to about 128.
        var inside = WindowScene.At(shot, -90, 0);
        Assert.True(inside.R is > 118 and < 138 && inside.G < 8, $"plain red under the panel is not halved: {inside}");
        Assert.Equal(255, WindowScene.At(shot, -200, 0).R);
    }
}
