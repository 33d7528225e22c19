namespace Platform.Animation;

/// <summary>An animation built in code: tracks of key frames per child path, and events calling named methods.</summary>
public sealed class Clip
{
    internal Clip(string name, float length, bool loop, IReadOnlyList<ClipTrack> tracks, IReadOnlyList<ClipEvent> events)
    {
        Name = name;
        Length = length;
        Loop = loop;
        Tracks = tracks;
        Events = events;
    }

    /// <summary>Nothing animated, zero length.</summary>
    public static Clip Empty { get; } = new("Empty", 0f, false, [], []);

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<ClipTrack> Tracks { get; }

    /// <summary>In time order.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    public static ClipBuilder Build(string name, float length, bool loop = false) => new(name, length, loop);

    public override string ToString() => Name;
}
