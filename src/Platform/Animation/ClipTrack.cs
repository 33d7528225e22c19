/*
 * Samples one property from key frames and writes it to a target object. Apply treats Active and
 * Sprite as steps that hold a key's value until the next key's time; other properties are
 * interpolated between the keys around the time, using the ease of the earlier one. Outside the
 * range of the keys, the nearest key's value holds. When the target lacks the component a property
 * needs, nothing is written.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Tweens;

namespace Platform.Animation;

/// <summary>The property of an object a clip track drives.</summary>
public enum TrackProperty
{
    Position,
    AnchoredPosition,
    Scale,
    RotationZ,
    Alpha,
    Color,
    Active,
    Fill,
    Sprite,
    MaterialFloat,
}

/// <summary>One animated property of the object at a child path ("" = the animator's own), sampled from key frames.</summary>
public sealed class ClipTrack
{
    /// <summary>
    /// Parallel to the other arrays, one entry per key, and in ascending order, which both searches
    /// below rely on.
    /// </summary>
    readonly float[] _times;
    readonly Vector4[] _values;
    readonly Sprite?[]? _sprites;
    readonly Ease[] _eases;

    internal ClipTrack(string path, TrackProperty property, string? materialProperty, float[] times, Vector4[] values, Ease[] eases,
        Sprite?[]? sprites = null)
    {
        Path = path;
        Property = property;
        MaterialProperty = materialProperty;
        _times = times;
        _values = values;
        _eases = eases;
        _sprites = sprites;
    }

    public string Path { get; }
    public TrackProperty Property { get; }
    public string? MaterialProperty { get; }
    public float EndTime => _times.Length == 0 ? 0f : _times[^1];

    /// <summary>Sets the property of the target to its value at a clip time.</summary>
    internal void Apply(SceneObject target, float time)
    {
        // Sampling reads the first and last key, so a track without keys must leave here.
        if (_times.Length == 0)
            return;
        var index = SegmentOf(time);
        switch (Property)
        {
            case TrackProperty.Active:
                var active = _values[Stepped(time)].X >= 0.5f;
                // SetActive is called only on a change, not on each evaluation.
                if (target.ActiveSelf != active)
                    target.SetActive(active);
                return;
            case TrackProperty.Sprite:
                if (target.GetComponent<IHasSprite>() is { } holder)
                    holder.Sprite = _sprites![Stepped(time)];
                return;
        }
        var value = Sample(index, time);
        var rect = target.Rect;
        switch (Property)
        {
            case TrackProperty.Position:
                // Only X and Y are animated; the target's current Z is written back.
                rect.LocalPosition = new Vector3(value.X, value.Y, rect.LocalPosition.Z);
                break;
            case TrackProperty.AnchoredPosition:
                rect.AnchoredPosition = new Vector2(value.X, value.Y);
                break;
            case TrackProperty.Scale:
                rect.LocalScale = new Vector3(value.X, value.Y, value.Z);
                break;
            case TrackProperty.RotationZ:
                rect.LocalEulerZ = value.X;
                break;
            case TrackProperty.Alpha:
                if (target.GetComponent<IHasAlpha>() is { } faded)
                    faded.Alpha = value.X;
                break;
            case TrackProperty.Color:
                if (target.GetComponent<IHasColor>() is { } tinted)
                    tinted.Color = new Color(value.X, value.Y, value.Z, value.W);
                break;
            case TrackProperty.Fill:
                if (target.GetComponent<IHasFill>() is { } filled)
                    filled.FillAmount = value.X;
                break;
            case TrackProperty.MaterialFloat:
                // The name is non-null for this kind because ClipBuilder.MaterialFloat checks it.
                target.GetComponent<IHasMaterial>()?.Material?.SetFloat(MaterialProperty!, value.X);
                break;
        }
    }

    int SegmentOf(float time)
    {
        var i = 0;
        // Stops at the second to last key so that i + 1 is a valid key. With times 0, 1, 2, time 1
        // gives segment 1, and so does time 5.
        while (i < _times.Length - 2 && time >= _times[i + 1])
            i++;
        return i;
    }

    int Stepped(float time)
    {
        var i = 0;
        // Unlike SegmentOf, this can reach the last key: with times 0, 1, 2, time 2 gives 2. A
        // time before the first key gives 0.
        while (i < _times.Length - 1 && time >= _times[i + 1])
            i++;
        return i;
    }

    Vector4 Sample(int i, float time)
    {
        // A single key has no segment to interpolate, so it must return before i + 1 is read.
        if (_times.Length == 1 || time <= _times[0])
            return _values[0];
        if (time >= _times[^1])
            return _values[^1];
        var span = _times[i + 1] - _times[i];
        // Keys at 1 and 3 with X of 10 and 20 give a fraction of 0.25 at time 1.5; if the ease
        // leaves that unchanged, X is 12.5. A segment without width takes the later key instead of
        // dividing by zero.
        var u = span <= 0f ? 1f : Eases.Evaluate(_eases[i], (time - _times[i]) / span);
        return _values[i] + (_values[i + 1] - _values[i]) * u;
    }
}
