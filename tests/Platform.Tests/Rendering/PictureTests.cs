/*
 * Checks textures and sprite atlases without drawing anything: pixel blocks, fills, decoding and
 * encoding, atlas JSON, packing, and atlases that arrive late. Pixel rows run bottom-up
 * throughout, so index y * width + x counts from the bottom-left corner. AtlasRegistry is static,
 * so it is reset before and after each test to keep marks and handlers from leaking into the next
 * one.
 */
using System.Numerics;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

[Collection("Host")]
public sealed class PictureTests : IDisposable
{
    public PictureTests() => AtlasRegistry.Reset();

    public void Dispose() => AtlasRegistry.Reset();

    static byte[] Fixture(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Png", name + ".png"));

    [Fact]
    public void LoadImage_resizes_to_the_picture_with_the_top_row_last()
    {
        var texture = new Texture(2, 2);
        Assert.True(texture.LoadImage(Fixture("rgba8")));
        Assert.Equal((5, 4), (texture.Width, texture.Height));
        // The picture is 4 rows high and row 0 is the bottom, so y = 3 reads its top-left corner
        // and (4, 0) its bottom-right one.
        Assert.Equal(new Color32(0, 0, 0, 255), (Color32)texture.GetPixel(0, 3));
        Assert.Equal(new Color32(200, 180, 140, 135), (Color32)texture.GetPixel(4, 0));
    }

    [Fact]
    public void LoadImage_on_garbage_returns_false_and_keeps_the_texture()
    {
        var texture = new Texture(3, 2);
        texture.SetPixel(1, 1, Color.Red);
        // Taken after SetPixel, so the comparison below shows that the failed load alone did not
        // count as a change.
        var revision = texture.Revision;
        Assert.False(texture.LoadImage("<html>404</html>"u8));
        Assert.Equal((3, 2, revision), (texture.Width, texture.Height, texture.Revision));
        Assert.Equal(Color.Red, texture.GetPixel(1, 1));
    }

    [Fact]
    public void A_block_of_pixels_lands_at_its_place_rows_bottom_up_and_nothing_else_changes()
    {
        var texture = new Texture(4, 3);
        texture.Fill(new Color32(1, 2, 3, 4));
        Color32[] block = [new(10, 0, 0, 255), new(20, 0, 0, 255), new(30, 0, 0, 255), new(40, 0, 0, 255)];

        texture.SetPixels32(2, 1, 2, 2, block);

        var pixels = texture.GetPixels32();
        // The block starts at x = 2, y = 1 in a texture 4 wide: its first row lands at indices 6
        // and 7, its second at 10 and 11. The other 12 - 4 = 8 pixels keep the fill.
        Assert.Equal((block[0], block[1], block[2], block[3]), (pixels[1 * 4 + 2], pixels[1 * 4 + 3], pixels[2 * 4 + 2], pixels[2 * 4 + 3]));
        Assert.Equal(12 - 4, pixels.Count(p => p == new Color32(1, 2, 3, 4)));
        // Columns 3 and 4 are asked for, but the last column is 3. The next call fits the texture
        // but needs 2 × 3 = 6 colours and gets 4.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixels32(3, 1, 2, 2, block));
        Assert.Throws<ArgumentException>(() => texture.SetPixels32(0, 0, 2, 3, block));
    }

    [Fact]
    public void A_blank_or_filled_picture_reads_its_colour_until_written_and_a_dropped_copy_stays_dropped()
    {
        var fill = new Color32(9, 8, 7, 6);
        var texture = new Texture(3, 2);
        // A texture that was never written reads as default colours, all channels 0.
        Assert.Equal(new Color32[6], texture.GetPixels32());
        texture.Fill(fill);
        // One written pixel must not lose the fill: the other five still have to read as the fill
        // colour.
        texture.SetPixel(0, 0, Color.Red);
        Assert.Equal([new Color32(255, 0, 0, 255), fill, fill, fill, fill, fill], texture.GetPixels32());
        texture.Fill(fill);
        // The upload span must hold all 6 pixels even when the texture was only filled, since the
        // fill colour has to reach the backend as real pixels.
        Assert.Equal(6, texture.PixelsForUpload.Length);
        Assert.All(texture.PixelsForUpload.ToArray(), p => Assert.Equal(fill, p));
        // Resizing forgets the earlier fill, so both pixels of the new size read as default.
        texture.Reinitialize(2, 1);
        Assert.Equal(new Color32[2], texture.GetPixels32());

        var uploaded = new Texture(2, 2) { IsReadable = false };
        uploaded.Fill(fill);
        // Uploaded tells the texture that the backend has its pixels. As it is not readable it
        // drops them, and from then on both reading and filling throw instead of starting a new
        // blank copy.
        uploaded.Uploaded();
        Assert.True(uploaded.PixelsForUpload.IsEmpty);
        Assert.Throws<InvalidOperationException>(() => uploaded.GetPixel(0, 0));
        Assert.Throws<InvalidOperationException>(() => uploaded.Fill(fill));
    }

    [Fact]
    public void Png_and_jpeg_encode_then_load_round_trip_with_the_top_row_last()
    {
        var source = new Texture(4, 3);
        var pixels = new Color32[12];
        // With i up to 11 each channel stays within a byte: red reaches 220, green falls to 35.
        // Alpha runs from 100 to 111, so the PNG comparison covers transparency too.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new Color32((byte)(i * 20), (byte)(255 - i * 20), (byte)(i * 7), (byte)(100 + i));
        source.SetPixels32(pixels);
        var copy = new Texture(1, 1);
        Assert.True(copy.LoadImage(source.EncodeToPng()));
        Assert.Equal(pixels, copy.GetPixels32());
        var fromJpeg = new Texture(1, 1);
        Assert.True(fromJpeg.LoadImage(source.EncodeToJpg(100)));
        Assert.Equal((4, 3), (fromJpeg.Width, fromJpeg.Height));
        // JPEG keeps the rows' order and roughly their colours (the bottom row is green-heavy, the top one red-heavy).
        var (bottom, top) = ((Color32)fromJpeg.GetPixel(0, 0), (Color32)fromJpeg.GetPixel(3, 2));
        // The bottom-left source pixel has R 0 and G 255, the top-right one R 220 and G 35, a gap
        // wide enough to survive lossy coding. Swapped rows would reverse both comparisons.
        Assert.True(bottom.G > bottom.R && top.R > top.G, $"bottom {bottom}, top {top}");
    }

    [Fact]
    public void Atlas_json_gives_sprites_with_rects_pivots_and_borders()
    {
        var page = new Texture(64, 32);
        const string json = """
            {"texture":"ui.png","sprites":[
              {"name":"panel","rect":[0,0,32,16],"pivot":[0.5,0.5],"border":[4,5,6,7]},
              {"name":"dot","rect":[40,20,8,8]}]}
            """;
        var atlas = SpriteAtlas.FromJson("ui", json, page, out var error);
        Assert.Null(error);
        Assert.Equal("ui.png", SpriteAtlas.TextureFileOf(json));
        Assert.Equal(2, atlas!.Count);
        var panel = atlas.GetSprite("panel")!;
        // JSON rects count y from the top, sprite rects from the bottom, so y = page height - y -
        // height: 32 - 0 - 16 = 16 for the panel and 32 - 20 - 8 = 4 for the dot. The dot names no
        // pivot and gets the centre.
        Assert.Equal((new Rect(0, 16, 32, 16), new Vector4(4, 5, 6, 7)), (panel.Rect, panel.Border));
        Assert.Equal((new Rect(40, 4, 8, 8), new Vector2(0.5f, 0.5f)), (atlas.GetSprite("dot")!.Rect, atlas.GetSprite("dot")!.Pivot));
        Assert.Same(atlas, panel.Atlas);
        Assert.Null(atlas.GetSprite("missing"));
    }

    /// <summary>
    /// The cases are a rect larger than the 16 × 16 page, a rect with two numbers instead of four,
    /// a missing sprite list, and text that is not JSON. All are reported through the error text,
    /// not by an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"sprites":[{"name":"a","rect":[0,0,100,100]}]}""")]
    [InlineData("""{"sprites":[{"name":"a","rect":[0,0]}]}""")]
    [InlineData("""{"texture":"x.png"}""")]
    [InlineData("not json")]
    public void Atlas_json_that_does_not_fit_gives_null_with_a_reason(string json)
    {
        Assert.Null(SpriteAtlas.FromJson("bad", json, new Texture(16, 16), out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void Builder_packs_images_with_their_pixels_on_as_few_pages_as_fit()
    {
        var builder = new SpriteAtlasBuilder("art", pageSize: 64, padding: 1);
        // Every tile has its own height and its own red value, so a mixed-up rect or pixel block
        // shows in the checks below.
        for (var i = 0; i < 6; i++)
            builder.Add($"tile{i}", 20, 20 + i, Enumerable.Repeat(new Color32((byte)(i * 40), 0, 0, 255), 20 * (20 + i)).ToArray());
        var atlas = builder.Build();
        Assert.Equal(6, atlas.Count);
        // Two pages agree with padding on both sides of a tile: three abreast would need 3 × 22 =
        // 66 of 64 pixels, so two go side by side in two rows, four to a page.
        Assert.Equal(2, atlas.Pages.Count);
        var rects = new List<(Texture, Rect)>();
        for (var i = 0; i < 6; i++)
        {
            var sprite = atlas.GetSprite($"tile{i}")!;
            Assert.Equal((20f, 20f + i), (sprite.Rect.Width, sprite.Rect.Height));
            Assert.Equal(new Color32((byte)(i * 40), 0, 0, 255),
                (Color32)sprite.Texture!.GetPixel((int)sprite.Rect.X + 19, (int)sprite.Rect.Y));
            // Rects on different pages may share coordinates, so only those on the same texture
            // are compared.
            Assert.DoesNotContain(rects, r => r.Item1 == sprite.Texture && r.Item2.Overlaps(sprite.Rect));
            rects.Add((sprite.Texture, sprite.Rect));
        }
        // Both pixel arrays have the right length, so the refusals come from the repeated name and
        // from a width of 64 that leaves no room for padding.
        Assert.Throws<ArgumentException>(() => builder.Add("tile0", 1, 1, [default]));
        Assert.Throws<ArgumentException>(() => builder.Add("huge", 64, 1, new Color32[64]));
    }

    [Fact]
    public void Late_bound_atlas_is_requested_once_and_its_sprites_bind_when_it_arrives()
    {
        var requests = new List<string>();
        Action<SpriteAtlas>? deliver = null;
        // The handler keeps the callback instead of calling it, which holds the atlas back until
        // the test delivers it.
        AtlasRegistry.AtlasRequested += (name, done) =>
        {
            requests.Add(name);
            deliver = done;
        };
        AtlasRegistry.MarkLateBound("holiday");
        // The sprite exists before its atlas does. Repeated lookups must return the same object,
        // because whoever holds it sees the texture and rect appear in place later.
        var sprite = AtlasRegistry.GetSprite("holiday", "star")!;
        Assert.Same(sprite, AtlasRegistry.GetSprite("holiday", "star"));

        // Resolving an unbound sprite triggers the request. The second call finds one already
        // under way and must not ask again.
        Assert.False(AtlasRegistry.Resolve(sprite));
        Assert.False(AtlasRegistry.Resolve(sprite));
        Assert.Equal(["holiday"], requests);

        var atlas = new SpriteAtlasBuilder("holiday", 64).Add("star", 4, 4, new Color32[16]).Build();
        deliver!(atlas);
        Assert.True(AtlasRegistry.Resolve(sprite));
        Assert.Same(atlas.Pages[0], sprite.Texture);
        Assert.Equal(atlas.GetSprite("star")!.Rect, sprite.Rect);
        // This name was never marked late-bound and has no atlas, so there is no placeholder to
        // hand out.
        Assert.Null(AtlasRegistry.GetSprite("unknown", "star"));
    }
}
