using Tests.Shared;
using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Window.Tests;

/// <summary>Sprites and UI seen through a perspective camera: the window draws them in depth.</summary>
[Collection("Window")]
public sealed class WindowPerspectiveTests
{
    static readonly Quaternion TurnedAway = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 60f * MathF.PI / 180f);

    /// <summary>Rows of a column of the picture in that colour (red or green above 200, the others below 60).</summary>
    static int Height(Texture shot, int x, Func<Color32, bool> colour)
    {
        var rows = 0;
        for (var y = 0; y < shot.Height; y++)
        {
            if (colour(shot.GetPixel(x, y)))
                rows++;
        }
        return rows;
    }

    static bool Red(Color32 c) => c.R > 200 && c.G < 60 && c.B < 60;

    static bool Green(Color32 c) => c.G > 200 && c.R < 60 && c.B < 60;

    [DisplayFact]
    public void A_sprite_turned_away_is_taller_at_its_near_edge_and_a_camera_canvas_keeps_its_flat_layout()
    {
        using var scene = new WindowScene();
        var eye = new SceneObject("Eye") { Tag = Camera.MainCameraTag };
        eye.Rect.Position = new Vector3(0f, 0f, -10f);
        var camera = eye.AddComponent<Camera>();
        (camera.Orthographic, camera.FieldOfView, camera.BackgroundColor) = (false, 60f, Color.Black);

        // A 2 × 2 sprite at the origin turned 60° about the vertical: its right edge comes to 9.13 units, its left goes to 10.87.
        var board = new SceneObject("Board");
        board.Rect.LocalRotation = TurnedAway;
        board.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(WindowScene.Solid(2, 2, new Color32(255, 0, 0)), new Platform.Rect(0, 0, 2, 2), new Vector2(0.5f), 1f);

        var canvas = new SceneObject("EyeCanvas").AddComponent<Canvas>();
        canvas.Camera = camera;
        var flat = new SceneObject("Flat", canvas.Owner);
        (flat.Rect.AnchoredPosition, flat.Rect.SizeDelta) = (new Vector2(300f, 0f), new Vector2(100f, 100f));
        flat.AddComponent<Image>().Color = Color.Green;
        var turned = new SceneObject("Turned", canvas.Owner);
        (turned.Rect.AnchoredPosition, turned.Rect.SizeDelta, turned.Rect.LocalRotation) = (new Vector2(-300f, 0f), new Vector2(200f, 200f), TurnedAway);
        turned.AddComponent<Image>().Color = Color.Green;

        var shot = scene.Shoot();

        // Half heights at the edges: 1 / (9.13 × tan 30°) × 360 = 68 pixels and 1 / (10.87 × tan 30°) × 360 = 57 pixels.
        var (right, left) = (WindowScene.Screen(31f, 0f).X, WindowScene.Screen(-26f, 0f).X);
        Assert.InRange(Height(shot, right, Red), 128, 140);
        Assert.InRange(Height(shot, left, Red), 106, 118);
        Assert.True(Red(WindowScene.At(shot, 0f, 0f)));
        Assert.False(Red(WindowScene.At(shot, 40f, 0f)));

        // The canvas fills the view at its plane distance: an unturned square lies exactly where the flat layout puts it.
        Assert.Equal(100, Height(shot, WindowScene.Screen(300f, 0f).X, Green));
        Assert.True(Green(WindowScene.At(shot, 251f, 49f)));
        Assert.False(Green(WindowScene.At(shot, 251f, 52f)));
        // Turned 60°, its near (right) side stands taller than its far side.
        var columns = Enumerable.Range(0, WindowScene.Width / 2).Where(x => Height(shot, x, Green) > 0).ToArray();
        Assert.NotEmpty(columns);
        var (far, near) = (Height(shot, columns[0] + 1, Green), Height(shot, columns[^1] - 1, Green));
        Assert.True(near > far + 20, $"near {near}, far {far}");
    }
}
