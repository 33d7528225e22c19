namespace Platform.Audio;

/// <summary>One sounding (or scheduled) clip: the engine's own record of its time, state and volume.</summary>
sealed class Voice
{
    public required SoundClip Clip { get; init; }
    public AudioChannel? Channel { get; init; }
    public float Scale { get; init; } = 1f;
    public bool Loop { get; set; }
    public float Time { get; set; }
    public bool Paused { get; set; }

    /// <summary>Real time at which a delayed voice starts.</summary>
    public double DueAt { get; init; }

    public int Handle { get; set; }
    public bool Ended { get; set; }

    /// <summary>True until its first tick, so a voice started this frame does not advance by this frame's step.</summary>
    public bool Fresh { get; set; } = true;

    public float SentVolume { get; set; } = -1f;
    public float SentPitch { get; set; } = -1f;
    public long Order { get; init; }

    public float Pitch => Channel?.Pitch ?? 1f;
    public int Priority => Channel?.Priority ?? 128;

    public float Volume(float master)
    {
        if (Channel is null)
            return Scale * master;
        if (Channel.Mute)
            return 0f;
        return Channel.Volume * Scale * (Channel.Output?.EffectiveVolume ?? 1f) * master;
    }
}
