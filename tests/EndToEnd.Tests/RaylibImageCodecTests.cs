/*
 * Checks that pixels encoded by the codec's EncodePng come back unchanged from its TryDecode, and
 * that invalid input returns false instead of throwing.
 */
using Platform.Raylib.Rendering;
using Platform.Rendering;

namespace EndToEnd.Tests;

public sealed class RaylibImageCodecTests
{
    [Fact]
    public void Raylib_decodes_our_png_to_the_same_pixels_and_refuses_garbage()
    {
        var rgba = new byte[6 * 5 * 4];
        // Since 53 is odd, all 120 bytes differ, so swapped channels or rows would show.
        for (var i = 0; i < rgba.Length; i++)
            rgba[i] = (byte)(i * 53 % 256);
        var codec = new RaylibImageCodec();
        Assert.True(codec.TryDecode(codec.EncodePng(6, 5, rgba), out var image));
        Assert.Equal((6, 5), (image.Width, image.Height));
        Assert.Equal(rgba, image.Rgba);
        Assert.False(codec.TryDecode("<html>not found</html>"u8, out _));
        Assert.False(codec.TryDecode([137, 80, 78, 71, 13, 10, 26, 10, 0, 0], out _));
    }
}
