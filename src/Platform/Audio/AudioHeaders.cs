/*
 * Works out a clip's channels, rate and sample count from raw bytes by walking the container's own
 * structure. TryRead picks one parser by format: WAV steps through chunks, Ogg reads the first
 * packet and then searches backward for the final position, MP3 hops from frame to frame. A parser
 * clears the header before it looks at the data, so a false result comes with a default one. The
 * only shared state is a few lookup tables, which are just read.
 */
using System.Buffers.Binary;

namespace Platform.Audio;

/// <summary>
/// Reads channel count, rate and length from WAV (exact), Ogg Vorbis or Opus (last granule position) and MP3
/// (frames counted, so variable bit rates come out right) without decoding any audio.
/// </summary>
public static class AudioHeaders
{
    public static bool TryRead(ReadOnlySpan<byte> data, AudioFormat format, out AudioHeader header) => format switch
    {
        AudioFormat.Wav => TryReadWav(data, out header),
        AudioFormat.Ogg => TryReadOgg(data, out header),
        AudioFormat.Mp3 => TryReadMp3(data, out header),
        _ => throw new ArgumentOutOfRangeException(nameof(format), format, null),
    };

    static bool TryReadWav(ReadOnlySpan<byte> data, out AudioHeader header)
    {
        header = default;
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data[8..12].SequenceEqual("WAVE"u8))
            return false;
        int channels = 0, rate = 0, blockAlign = 0;
        var at = 12;
        while (at + 8 <= data.Length)
        {
            var id = data.Slice(at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data[(at + 4)..]);
            var body = at + 8;
            if (id.SequenceEqual("fmt "u8) && size >= 16 && body + 16 <= data.Length)
            {
                channels = BinaryPrimitives.ReadUInt16LittleEndian(data[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(data[(body + 4)..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(data[(body + 12)..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The sample count divides by the block size, so a data chunk met before a usable
                // format chunk fails the read.
                if (channels <= 0 || rate <= 0 || blockAlign <= 0)
                    return false;
                // A streamed file may carry a size larger than what is there; count what is there.
                var dataBytes = Math.Min(size, (uint)(data.Length - body));
                // One block holds one sample of every channel: 176400 bytes with a block size of 4
                // give 44100 samples, one second at 44100 Hz.
                header = new AudioHeader(channels, rate, dataBytes / blockAlign);
                return true;
            }
            // Chunks are padded to an even length and the size leaves the pad byte out: a body at
            // 20 with size 5 puts the next chunk at 26.
            at = (int)Math.Min(int.MaxValue, body + (long)size + (size & 1));
        }
        return false;
    }

    static bool TryReadOgg(ReadOnlySpan<byte> data, out AudioHeader header)
    {
        header = default;
        if (data.Length < 28 || !data[..4].SequenceEqual("OggS"u8))
            return false;
        var segments = data[26];
        // A page header is 27 bytes plus one length byte per segment, so with one segment the
        // first packet starts at 28.
        var packet = 27 + segments;
        if (packet + 19 > data.Length)
            return false;
        int channels, rate, preSkip = 0;
        var first = data[packet..];
        if (first[0] == 1 && first[1..7].SequenceEqual("vorbis"u8) && first.Length >= 16)
        {
            channels = first[11];
            rate = BinaryPrimitives.ReadInt32LittleEndian(first[12..]);
        }
        else if (first[..8].SequenceEqual("OpusHead"u8))
        {
            // Opus granule positions always count 48 kHz samples, after the pre-skip.
            channels = first[9];
            preSkip = BinaryPrimitives.ReadUInt16LittleEndian(first[10..]);
            rate = 48000;
        }
        else
        {
            return false;
        }
        var granule = LastGranule(data);
        if (channels <= 0 || rate <= 0 || granule < 0)
            return false;
        // A last granule of 48312 with a pre-skip of 312 leaves 48000 samples, one second of Opus;
        // for Vorbis the pre-skip stays 0.
        header = new AudioHeader(channels, rate, Math.Max(0, granule - preSkip));
        return true;
    }

    static long LastGranule(ReadOnlySpan<byte> data)
    {
        // Starts where a whole 27-byte page header still fits and goes backward, so the first
        // match is the last page. A page on which no packet ends carries granule -1 and is passed
        // over for an earlier one.
        for (var at = data.Length - 27; at >= 0; at--)
        {
            if (data[at] != (byte)'O' || !data.Slice(at, 4).SequenceEqual("OggS"u8))
                continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(data[(at + 6)..]);
            if (granule >= 0)
                return granule;
        }
        return -1;
    }

    /// <summary>
    /// Kilobits per second by the frame's 4-bit bitrate index. TryFrame rejects 0 and 15 before the
    /// lookup, so the leading 0 only keeps the positions aligned.
    /// </summary>
    static readonly int[] Mpeg1Layer3Rates = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320];
    static readonly int[] Mpeg2Layer3Rates = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160];
    static readonly int[] SampleRates = [44100, 48000, 32000];

    static bool TryReadMp3(ReadOnlySpan<byte> data, out AudioHeader header)
    {
        header = default;
        var at = SkipId3(data);
        int channels = 0, rate = 0;
        long samples = 0;
        while (at + 4 <= data.Length)
        {
            if (!TryFrame(data[at..], out var frameLength, out var frameSamples, out var frameRate, out var frameChannels))
            {
                // Before the first frame, unknown bytes are skipped one at a time; after it,
                // whatever is not a frame, such as a trailing tag, ends the count.
                if (samples > 0)
                    break;
                at++;
                continue;
            }
            (rate, channels) = (frameRate, frameChannels);
            samples += frameSamples;
            at += frameLength;
        }
        if (samples == 0)
            return false;
        header = new AudioHeader(channels, rate, samples);
        return true;
    }

    static int SkipId3(ReadOnlySpan<byte> data)
    {
        if (data.Length < 10 || !data[..3].SequenceEqual("ID3"u8))
            return 0;
        // Each size byte carries 7 bits: 0, 0, 2, 1 mean 2 * 128 + 1 = 257, so the search for
        // frames starts at byte 267.
        var size = (data[6] << 21) | (data[7] << 14) | (data[8] << 7) | data[9];
        return 10 + size;
    }

    static bool TryFrame(ReadOnlySpan<byte> frame, out int length, out int samples, out int rate, out int channels)
    {
        length = samples = rate = channels = 0;
        if (frame.Length < 4 || frame[0] != 0xFF || (frame[1] & 0xE0) != 0xE0)
            return false;
        var version = (frame[1] >> 3) & 3;   // 3 = MPEG 1, 2 = MPEG 2, 0 = MPEG 2.5
        var layer = (frame[1] >> 1) & 3;     // 1 = layer III
        var bitrateIndex = frame[2] >> 4;
        var rateIndex = (frame[2] >> 2) & 3;
        if (version == 1 || layer != 1 || bitrateIndex is 0 or 15 || rateIndex == 3)
            return false;
        var mpeg1 = version == 3;
        var bitrate = (mpeg1 ? Mpeg1Layer3Rates : Mpeg2Layer3Rates)[bitrateIndex] * 1000;
        // Halved for MPEG 2 and quartered for MPEG 2.5: 44100 becomes 22050 or 11025.
        rate = SampleRates[rateIndex] >> (version == 3 ? 0 : version == 2 ? 1 : 2);
        samples = mpeg1 ? 1152 : 576;
        var padding = (frame[2] >> 1) & 1;
        // Bytes FF FB 90 00 mean MPEG 1, 128 kbit/s, 44100 Hz and no padding: 144 * 128000 / 44100
        // gives 417, the rest dropped by integer division.
        length = samples / 8 * bitrate / rate + padding;
        channels = (frame[3] >> 6) == 3 ? 1 : 2;
        return length > 4;
    }
}
