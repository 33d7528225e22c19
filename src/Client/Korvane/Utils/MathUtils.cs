using System.Numerics;
using Platform;

namespace Korvane.Utils;

public static class MathUtils
{
    public static Vector3 AbsVector(Vector3 v) => Vector3.Abs(v);

    public static int Abs(int n) => Math.Abs(n);

    public static float AddPercent(float value, float percent) => value * percent * 0.01f + value;

    public static float SubtractPercent(float value, float percent) => value + value * percent * -0.01f;

    public static float CalcPercentValue(float value, float percent) => value * percent * 0.01f;

    public static float CalcPercent(float value) => value / 100f;

    public static float GetPercent(int current, float max) => max == 0 ? 0 : current / max * 100f;

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f)
            angle += 360f;
        if (angle > 360f)
            angle -= 360f;
        return Math.Clamp(angle, min, max);
    }

    public static Vector2 GetBezierQuadraticPoint(Vector2 start, Vector2 middle, Vector2 end, float t)
    {
        var u = 1 - t;
        return u * u * start + 2 * t * u * middle + t * t * end;
    }

    public static List<Vector2> GetBezierQuadraticPoints(float x0, float y0, float x1, float y1, float x2, float y2, float step = 0.01f)
    {
        var points = new List<Vector2>();
        for (var t = 0f; t <= 1f; t += step)
            points.Add(GetBezierQuadraticPoint(new Vector2(x0, y0), new Vector2(x1, y1), new Vector2(x2, y2), t));
        return points;
    }

    /// <summary>A point on the circle; an angle of 0 or less is replaced by a random one.</summary>
    public static Vector2 RandomCircle(Vector2 center, float radius, float angle = 0)
    {
        if (angle <= 0)
            angle = EngineRandom.Range(0f, 360f);
        var a = angle * MathF.PI / 180f;
        return new Vector2(center.X + MathF.Sin(a) * radius, center.Y + MathF.Cos(a) * radius);
    }

    /// <summary>
    /// A draw from min (inclusive) to max (exclusive) other than the previous one; a range whose only
    /// value is the previous one gives that value rather than drawing for ever.
    /// </summary>
    public static int GetUniqRandomNumber(int min, int max, int previousRandom)
    {
        if (max - min <= 1)
            return min;
        int value;
        do
            value = EngineRandom.Range(min, max);
        while (value == previousRandom);
        return value;
    }

    /// <summary>A draw from min to max, both inclusive, other than the previous one; an empty range gives min.</summary>
    public static float GetUniqRandomNumber(float min, float max, float previousRandom)
    {
        if (min >= max)
            return min;
        float value;
        do
            value = EngineRandom.Range(min, max);
        while (value == previousRandom);
        return value;
    }
}
