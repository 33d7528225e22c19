/*
 * Checks that a new window size reaches the screen size, the resize event, the canvas layout and
 * the picture, and that mouse points map from window to screen pixels. The first test needs a live
 * window and runs frames until the size arrives; the second only calls RaylibInput.MapMouse on a
 * table of cases.
 */
using Tests.Shared;
using System.Numerics;
using Platform.Device;
using Platform.Raylib.Input;
using Platform.Rendering;

namespace Window.Tests;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters because Screen and
/// DrawList.Current are static.
/// </summary>
[Collection("Window")]
public sealed class WindowResizeTests
{
    [DisplayFact]
    public void A_new_window_size_raises_resized_and_lays_the_canvas_out_again()
    {
        using var scene = new WindowScene();
        // With zero size and anchors at opposite corners the image takes its whole extent from the
        // canvas, so it covers the window only if the layout is redone.
        var stretched = scene.Image("Full", 0, 0, 0, 0, new Platform.Color(0.2f, 0.8f, 0.2f));
        (stretched.Rect.AnchorMin, stretched.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        scene.Shoot();
        // Counting starts after the first pictures, so events raised while the window starts up
        // are left out.
        var resized = 0;
        Screen.Resized += () => resized++;

        scene.Backend.SetWindowSize(1000, 600);
        // The new size may take some frames to arrive; the limit of 30 lets the asserts below fail
        // instead of looping for ever.
        for (var i = 0; i < 30 && Screen.Width != 1000; i++)
            scene.Host.RunFrame();
        var shot = scene.Shoot(frames: 1);

        Assert.Equal((1000, 600), (Screen.Width, Screen.Height));
        Assert.Equal(1, resized);
        Assert.Equal((1000, 600), (shot.Width, shot.Height));
        foreach (var (x, y) in new[] { (1, 1), (998, 598), (500, 300) })
            Assert.True(((Platform.Color32)shot.GetPixel(x, y)).G > 150, $"({x}, {y}) is not covered after the resize");
        Assert.Equal(1000, DrawList.Current!.Width);
    }

    /// <summary>
    /// Third row: the render size is twice the window, so (100, 700) becomes (200, 1400), and
    /// flipping gives 1440 - 1400 = 40. In the last row a zero window size leaves the point
    /// unscaled: 600 - 5 = 595.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2> Mouse => new()
    {
        // window point (y down), window size, render size → screen pixels from the bottom left
        { new(0, 0), new(1280, 720), new(1280, 720), new(0, 720) },
        { new(100, 700), new(1280, 720), new(1280, 720), new(100, 20) },
        { new(100, 700), new(1280, 720), new(2560, 1440), new(200, 40) },
        { new(640, 360), new(1280, 720), new(1920, 1080), new(960, 540) },
        { new(5, 5), new(0, 0), new(800, 600), new(5, 595) },
    };

    [Theory]
    [MemberData(nameof(Mouse))]
    public void Mouse_positions_scale_to_the_framebuffer_and_flip_to_y_up(Vector2 window, Vector2 screen, Vector2 render, Vector2 expected) =>
        Assert.Equal(expected, RaylibInput.MapMouse(window, screen, render));
}
