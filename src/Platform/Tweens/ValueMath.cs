/*
 * These stateless structs give ValueTween its arithmetic as a type argument with static methods,
 * one struct per value type. Lerp places a value between start and end, Add builds relative end
 * values, and Subtract with Scale gives the offset of incremental loops.
 */
using System.Numerics;

namespace Platform.Tweens;

/// <summary>Value arithmetic for the tweened types; eased progress may leave 0..1 (back, elastic), so lerps are unclamped.</summary>
readonly struct FloatMath : IValueMath<float>
{
    /// <summary>
    /// Progress 1.1 from 0 to 10 gives 11, which is how an overshoot shows.
    /// </summary>
    public static float Lerp(float from, float to, float u) => from + (to - from) * u;
    public static float Add(float a, float b) => a + b;
    public static float Subtract(float a, float b) => a - b;
    public static float Scale(float value, float factor) => value * factor;
}

/// <summary>Whole numbers: each step is rounded toward zero.</summary>
readonly struct IntMath : IValueMath<int>
{
    /// <summary>
    /// Computed in double because float cannot hold every int above 16,777,216. From 0 to 10 at
    /// 0.59 gives 5, and from 0 to -10 gives -5.
    /// </summary>
    public static int Lerp(int from, int to, float u) => (int)(from + (to - from) * (double)u);
    public static int Add(int a, int b) => a + b;
    public static int Subtract(int a, int b) => a - b;
    public static int Scale(int value, float factor) => (int)(value * (double)factor);
}

readonly struct Vector2Math : IValueMath<Vector2>
{
    /// <summary>
    /// One progress value serves both components, so the path is a straight line.
    /// </summary>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float u) => from + (to - from) * u;
    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public static Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public static Vector2 Scale(Vector2 value, float factor) => value * factor;
}

readonly struct Vector3Math : IValueMath<Vector3>
{
    public static Vector3 Lerp(Vector3 from, Vector3 to, float u) => from + (to - from) * u;
    public static Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public static Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    public static Vector3 Scale(Vector3 value, float factor) => value * factor;
}

readonly struct ColorMath : IValueMath<Color>
{
    /// <summary>
    /// Alpha is blended like the other channels, and no channel is clamped here.
    /// </summary>
    public static Color Lerp(Color from, Color to, float u) => new(
        from.R + (to.R - from.R) * u, from.G + (to.G - from.G) * u, from.B + (to.B - from.B) * u, from.A + (to.A - from.A) * u);
    public static Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color Scale(Color value, float factor) => new(value.R * factor, value.G * factor, value.B * factor, value.A * factor);
}
