using System.Numerics;

namespace Platform.Tweens;

/// <summary>The paths of jumps, punches and shakes as functions of eased progress u (0..1).</summary>
static class Motions
{
    /// <summary>Moves with u; y adds power × 4p(1 − p) per jump, p = frac(u × jumps), and lands exactly at the end.</summary>
    public static Func<float, Vector3> Jump(Vector3 start, Vector3 end, float power, int jumps) => u =>
    {
        if (u >= 1f)
            return end;
        var position = start + (end - start) * u;
        var p = u * jumps % 1f;
        position.Y += power * 4f * p * (1f - p);
        return position;
    };

    /// <summary>punch × (1 − u) × sin(2π × max(1, vibrato × d) × u), negative lobes scaled by elasticity; 0 at the end.</summary>
    public static float Punch(float u, int vibrato, float elasticity, float duration)
    {
        if (u >= 1f)
            return 0f;
        var wave = MathF.Sin(2f * MathF.PI * MathF.Max(1f, vibrato * duration) * u);
        if (wave < 0f)
            wave *= elasticity;
        return (1f - u) * wave;
    }

    /// <summary>
    /// Offsets of a shake: one per 1/vibrato of the duration, each shorter (strength × (1 − k/n)) and pointing
    /// roughly opposite the previous one (within ±randomness degrees), from the engine's random source; linear in
    /// between, starting and ending at 0.
    /// </summary>
    public static Func<float, Vector2> Shake(float strength, int vibrato, float randomness)
    {
        var count = Math.Max(1, vibrato);
        var points = new Vector2[count + 1];
        var angle = EngineRandom.Range(0f, 360f);
        for (var k = 1; k < count; k++)
        {
            var length = strength * (1f - (float)k / count);
            var radians = angle * MathF.PI / 180f;
            points[k] = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * length;
            angle += 180f + EngineRandom.Range(-randomness, randomness);
        }
        return u =>
        {
            if (u >= 1f)
                return Vector2.Zero;
            var at = MathF.Max(0f, u) * count;
            var k = Math.Min((int)at, count - 1);
            return Vector2.Lerp(points[k], points[k + 1], at - k);
        };
    }
}
