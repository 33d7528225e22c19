/*
 * Sorts a copy of the key frames once on construction, and Evaluate finds the pair around a time
 * and blends their values and slopes. A curve without keys evaluates to 0.
 */
namespace Platform.Animation;

/// <summary>A curve through key frames, cubic Hermite between neighbours; constant before the first and after the last.</summary>
public sealed class Curve
{
    readonly Keyframe[] _keys;

    public Curve(params Keyframe[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        _keys = [.. keys.OrderBy(k => k.Time)];
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public static Curve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        // Using the line's own slope as both tangents makes the cubic a straight line. Equal times
        // give slope 0 rather than a division by zero.
        var slope = timeEnd > timeStart ? (valueEnd - valueStart) / (timeEnd - timeStart) : 0f;
        return new Curve(new Keyframe(timeStart, valueStart, slope, slope), new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    /// <summary>
    /// The tangents default to 0, so the curve is flat at both ends: from 0 to 1 it reaches 0.15625
    /// at a quarter of the time and 0.5 halfway.
    /// </summary>
    public static Curve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0f;
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        var last = _keys[^1];
        if (time >= last.Time)
            return last.Value;
        // The time now lies strictly between the first and last key, so the search can start at 1
        // and ends within the array.
        var i = 1;
        while (_keys[i].Time < time)
            i++;
        var a = _keys[i - 1];
        var b = _keys[i];
        var span = b.Time - a.Time;
        if (span <= 0f)
            return b.Value;
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        // Slopes are per unit of time while t runs from 0 to 1, so the tangents are multiplied by
        // the span.
        return (2f * t3 - 3f * t2 + 1f) * a.Value
            + (t3 - 2f * t2 + t) * span * a.OutTangent
            + (-2f * t3 + 3f * t2) * b.Value
            + (t3 - t2) * span * b.InTangent;
    }
}
