using System.Buffers.Binary;

namespace LocalServer.Tests;

/// <summary>The hall pictures the client asks for by day: one large and one small PNG per hall, of the sizes the views lay out.</summary>
public sealed class HallPictureTests
{
    [Fact]
    public void Every_hall_has_its_large_and_small_picture_as_a_png_of_the_expected_size()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Data", "static", "images", "halls");
        for (var hall = 0; hall <= 10; hall++)
        {
            Assert.Equal((320, 200), PngSize(Path.Combine(folder, hall + ".png")));
            Assert.Equal((96, 60), PngSize(Path.Combine(folder, hall + "_history.png")));
        }
    }

    // The PNG signature, then the header chunk with the width and height.
    static (int Width, int Height) PngSize(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.True(bytes.AsSpan(0, 8).SequenceEqual((byte[])[0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]), path + " is not a PNG");
        Assert.True(bytes.AsSpan(12, 4).SequenceEqual("IHDR"u8), path + " has no header chunk first");
        return (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
    }
}
