/*
 * Checks that the image codec decodes PNG files exactly, restores what it encodes, refuses bad
 * data and keeps JPEG colours within a tolerance. The PNG fixtures on disk hold a picture that the
 * formulas here reproduce pixel by pixel, so formulas, palette and files must change together.
 * Pixels are compared as four bytes each, red, green, blue and alpha, row by row from the first.
 */
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class ManagedImageCodecTests
{
    const int Width = 5, Height = 4;
    static readonly (byte R, byte G, byte B)[] Palette = [(10, 20, 30), (200, 100, 50), (0, 255, 0), (255, 255, 255)];
    static readonly byte[] PaletteAlpha = [255, 128, 0, 255];

    /// <summary>
    /// On a 5 by 4 picture nothing overflows a byte: the largest values are 200, 180 and 140, and
    /// alpha falls from 255 to 135.
    /// </summary>
    static (byte R, byte G, byte B, byte A) Rgba(int x, int y) =>
        ((byte)(x * 50), (byte)(y * 60), (byte)((x + y) * 20), (byte)(255 - x * 30));

    public static TheoryData<string> Fixtures => ["rgba8", "rgba8-interlaced", "rgb8", "grey8", "palette8", "palette2"];

    /// <summary>
    /// Reduces the picture to what each format can hold: rgb8 loses alpha, and grey8 repeats the
    /// red value. The palette formats use (x + y) % 4 as index, so pixel (3, 2) takes entry 1 with
    /// alpha 128.
    /// </summary>
    static (byte, byte, byte, byte) Expected(string fixture, int x, int y)
    {
        var (r, g, b, a) = Rgba(x, y);
        var p = (x + y) % 4;
        return fixture switch
        {
            "rgb8" => (r, g, b, 255),
            "grey8" => (r, r, r, 255),
            "palette8" or "palette2" => (Palette[p].R, Palette[p].G, Palette[p].B, PaletteAlpha[p]),
            _ => (r, g, b, a),
        };
    }

    static byte[] Fixture(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Png", name + ".png"));

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void Decodes_exact_pixels(string fixture)
    {
        Assert.True(new ManagedImageCodec().TryDecode(Fixture(fixture), out var image));
        Assert.Equal((Width, Height), (image.Width, image.Height));
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                // Pixel (2, 1) starts at (1 × 5 + 2) × 4 = 28.
                var at = (y * Width + x) * 4;
                Assert.Equal(Expected(fixture, x, y), (image.Rgba[at], image.Rgba[at + 1], image.Rgba[at + 2], image.Rgba[at + 3]));
            }
    }

    [Fact]
    public void Encode_then_decode_gives_the_same_pixels()
    {
        var rgba = new byte[7 * 3 * 4];
        // Gives 84 different byte values, so swapped channels, pixels or rows would be noticed.
        for (var i = 0; i < rgba.Length; i++)
            rgba[i] = (byte)(i * 37 % 251);
        var codec = new ManagedImageCodec();
        Assert.True(codec.TryDecode(codec.EncodePng(7, 3, rgba), out var image));
        Assert.Equal((7, 3), (image.Width, image.Height));
        Assert.Equal(rgba, image.Rgba);
    }

    public static TheoryData<byte[]> Garbage()
    {
        var good = Fixture("rgba8");
        var badCrc = (byte[])good.Clone();
        // The PNG signature takes 8 bytes and the header chunk's length, type and data 21 more, so
        // byte 30 falls in that chunk's checksum. The clone keeps the good bytes intact.
        badCrc[30] ^= 0xFF;
        // No data, plain text, a PNG cut off early in its second chunk, a wrong checksum, and a
        // JPEG with nothing between its start and end markers.
        return [[], "not a picture"u8.ToArray(), good[..40], badCrc, [0xFF, 0xD8, 0xFF, 0xD9]];
    }

    [Theory]
    [MemberData(nameof(Garbage))]
    public void Refuses_damaged_or_foreign_data(byte[] data) => Assert.False(new ManagedImageCodec().TryDecode(data, out _));

    // A picture of flat quarters, as JPEG keeps them: each block's colour within a few steps.
    [Theory]
    [InlineData(90, 6)]
    [InlineData(50, 14)]
    public void Jpeg_encode_then_decode_keeps_the_colours(int quality, int tolerance)
    {
        // Quarters of 16 pixels line up with JPEG's 8 by 8 blocks, and with 16 by 16 units if
        // colour is stored at half size, so no block mixes two colours.
        const int side = 32;
        (byte R, byte G, byte B)[] quarters = [(230, 40, 40), (40, 200, 60), (30, 60, 220), (250, 250, 250)];
        var rgba = new byte[side * side * 4];
        for (var y = 0; y < side; y++)
            for (var x = 0; x < side; x++)
            {
                // Integer division picks the quarter: (27, 4) gives 0 × 2 + 1, the second colour.
                var (r, g, b) = quarters[(y / 16) * 2 + x / 16];
                var at = (y * side + x) * 4;
                (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = (r, g, b, 255);
            }
        var codec = new ManagedImageCodec();

        var jpeg = codec.EncodeJpg(side, side, rgba, quality);

        // The JPEG start marker, followed by the first byte of the next marker.
        Assert.Equal([0xFF, 0xD8, 0xFF], jpeg[..3]);
        Assert.True(codec.TryDecode(jpeg, out var image));
        Assert.Equal((side, side), (image.Width, image.Height));
        // One sample well inside each quarter, away from the borders between colours.
        foreach (var (x, y) in new[] { (4, 4), (27, 4), (4, 27), (27, 27) })
        {
            var (r, g, b) = quarters[(y / 16) * 2 + x / 16];
            var at = (y * side + x) * 4;
            Assert.InRange(Math.Abs(image.Rgba[at] - r), 0, tolerance);
            Assert.InRange(Math.Abs(image.Rgba[at + 1] - g), 0, tolerance);
            Assert.InRange(Math.Abs(image.Rgba[at + 2] - b), 0, tolerance);
            // JPEG stores no alpha, so decoding has to fill in full opacity.
            Assert.Equal(255, image.Rgba[at + 3]);
        }
    }
}
