namespace Platform.Audio;

/// <summary>A bus of a mixer; what plays through it is scaled by its volume and every parent's.</summary>
public sealed class MixerGroup
{
    float _volume = 1f;

    internal MixerGroup(string name, MixerGroup? parent, Mixer mixer)
    {
        Name = name;
        Parent = parent;
        Mixer = mixer;
        Path = parent is null ? name : $"{parent.Path}/{name}";
    }

    public string Name { get; }
    public MixerGroup? Parent { get; }
    public Mixer Mixer { get; }

    /// <summary>"Master/Music/Effects" style.</summary>
    public string Path { get; }

    /// <summary>Linear, 0 and up.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = MathF.Max(0f, value);
    }

    public float EffectiveVolume
    {
        get
        {
            var volume = 1f;
            for (var group = this; group is not null; group = group.Parent)
                volume *= group._volume;
            return volume;
        }
    }

    public override string ToString() => Path;
}
