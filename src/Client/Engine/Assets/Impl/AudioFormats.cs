using Engine.Utils;
using Platform.Audio;

namespace Engine.Assets.Impl;

/// <summary>The engine's encoding for an audio type; an unknown type is recognised from the file's first bytes.</summary>
public static class AudioFormats
{
    public static AudioFormat Of(AudioType type, ReadOnlySpan<byte> bytes) => type switch
    {
        AudioType.Mpeg => AudioFormat.Mp3,
        AudioType.OggVorbis => AudioFormat.Ogg,
        _ => Sniff(bytes),
    };

    static AudioFormat Sniff(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith("RIFF"u8))
            return AudioFormat.Wav;
        return bytes.StartsWith("OggS"u8) ? AudioFormat.Ogg : AudioFormat.Mp3;
    }
}
