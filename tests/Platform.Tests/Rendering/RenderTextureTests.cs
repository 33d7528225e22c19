/*
 * Renders cameras into small targets and checks individual pixels. TargetCamera makes a camera
 * with a black background and a canvas bound to it, Child places components on that canvas, and
 * Read copies the target back into an array. When a canvas has content, the host is stepped before
 * camera.Render, and reading comes last. RenderTexture.Active is static and selects what
 * ReadPixels reads.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Tests.Text;
using Platform.UI;

namespace Platform.Tests.Rendering;

/// <summary>Cameras drawing into render textures headless (the software rasteriser) and reading them back.</summary>
[Collection("Host")]
public sealed class RenderTextureTests : IDisposable
{
    static readonly Color32 Black = new(0, 0, 0);
    static readonly Color32 White = new(255, 255, 255);
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    static (Camera Camera, Canvas Canvas) TargetCamera(int width, int height)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        (camera.BackgroundColor, camera.TargetTexture) = (Color.Black, new RenderTexture(width, height, 0));
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        canvas.Camera = camera;
        return (camera, canvas);
    }

    static T Child<T>(SceneObject parent, string name, Vector2 at, Vector2 size) where T : Component, new()
    {
        var obj = new SceneObject(name, parent);
        (obj.Rect.AnchoredPosition, obj.Rect.SizeDelta) = (at, size);
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// Makes the target active and leaves it so. The result has width * height entries, row by row,
    /// with pixel (x, y) at y * width + x.
    /// </summary>
    static Color32[] Read(RenderTexture target)
    {
        var picture = new Texture(target.Width, target.Height);
        RenderTexture.Active = target;
        picture.ReadPixels(new Rect(0, 0, target.Width, target.Height), 0, 0);
        return picture.GetPixels32();
    }

    [Fact]
    public void A_target_camera_draws_its_canvas_inside_masks_and_its_text_as_glyph_boxes()
    {
        var (camera, canvas) = TargetCamera(40, 20);
        // Offsets count from the centre of the 40 × 20 target, (20, 10). The mask is therefore
        // centred at (10, 10) and covers 5 to 14 on both axes, which cuts the 30 × 30 image to 100
        // pixels.
        var mask = Child<RectMask>(canvas.Owner, "Mask", new Vector2(-10f, 0f), new Vector2(10f, 10f));
        Child<Image>(mask.Owner, "Red", Vector2.Zero, new Vector2(30f, 30f)).Color = Color.Red;
        // Centred at x = 20 + 12 = 32 and 16 wide, the label spans 24 to 40, clear of the masked
        // image, so white pixels can only be its ink.
        var label = Child<Platform.Text.Text>(canvas.Owner, "Label", new Vector2(12f, 0f), new Vector2(16f, 20f));
        (label.FontAsset, label.FontSize, label.Text, label.Color) = (TestFonts.Mono, TestFonts.Size, "I", Color.White);
        _host.Step();

        camera.Render();
        var pixels = Read(camera.TargetTexture!);

        var red = Enumerable.Range(0, pixels.Length).Where(i => pixels[i] == new Color32(255, 0, 0)).ToArray();
        Assert.Equal(100, red.Length);
        Assert.All(red, i => Assert.InRange((i % 40, i / 40), (5, 5), (14, 14)));
        var ink = Enumerable.Range(0, pixels.Length).Where(i => pixels[i] == White).Select(i => (X: i % 40, Y: i / 40)).ToArray();
        Assert.NotEmpty(ink);
        Assert.All(ink, p => Assert.InRange(p.X, 20, 39));
        // A frame, not a filled box: the middle of the glyph's box is left dark.
        var (left, right) = (ink.Min(p => p.X), ink.Max(p => p.X));
        var (bottom, top) = (ink.Min(p => p.Y), ink.Max(p => p.Y));
        Assert.True(right - left >= 2 && top - bottom >= 2, $"box {left}..{right} × {bottom}..{top}");
        Assert.Equal(Black, pixels[((bottom + top) / 2 * 40) + ((left + right) / 2)]);
    }

    [Fact]
    public void Reading_needs_an_active_target_and_keeps_to_what_both_pictures_hold()
    {
        var (camera, _) = TargetCamera(4, 4);
        camera.BackgroundColor = Color.Red;
        camera.Render();
        var picture = new Texture(4, 4);

        // Cleared explicitly, because a target made active earlier would stay active and the read
        // would succeed.
        RenderTexture.Active = null;
        Assert.Throws<InvalidOperationException>(() => picture.ReadPixels(new Rect(0, 0, 4, 4), 0, 0));

        RenderTexture.Active = camera.TargetTexture;
        // From (2, 2) the 4 × 4 target has only 2 × 2 pixels left, and these land at (1, 1) to (2,
        // 2). Pixel (3, 3) lies inside the requested area but has no source, so it stays default
        // like (0, 0).
        picture.ReadPixels(new Rect(2, 2, 4, 4), 1, 1);
        var pixels = picture.GetPixels32();
        Assert.Equal(new Color32(255, 0, 0), pixels[(1 * 4) + 1]);
        Assert.Equal(new Color32(255, 0, 0), pixels[(2 * 4) + 2]);
        Assert.Equal(default, pixels[(3 * 4) + 3]);
        Assert.Equal(default, pixels[0]);
    }
}
