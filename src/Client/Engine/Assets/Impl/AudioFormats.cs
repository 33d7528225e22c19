using Engine.Utils;
using Platform.Audio;

namespace Engine.Assets.Impl;

/// <summary>
/// The engine's encoding of a sound file: the file's own signature wins (a server may send Ogg under an ".mp3"
/// name), else the audio type of its address, else MPEG.
/// </summary>
public static class AudioFormats
{
    public static AudioFormat Of(AudioType type, ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith("RIFF"u8))
            return AudioFormat.Wav;
        if (bytes.StartsWith("OggS"u8))
            return AudioFormat.Ogg;
        return type == AudioType.OggVorbis ? AudioFormat.Ogg : AudioFormat.Mp3;
    }
}
