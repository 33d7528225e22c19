/*
 * Holds the group tree that scales what is played, and three ways to change its volumes: directly,
 * by an exposed name in dB, or by a snapshot. All of them end in the linear MixerGroup.Volume,
 * which the group multiplies with its parents' on reading. MixerSnapshot.TransitionTo calls
 * StartTransition, which records start and target volumes, and later Tick calls move the groups
 * between them until the list is emptied.
 */
namespace Platform.Audio;

/// <summary>A tree of groups under Master, with exposed volume parameters (in dB) and snapshots.</summary>
public sealed class Mixer
{
    readonly List<MixerGroup> _groups = [];
    readonly Dictionary<string, MixerGroup> _exposed = new(StringComparer.Ordinal);
    readonly Dictionary<string, MixerSnapshot> _snapshots = new(StringComparer.Ordinal);
    /// <summary>
    /// Empty means no transition is running. From is fixed at the start, so each tick computes from
    /// it and rounding does not build up.
    /// </summary>
    readonly List<(MixerGroup Group, float From, float To)> _transition = [];
    float _transitionTime, _transitionLength;

    public Mixer(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        Master = new MixerGroup("Master", null, this);
        _groups.Add(Master);
        AudioOut.Track(this);
    }

    public string Name { get; }
    public MixerGroup Master { get; }
    public IReadOnlyList<MixerGroup> Groups => _groups;

    public MixerGroup AddGroup(string name, MixerGroup? parent = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (parent is not null && parent.Mixer != this)
            throw new ArgumentException("The parent group belongs to another mixer.", nameof(parent));
        // A null parent becomes Master, so Master stays the only root and every path starts with
        // its name.
        var group = new MixerGroup(name, parent ?? Master, this);
        _groups.Add(group);
        return group;
    }

    /// <summary>Groups whose path is the given one or ends with it ("Music" finds "Master/Music").</summary>
    public MixerGroup[] FindGroups(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var trimmed = path.Trim('/');
        // The added slash makes the match start at a whole path segment: "Music" does not find
        // "Master/OldMusic".
        return [.. _groups.Where(g => g.Path == trimmed || g.Path.EndsWith("/" + trimmed, StringComparison.Ordinal))];
    }

    public void SetVolume(MixerGroup group, float linear)
    {
        ArgumentNullException.ThrowIfNull(group);
        group.Volume = linear;
    }

    /// <summary>Makes a group's volume settable by name, in dB.</summary>
    public void Expose(string exposedName, MixerGroup group)
    {
        ArgumentNullException.ThrowIfNull(exposedName);
        ArgumentNullException.ThrowIfNull(group);
        _exposed[exposedName] = group;
    }

    /// <summary>Sets an exposed volume in dB (-80 and below is silence); false for an unknown name.</summary>
    public bool SetFloat(string exposedName, float decibels)
    {
        if (!_exposed.TryGetValue(exposedName, out var group))
            return false;
        // 20 dB is a factor of ten in amplitude: -20 gives 0.1 and 0 gives 1.
        group.Volume = decibels <= -80f ? 0f : MathF.Pow(10f, decibels / 20f);
        return true;
    }

    public bool GetFloat(string exposedName, out float decibels)
    {
        decibels = 0f;
        if (!_exposed.TryGetValue(exposedName, out var group))
            return false;
        // 0.0001 is exactly -80 dB, so the floor matches SetFloat and the logarithm never sees
        // zero.
        decibels = group.Volume <= 0.0001f ? -80f : 20f * MathF.Log10(group.Volume);
        return true;
    }

    public MixerSnapshot AddSnapshot(string name, params (MixerGroup Group, float Volume)[] volumes)
    {
        ArgumentNullException.ThrowIfNull(name);
        var map = new Dictionary<MixerGroup, float>();
        foreach (var (group, volume) in volumes)
        {
            if (group.Mixer != this)
                throw new ArgumentException($"Group {group} belongs to another mixer.", nameof(volumes));
            // A group listed twice keeps its last volume.
            map[group] = volume;
        }
        return _snapshots[name] = new MixerSnapshot(name, this, map);
    }

    public MixerSnapshot? FindSnapshot(string name) => _snapshots.GetValueOrDefault(name);

    internal void StartTransition(MixerSnapshot snapshot, float seconds)
    {
        // A new transition replaces a running one and starts from the volumes reached so far;
        // groups it does not list stay where they are.
        _transition.Clear();
        foreach (var (group, volume) in snapshot.Volumes)
            _transition.Add((group, group.Volume, volume));
        (_transitionTime, _transitionLength) = (0f, MathF.Max(0f, seconds));
        // Applies a zero-length transition within this call instead of at the next tick.
        Tick(0f);
    }

    /// <summary>Advances a running snapshot transition by real time.</summary>
    internal void Tick(float realDelta)
    {
        if (_transition.Count == 0)
            return;
        _transitionTime += realDelta;
        // The zero-length case is split off to avoid dividing by zero. Going from 1 to 0.2 over 2
        // seconds, 0.5 seconds gives u = 0.25 and volume 0.8.
        var u = _transitionLength <= 0f ? 1f : MathF.Min(1f, _transitionTime / _transitionLength);
        for (var i = 0; i < _transition.Count; i++)
        {
            var (group, from, to) = _transition[i];
            group.Volume = from + (to - from) * u;
        }
        if (u >= 1f)
            _transition.Clear();
    }
}
