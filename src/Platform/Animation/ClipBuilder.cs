/*
 * Collects tracks and events through chained calls and hands them to a new clip in Done. Most
 * track methods pack their values into Vector4 so that ClipTrack can sample them alike, while
 * sprites travel in an array of their own. Keys are sorted by time here because ClipTrack searches
 * them in ascending order. The one ease given to a track method applies to the whole track.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Tweens;

namespace Platform.Animation;

/// <summary>
/// Builds a clip: each track method takes key frames (time, value) and the ease that leads from each key to the
/// next (linear unless given).
/// </summary>
public sealed class ClipBuilder
{
    readonly string _name;
    readonly float _length;
    readonly bool _loop;
    readonly List<ClipTrack> _tracks = [];
    readonly List<ClipEvent> _events = [];

    internal ClipBuilder(string name, float length, bool loop)
    {
        ArgumentNullException.ThrowIfNull(name);
        // Zero is allowed. The length is taken as given, not derived from the keys.
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        (_name, _length, _loop) = (name, length, loop);
    }

    public ClipBuilder Position(string path, (float Time, Vector2 Value) from, (float Time, Vector2 Value) to, Ease ease = Ease.Linear) =>
        Position(path, ease, from, to);

    /// <summary>
    /// X and Y carry the position; Z stays 0 and is not used, since ClipTrack keeps the target's
    /// own depth.
    /// </summary>
    public ClipBuilder Position(string path, Ease ease, params (float Time, Vector2 Value)[] keys) =>
        Add(path, TrackProperty.Position, ease, keys.Select(k => (k.Time, new Vector4(k.Value, 0f, 0f))));

    public ClipBuilder AnchoredPosition(string path, (float Time, Vector2 Value) from, (float Time, Vector2 Value) to, Ease ease = Ease.Linear) =>
        AnchoredPosition(path, ease, from, to);

    public ClipBuilder AnchoredPosition(string path, Ease ease, params (float Time, Vector2 Value)[] keys) =>
        Add(path, TrackProperty.AnchoredPosition, ease, keys.Select(k => (k.Time, new Vector4(k.Value, 0f, 0f))));

    /// <summary>Uniform scale.</summary>
    public ClipBuilder Scale(string path, (float Time, float Value) from, (float Time, float Value) to, Ease ease = Ease.Linear) =>
        Scale(path, ease, from, to);

    /// <summary>
    /// The one value fills X, Y and Z, so 1.5 becomes (1.5, 1.5, 1.5, 0) and the object scales
    /// evenly.
    /// </summary>
    public ClipBuilder Scale(string path, Ease ease, params (float Time, float Value)[] keys) =>
        Add(path, TrackProperty.Scale, ease, keys.Select(k => (k.Time, new Vector4(k.Value, k.Value, k.Value, 0f))));

    public ClipBuilder RotationZ(string path, (float Time, float Value) from, (float Time, float Value) to, Ease ease = Ease.Linear) =>
        Floats(path, TrackProperty.RotationZ, ease, from, to);

    /// <summary>Opacity of the graphic or canvas group on the object.</summary>
    public ClipBuilder Alpha(string path, (float Time, float Value) from, (float Time, float Value) to, Ease ease = Ease.Linear) =>
        Floats(path, TrackProperty.Alpha, ease, from, to);

    public ClipBuilder Alpha(string path, Ease ease, params (float Time, float Value)[] keys) => Floats(path, TrackProperty.Alpha, ease, keys);

    /// <summary>
    /// R, G, B and A go to X, Y, Z and W in that order, which ClipTrack.Apply reverses; each
    /// channel is interpolated on its own.
    /// </summary>
    public ClipBuilder Color(string path, Ease ease, params (float Time, Color Value)[] keys) =>
        Add(path, TrackProperty.Color, ease, keys.Select(k => (k.Time, new Vector4(k.Value.R, k.Value.G, k.Value.B, k.Value.A))));

    public ClipBuilder Fill(string path, (float Time, float Value) from, (float Time, float Value) to, Ease ease = Ease.Linear) =>
        Floats(path, TrackProperty.Fill, ease, from, to);

    /// <summary>Sets the object active or inactive at each key's time.</summary>
    public ClipBuilder Active(string path, params (float Time, bool Value)[] keys) =>
        Add(path, TrackProperty.Active, Ease.Linear, keys.Select(k => (k.Time, new Vector4(k.Value ? 1f : 0f, 0f, 0f, 0f))));

    /// <summary>Shows each sprite from its key's time (stepped).</summary>
    public ClipBuilder Sprite(string path, params (float Time, Sprite? Value)[] keys)
    {
        // The sort is stable: of two keys at the same time, the one given later comes later and is
        // the one shown from that time.
        var ordered = keys.OrderBy(k => k.Time).ToArray();
        // The Vector4 and Ease arrays only match the key count; ClipTrack returns for sprites
        // before it would sample them. With no keys the track is still added, and applying it does
        // nothing.
        _tracks.Add(new ClipTrack(path, TrackProperty.Sprite, null, [.. ordered.Select(k => k.Time)], new Vector4[ordered.Length],
            new Ease[ordered.Length], [.. ordered.Select(k => k.Value)]));
        return this;
    }

    public ClipBuilder MaterialFloat(string path, string property, Ease ease, params (float Time, float Value)[] keys)
    {
        ArgumentNullException.ThrowIfNull(property);
        // Builds its track directly because Add passes null for the material property, which this
        // kind needs.
        var ordered = keys.OrderBy(k => k.Time).ToArray();
        _tracks.Add(new ClipTrack(path, TrackProperty.MaterialFloat, property, [.. ordered.Select(k => k.Time)],
            [.. ordered.Select(k => new Vector4(k.Value, 0f, 0f, 0f))], [.. ordered.Select(_ => ease)]));
        return this;
    }

    /// <summary>Calls the method on every behaviour of the animator's object that has it, when playback passes the time.</summary>
    public ClipBuilder Event(float time, string method, object? argument = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(method);
        // Events are kept in call order here and sorted only in Done.
        _events.Add(new ClipEvent(time, method, argument));
        return this;
    }

    /// <summary>
    /// The stable sort keeps events at the same time in the order they were added.
    /// </summary>
    public Clip Done() => new(_name, _length, _loop, _tracks, [.. _events.OrderBy(e => e.Time)]);

    /// <summary>
    /// Single-number properties use X alone, the component ClipTrack reads back for them.
    /// </summary>
    ClipBuilder Floats(string path, TrackProperty property, Ease ease, params (float Time, float Value)[] keys) =>
        Add(path, property, ease, keys.Select(k => (k.Time, new Vector4(k.Value, 0f, 0f, 0f))));

    ClipBuilder Add(string path, TrackProperty property, Ease ease, IEnumerable<(float Time, Vector4 Value)> keys)
    {
        // Null is refused, but an empty path is valid and means the animator's own object.
        ArgumentNullException.ThrowIfNull(path);
        // Keys may be given in any order: times 1, 0, 2 are stored as 0, 1, 2, each with its
        // value.
        var ordered = keys.OrderBy(k => k.Time).ToArray();
        if (ordered.Length == 0)
            throw new ArgumentException("A track needs at least one key frame.", nameof(keys));
        // The ease is repeated once per key so the arrays stay parallel; the last entry goes
        // unread, as no segment starts at the last key.
        _tracks.Add(new ClipTrack(path, property, null, [.. ordered.Select(k => k.Time)], [.. ordered.Select(k => k.Value)],
            [.. ordered.Select(_ => ease)]));
        return this;
    }
}
