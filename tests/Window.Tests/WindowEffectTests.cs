/*
 * Checks masks, blending, sorting and presentation through the window's real shaders. Each test
 * builds a WindowScene, lets Shoot run the frames, and compares a few sampled pixels with values
 * worked out from the input colours. The last test reads the window's own framebuffer instead of
 * the returned shot, and so covers the step that puts the picture on the screen.
 */
using Tests.Shared;
using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.Scenes;

namespace Window.Tests;

/// <summary>Circle masks, particles, world sprites and the title card as the window draws them.</summary>
[Collection("Window")]
public sealed class WindowEffectTests
{
    [DisplayFact]
    public void The_circle_mask_keeps_the_inscribed_circle_only()
    {
        using var scene = new WindowScene();
        var round = scene.Image("Avatar", 0, 0, 200, 200, Color.White);
        round.Material = new Material(Shaders.CircleMask);

        var shot = scene.Shoot();

        Assert.Equal(255, WindowScene.At(shot, 0, 0).R);
        Assert.Equal(255, WindowScene.At(shot, -95, 0).R);
        Assert.Equal(255, WindowScene.At(shot, 0, 95).R);
        // These points lie inside the 200 × 200 image but outside its circle of radius 100: (80,
        // 80) is about 113 from the centre.
        foreach (var (x, y) in new[] { (-95f, 95f), (95f, -95f), (80f, 80f) })
            Assert.True(WindowScene.At(shot, x, y).R < 40, $"corner ({x}, {y}) was drawn");
    }

    [DisplayFact]
    public void Additive_particles_add_their_colour_and_alpha_ones_cover()
    {
        using var scene = new WindowScene();
        scene.Image("Ground", 0, 0, 1280, 720, new Color(0.2f, 0.2f, 0.2f));
        Spark(scene, "Additive", -200, BlendMode.Additive);
        Spark(scene, "Alpha", 200, BlendMode.Alpha);

        var shot = scene.Shoot(4);

        var added = WindowScene.At(shot, -200, 0);
        // The ground is 0.2 × 255 = 51 in each channel and the particle's red is 0.6 × 255 = 153.
        // Added they make 204 in red, while green stays at 51.
        Assert.True(added.R is > 195 and < 215 && added.G is > 45 and < 58, $"not added: {added}");
        var covered = WindowScene.At(shot, 200, 0);
        // The opaque alpha particle replaces the ground: red is 153 and green falls to 0.
        Assert.True(covered.R is > 145 and < 160 && covered.G < 6, $"not covered: {covered}");
        Assert.InRange(WindowScene.At(shot, 0, 0).R, 49, 53);
    }

    /// <summary>
    /// Makes one motionless particle: a zero rate leaves the burst as the only source, and with no
    /// speed, a size of 60 and a lifetime of 10 it still covers the sampled point when the shot is
    /// taken. The fixed seed keeps runs alike.
    /// </summary>
    static void Spark(WindowScene scene, string name, float x, BlendMode blend)
    {
        var obj = new SceneObject(name, scene.Canvas.Owner);
        obj.Rect.AnchoredPosition = new Vector2(x, 0);
        var spark = obj.AddComponent<Particles>();
        (spark.Seed, spark.Rate, spark.Loop, spark.Shape, spark.Blend) = (5, 0f, false, ParticleShape.Point, blend);
        (spark.StartSpeed, spark.StartSize, spark.StartLifetime, spark.StartColor) = (Vector2.Zero, new(60f, 60f), new(10f, 10f), new Color(0.6f, 0f, 0f));
        spark.Bursts.Add(new ParticleBurst(0f, 1));
    }

    [DisplayFact]
    public void A_world_sprite_draws_through_the_main_camera_over_the_canvas_below_it()
    {
        using var scene = new WindowScene();
        scene.Image("Ground", 0, 0, 1280, 720, new Color(0f, 0f, 1f));
        var ship = new SceneObject("Ship");
        // Two world units at 72 pixels a unit give the 144 pixels used for the samples below.
        ship.Rect.Position = new Vector3(2f, 0f, 0f);
        var renderer = ship.AddComponent<SpriteRenderer>();
        (renderer.Sprite, renderer.SortingOrder) = (Sprite.Whole(WindowScene.Solid(100, 100, new Color32(255, 255, 0))), 1);

        var shot = scene.Shoot();

        // Orthographic size 5 over 720 rows: 72 pixels a unit, so a 1 × 1 sprite 144 pixels right of the centre.
        var on = WindowScene.At(shot, 144, 0);
        Assert.True(on.R > 250 && on.G > 250 && on.B < 5, $"no sprite: {on}");
        // The sprite reaches 36 pixels from its centre, so 40 pixels to the right and 40 above it
        // the blue ground must show again. This pins down its size as well as its place.
        Assert.Equal(255, WindowScene.At(shot, 144 + 40, 0).B);
        Assert.Equal(255, WindowScene.At(shot, 144, 40).B);
    }

    [DisplayFact]
    public void The_title_card_shows_until_something_draws()
    {
        using var scene = new WindowScene();

        var empty = scene.Shoot();
        // Samples close to the top-left corner. Only the order of the channels and a minimum of
        // blue are checked, so the card's exact shade may change.
        var card = WindowScene.At(empty, -600, 340);
        Assert.True(card.B > card.R && card.R > card.G && card.B > 60, $"no title card: {card}");

        // One image over the whole window is enough to end the card; the exact match below proves
        // that nothing of it is left in the blend.
        scene.Image("Ground", 0, 0, 1280, 720, new Color(0f, 1f, 0f));
        var drawn = scene.Shoot();
        Assert.Equal(new Color32(0, 255, 0), WindowScene.At(drawn, -600, 340));
    }

    [DisplayFact]
    public void The_window_shows_the_offscreen_picture_the_right_way_up()
    {
        using var scene = new WindowScene();
        // Each image fills half of the window: 360 high, centred 180 above or below the middle.
        scene.Image("Top", 0, 180, 1280, 360, new Color(1f, 0f, 0f));
        scene.Image("Bottom", 0, -180, 1280, 360, new Color(0f, 0f, 1f));
        // The returned shot is not used; the call is needed to get the frame onto the window.
        scene.Shoot();

        // What the window itself shows, read back from its framebuffer: raylib gives the top row first.
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        try
        {
            // Rows count down from the top here, so an eighth of the height is in the upper half
            // and seven eighths in the lower.
            var top = Raylib_cs.Raylib.GetImageColor(image, image.Width / 2, image.Height / 8);
            var bottom = Raylib_cs.Raylib.GetImageColor(image, image.Width / 2, image.Height * 7 / 8);
            Assert.True(top.R > 200 && top.B < 50, $"the top of the window is not red: {top.R},{top.G},{top.B}");
            Assert.True(bottom.B > 200 && bottom.R < 50, $"the bottom of the window is not blue: {bottom.R},{bottom.G},{bottom.B}");
        }
        finally
        {
            // The image holds native memory that the garbage collector does not free, so it is
            // released even when an assertion fails.
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }
}
