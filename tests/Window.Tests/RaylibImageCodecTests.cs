/*
 * Checks the raylib image codec against known pixels and against the managed codec. PNG must give
 * back the exact bytes, while JPEG, which loses detail, only has to decode nearly alike in both.
 */
using Platform.Raylib.Rendering;
using Platform.Rendering;

namespace Window.Tests;

public sealed class RaylibImageCodecTests
{
    [Fact]
    public void Raylib_decodes_our_png_to_the_same_pixels_and_refuses_garbage()
    {
        var rgba = new byte[6 * 5 * 4];
        // Stepping by 53, which shares no factor with 256, gives 120 different byte values, so
        // swapped channels, rows or pixels would show. Alpha varies too.
        for (var i = 0; i < rgba.Length; i++)
            rgba[i] = (byte)(i * 53 % 256);
        var codec = new RaylibImageCodec();
        Assert.True(codec.TryDecode(codec.EncodePng(6, 5, rgba), out var image));
        Assert.Equal((6, 5), (image.Width, image.Height));
        Assert.Equal(rgba, image.Rgba);
        // Undecodable input must give false, not an exception.
        Assert.False(codec.TryDecode("<html>not found</html>"u8, out _));
        Assert.False(codec.TryDecode([137, 80, 78, 71, 13, 10, 26, 10, 0, 0], out _));
    }

    [Fact]
    public void Our_jpeg_decodes_alike_in_raylib_and_headless()
    {
        var rgba = new byte[24 * 16 * 4];
        // Alpha stays 255, since JPEG does not store it. The colours climb by 10 a column and 20 a
        // channel, alike in every row.
        for (var i = 0; i < rgba.Length; i++)
            rgba[i] = i % 4 == 3 ? (byte)255 : (byte)(i / 4 % 24 * 10 + i % 4 * 20);
        var headless = new ManagedImageCodec();
        var jpeg = headless.EncodeJpg(24, 16, rgba, 85);

        Assert.True(new RaylibImageCodec().TryDecode(jpeg, out var native));
        Assert.True(headless.TryDecode(jpeg, out var managed));
        Assert.Equal((24, 16), (native.Width, native.Height));
        Assert.Equal((native.Width, native.Height), (managed.Width, managed.Height));
        // Two decoders may round differently, so each byte may be up to 2 steps apart.
        for (var i = 0; i < native.Rgba.Length; i++)
            Assert.InRange(Math.Abs(native.Rgba[i] - managed.Rgba[i]), 0, 2);
    }
}
