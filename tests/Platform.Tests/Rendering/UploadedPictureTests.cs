/*
 * Puts sprites on a canvas, steps the host so that they are drawn, then asks their textures for
 * pixels. Pictures loaded through BuiltInResources give up their pixels, while textures made or
 * extended in code keep them. The resource root is static and is set in the constructor, before
 * any test loads from it.
 */
using Platform.Assets;
using Platform.Headless;
using Platform.Rendering;
using Platform.Tests.UI;
using Platform.UI;

namespace Platform.Tests.Rendering;

/// <summary>Which pictures keep their pixels once the headless backend has drawn them.</summary>
[Collection("Host")]
public sealed class UploadedPictureTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public UploadedPictureTests() => BuiltInResources.Root = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Resources");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Shipped_pictures_let_their_pixels_go_once_drawn_and_go_on_drawing()
    {
        var canvas = UiScene.Canvas();
        var picture = BuiltInResources.Load<Sprite>("Pictures/icon")!;
        var page = BuiltInResources.Load<SpriteAtlas>("UI/ui")!.GetSprite("left")!;
        UiScene.Image(canvas.Owner, "Picture").Sprite = picture;
        UiScene.Image(canvas.Owner, "Page", 200f).Sprite = page;
        // Read before any draw: the decoded pixels are there.
        Assert.Equal(5 * 4, picture.Texture!.GetPixels32().Length);

        _host.StepFrames(2);

        // One texture is a single picture and the other an atlas page, and both must behave alike.
        // The draw commands still refer to the texture itself, so drawing goes on without its
        // pixels.
        foreach (var texture in new[] { picture.Texture, page.Texture! })
        {
            Assert.True(texture.PixelsForUpload.IsEmpty, texture.Name);
            var read = Assert.Throws<InvalidOperationException>(() => texture.GetPixel(0, 0));
            Assert.Contains("not readable", read.Message);
            Assert.Contains(_host.DrawList.Commands.ToArray(), c => c.Texture == texture);
        }
    }

    [Fact]
    public void Pages_written_piece_by_piece_and_readable_pictures_keep_their_pixels_after_a_draw()
    {
        var canvas = UiScene.Canvas();
        var shapes = ShapeArt.Rounded(6f, 0f);
        UiScene.Image(canvas.Owner, "Shapes").Sprite = Sprite.Create(shapes.Page, new Rect(0, 0, 16, 16), new(0.5f, 0.5f));
        // Written and applied by code and never marked unreadable, so the draw must leave its
        // pixels in place.
        var written = new Texture(2, 2);
        written.SetPixel(1, 1, Color.Red);
        written.Apply();
        UiScene.Image(canvas.Owner, "Written", 200f).Sprite = Sprite.Whole(written);

        _host.StepFrames(2);

        Assert.Equal(Color.Red, written.GetPixel(1, 1));
        // The shared shape page takes the next shape after it was drawn.
        var next = ShapeArt.Rounded(9f, 0f);
        // Both shapes share one page, so a page that dropped its pixels after the first draw could
        // not take later shapes.
        Assert.Same(shapes.Page, next.Page);
        Assert.False(shapes.Page.PixelsForUpload.IsEmpty);
    }
}
