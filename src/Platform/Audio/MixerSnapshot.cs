namespace Platform.Audio;

/// <summary>A set of group volumes a mixer can move to.</summary>
public sealed class MixerSnapshot
{
    internal MixerSnapshot(string name, Mixer mixer, IReadOnlyDictionary<MixerGroup, float> volumes)
    {
        Name = name;
        Mixer = mixer;
        Volumes = volumes;
    }

    public string Name { get; }
    public Mixer Mixer { get; }
    public IReadOnlyDictionary<MixerGroup, float> Volumes { get; }

    /// <summary>Moves the mixer's groups to this snapshot, linearly over the given real seconds (0: at once).</summary>
    public void TransitionTo(float seconds) => Mixer.StartTransition(this, seconds);
}
