namespace Platform.Audio;

/// <summary>A sound as file bytes plus what its headers say; the backend decodes it on first play.</summary>
public sealed class SoundClip
{
    SoundClip(string name, byte[] bytes, AudioFormat format, AudioHeader header, bool streaming)
    {
        Name = name;
        Bytes = bytes;
        Format = format;
        Channels = header.Channels;
        Frequency = header.Frequency;
        Samples = header.Samples;
        Length = header.Length;
        Streaming = streaming;
    }

    public string Name { get; }
    public float Length { get; }
    public int Channels { get; }
    public int Frequency { get; }
    public long Samples { get; }
    public bool Streaming { get; }
    public AudioFormat Format { get; }
    public byte[] Bytes { get; }

    /// <summary>What the backend made of this clip (a loaded sound or stream), kept for the clip's lifetime.</summary>
    internal object? BackendData { get; set; }

    /// <summary>A clip from file bytes, or null when the headers cannot be read.</summary>
    public static SoundClip? FromBytes(string name, byte[] bytes, AudioFormat format, bool streaming = false)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(bytes);
        return AudioHeaders.TryRead(bytes, format, out var header) ? new SoundClip(name, bytes, format, header, streaming) : null;
    }

    /// <summary>The format by file extension (".ogg", ".wav", ".mp3"), or null.</summary>
    public static AudioFormat? FormatOf(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".ogg" => AudioFormat.Ogg,
        ".wav" => AudioFormat.Wav,
        ".mp3" => AudioFormat.Mp3,
        _ => null,
    };
}
