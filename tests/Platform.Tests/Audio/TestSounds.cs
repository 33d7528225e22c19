/*
 * Builds PCM WAV files in memory from a few format numbers, and Clip passes such bytes to
 * SoundClip.FromBytes to give tests a ready clip.
 */
using System.Buffers.Binary;
using System.Text;
using Platform.Audio;

namespace Platform.Tests.Audio;

/// <summary>Small sound files built in memory.</summary>
static class TestSounds
{
    public static byte[] Wav(int channels, int rate, int bitsPerSample, int frames, bool extraChunk = false)
    {
        // Bytes for one frame across the channels: 2 channels at 16 bits give 4, so 10 frames take
        // 40 data bytes.
        var blockAlign = channels * bitsPerSample / 8;
        var data = frames * blockAlign;
        using var s = new MemoryStream();
        void Text(string t) => s.Write(Encoding.ASCII.GetBytes(t));
        void U32(uint v) { Span<byte> b = stackalloc byte[4]; BinaryPrimitives.WriteUInt32LittleEndian(b, v); s.Write(b); }
        void U16(ushort v) { Span<byte> b = stackalloc byte[2]; BinaryPrimitives.WriteUInt16LittleEndian(b, v); s.Write(b); }
        Text("RIFF"); U32(0); Text("WAVE");
        // Declares 3 bytes but writes 4, since RIFF pads an odd-sized chunk to an even length; a
        // parser has to skip the pad byte to find the next chunk.
        if (extraChunk) { Text("LIST"); U32(3); s.Write([1, 2, 3, 0]); }
        Text("fmt "); U32(16); U16(1); U16((ushort)channels); U32((uint)rate); U32((uint)(rate * blockAlign)); U16((ushort)blockAlign); U16((ushort)bitsPerSample);
        Text("data"); U32((uint)data); s.Write(new byte[data]);
        return s.ToArray();
    }

    /// <summary>A silent mono 8 kHz clip of the given length.</summary>
    public static SoundClip Clip(string name, float seconds) =>
        SoundClip.FromBytes(name, Wav(1, 8000, 8, (int)(8000 * seconds)), AudioFormat.Wav)!;
}
