namespace Platform.Tweens;

/// <summary>The arithmetic a value tween needs of its value type.</summary>
interface IValueMath<T>
{
    static abstract T Lerp(T from, T to, float u);
    static abstract T Add(T a, T b);
    static abstract T Subtract(T a, T b);
    static abstract T Scale(T value, float factor);
}
