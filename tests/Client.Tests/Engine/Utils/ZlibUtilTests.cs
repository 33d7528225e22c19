/*
 * Checks ZlibUtil by round trips through its text overloads, by the header of its byte output and
 * by the exceptions that broken input raises.
 */
using Engine.Utils;

namespace Client.Tests.Engine.Utils;

public sealed class ZlibUtilTests
{
    [Theory]
    [InlineData("")]
    [InlineData("plain text")]
    [InlineData("ünïcödé ✓ 日本")]
    public void Packed_text_unpacks_to_the_same_text(string text)
    {
        var packed = ZlibUtil.Compress(text);
        Assert.NotEmpty(packed);
        Assert.Equal(text, ZlibUtil.Decompress(packed));
        Assert.Equal(text, ZlibUtil.Decompress(ZlibUtil.Compress(text, 9)));
    }

    [Fact]
    public void The_packed_form_is_a_zlib_stream()
    {
        var stream = ZlibUtil.Compress(new byte[100], 9);
        Assert.Equal(0x78, stream[0]);
        // The first two bytes, read as one big-endian number, must divide by 31; 0x78DA, for
        // example, is 30938 = 31 * 998.
        Assert.Equal(0, ((stream[0] << 8) | stream[1]) % 31);
    }

    [Fact]
    public void Damaged_input_fails()
    {
        var stream = ZlibUtil.Compress(System.Text.Encoding.UTF8.GetBytes(new string('x', 1000) + "tail"), 6);
        // Dropping six bytes removes the four-byte checksum and the end of the compressed data, so
        // unpacking must fail and not return shortened text.
        Assert.ThrowsAny<Exception>(() => ZlibUtil.Decompress(stream[..^6], 6));
        Assert.Throws<FormatException>(() => ZlibUtil.Decompress("%%%"));
        Assert.Throws<ArgumentNullException>(() => ZlibUtil.Decompress((string)null!));
    }
}
