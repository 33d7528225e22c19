/*
 * Builds tiny Ogg and MP3 files in memory and checks that SoundClip.FromBytes reads channels, rate
 * and length from their headers alone. The helpers write just the fields that matter and leave the
 * audio data as zeros, so no real sound needs decoding. The Files table pairs each file with its
 * expected values, and a second test feeds in unusable bytes. No host is needed here.
 */
using System.Buffers.Binary;
using System.Text;
using Platform.Audio;

namespace Platform.Tests.Audio;

public sealed class AudioHeaderTests
{
    /// <summary>
    /// Writes a page holding one packet: 27 header bytes, a one-entry segment table and the data.
    /// The packet must stay under 255 bytes, since its length goes into that single byte and 255
    /// would mean that the packet continues.
    /// </summary>
    static byte[] OggPage(long granule, byte[] packet)
    {
        var page = new byte[27 + 1 + packet.Length];
        "OggS"u8.CopyTo(page);
        BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(6), granule);
        page[26] = 1;
        page[27] = (byte)packet.Length;
        packet.CopyTo(page, 28);
        return page;
    }

    /// <summary>
    /// The length is the last page's granule, a count of samples, divided by the rate: 144000 /
    /// 48000 gives 3 seconds. The middle page, at 4096, shows that an earlier granule is not used.
    /// </summary>
    static byte[] Vorbis(int channels, int rate, long lastGranule)
    {
        var id = new byte[30];
        id[0] = 1;
        "vorbis"u8.CopyTo(id.AsSpan(1));
        id[11] = (byte)channels;
        BinaryPrimitives.WriteInt32LittleEndian(id.AsSpan(12), rate);
        return [.. OggPage(0, id), .. OggPage(4096, new byte[50]), .. OggPage(lastGranule, new byte[50])];
    }

    /// <summary>
    /// Opus granules count at 48 kHz and include the samples to skip at the start, so the length is
    /// (48312 - 312) / 48000, which is 1 second. The header's own rate field stays zero, yet 48000
    /// is expected.
    /// </summary>
    static byte[] Opus(int channels, int preSkip, long lastGranule)
    {
        var head = new byte[19];
        "OpusHead"u8.CopyTo(head);
        head[8] = 1;
        head[9] = (byte)channels;
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(10), (ushort)preSkip);
        return [.. OggPage(0, head), .. OggPage(lastGranule, new byte[20])];
    }

    // MPEG-1 layer III, 128 kbit/s, 44.1 kHz, stereo: 417-byte frames of 1152 samples, after an ID3v2 tag.
    static byte[] Mp3(int frames)
    {
        var tag = new byte[10 + 20];
        "ID3"u8.CopyTo(tag);
        // The tag size excludes the 10-byte tag header. Its bytes carry seven bits each, so 20
        // fits in the last one.
        tag[9] = 20;
        var frame = new byte[417];
        (frame[0], frame[1], frame[2], frame[3]) = (0xFF, 0xFB, 0x90, 0x00);
        return [.. tag, .. Enumerable.Range(0, frames).SelectMany(_ => frame)];
    }

    /// <summary>
    /// For the WAV rows the fourth number counts sample frames, not bytes: 88200 / 44100 is 2
    /// seconds and 11025 / 22050 is 0.5. The MP3 row has 100 frames of 1152 samples, about 2.61
    /// seconds.
    /// </summary>
    public static TheoryData<string, byte[], AudioFormat, int, int, float> Files => new()
    {
        { "wav 16-bit stereo", TestSounds.Wav(2, 44100, 16, 88200), AudioFormat.Wav, 2, 44100, 2f },
        { "wav 8-bit mono after a list chunk", TestSounds.Wav(1, 22050, 8, 11025, extraChunk: true), AudioFormat.Wav, 1, 22050, 0.5f },
        { "ogg vorbis", Vorbis(2, 48000, 144000), AudioFormat.Ogg, 2, 48000, 3f },
        { "ogg opus", Opus(1, 312, 48312), AudioFormat.Ogg, 1, 48000, 1f },
        { "mp3", Mp3(100), AudioFormat.Mp3, 2, 44100, 100 * 1152 / 44100f },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Length_comes_from_the_headers(string name, byte[] file, AudioFormat format, int channels, int rate, float seconds)
    {
        var clip = SoundClip.FromBytes(name, file, format);
        Assert.NotNull(clip);
        Assert.Equal((channels, rate), (clip.Channels, clip.Frequency));
        Assert.Equal(seconds, clip.Length, 1e-4f);
    }

    [Theory]
    [InlineData(AudioFormat.Wav)]
    [InlineData(AudioFormat.Ogg)]
    [InlineData(AudioFormat.Mp3)]
    public void Garbage_gives_no_clip(AudioFormat format)
    {
        // The text has the RIFF and WAVE marks in their right places but no usable chunk after
        // them, so the WAV reader has to look past the marks. Bad and empty input both give null,
        // not an exception.
        Assert.Null(SoundClip.FromBytes("x", "RIFF....WAVEnothing here"u8.ToArray(), format));
        Assert.Null(SoundClip.FromBytes("x", [], format));
    }
}
