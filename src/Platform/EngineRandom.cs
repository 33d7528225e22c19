using System.Numerics;

namespace Platform;

/// <summary>The engine's random numbers (particles, shakes, the game's range calls); seeded by the host.</summary>
public static class EngineRandom
{
    public static IRandomSource Source { get; set; } = new XorShiftRandom(0);

    public static void Seed(int seed) => Source = new XorShiftRandom(seed);

    /// <summary>[0, 1], both ends included.</summary>
    public static float Value => (float)(Source.NextUInt() / (double)uint.MaxValue);

    /// <summary>An integer in [min, max); min when max is not above it.</summary>
    public static int Range(int min, int max)
    {
        if (max <= min)
            return min;
        var span = (ulong)((long)max - min);
        return (int)(min + (long)(Source.NextUInt() % span));
    }

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var angle = Value * MathF.Tau;
            var radius = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    public static Vector2 OnUnitCircle
    {
        get
        {
            var angle = Value * MathF.Tau;
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
    }
}
