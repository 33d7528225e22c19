namespace Platform.Audio;

/// <summary>What a sound file's headers tell without decoding it.</summary>
public readonly record struct AudioHeader(int Channels, int Frequency, long Samples)
{
    public float Length => Frequency > 0 ? (float)((double)Samples / Frequency) : 0f;
}
