/*
 * Exercises TextureUtil.MergeWithEqualSize with textures of one or two pixels, so a result can be
 * compared pixel by pixel. The tests build their inputs with Filled, merge them and read the
 * outcome back with GetPixels32. A recording logger is injected after the process state is reset,
 * which lets the size test read the error text, and Dispose resets that state again for whatever
 * test runs next.
 */
using Client.Tests.Engine.Logging;
using Engine;
using Engine.Utils;
using Platform;
using Platform.Headless;
using Platform.Rendering;

namespace Client.Tests.Engine.Utils;

[Collection("Host")]
public sealed class TextureUtilTests : IDisposable
{
    static readonly Color32 Red = new(255, 0, 0, 255);
    static readonly Color32 Blue = new(0, 0, 255, 255);
    /// <summary>
    /// Green with alpha 0: a merge that ignored alpha would leave visible green in the result.
    /// </summary>
    static readonly Color32 Clear = new(0, 255, 0, 0);

    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly RecordingLogger _logger = new();

    public TextureUtilTests()
    {
        ProcessState.Reset();
        Log.Inject(_logger);
    }

    public void Dispose()
    {
        ProcessState.Reset();
        _host.Dispose();
    }

    [Fact]
    public void Later_textures_paint_over_earlier_ones_where_they_are_not_transparent()
    {
        // Pixel 0 is clear over red, so red stays; pixel 1 is opaque blue over red, so blue
        // replaces it.
        var merged = TextureUtil.MergeWithEqualSize([Filled(2, 1, Red, Red), Filled(2, 1, Clear, Blue)])!;

        Assert.Equal([Red, Blue], merged.GetPixels32());
        Assert.True(merged.Mipmaps);
    }

    [Fact]
    public void One_texture_gives_a_copy_and_none_gives_nothing()
    {
        var only = Filled(1, 1, Red);
        var merged = TextureUtil.MergeWithEqualSize([only])!;

        Assert.NotSame(only, merged);
        Assert.Equal([Red], merged.GetPixels32());
        Assert.Null(TextureUtil.MergeWithEqualSize([]));
    }

    [Fact]
    public void A_texture_of_another_size_is_skipped_with_an_error()
    {
        // The first texture fixes the size at 1x1; the 2x1 texture adds no pixel and leaves an
        // error in the log.
        var merged = TextureUtil.MergeWithEqualSize([Filled(1, 1, Red), Filled(2, 1, Blue, Blue)])!;

        Assert.Equal((1, 1), (merged.Width, merged.Height));
        Assert.Equal([Red], merged.GetPixels32());
        Assert.Contains("A texture with invalid size has been found", string.Concat(_logger.Chunks));
    }

    static Texture Filled(int width, int height, params Color32[] pixels)
    {
        var texture = new Texture(width, height);
        texture.SetPixels32(pixels);
        return texture;
    }
}
