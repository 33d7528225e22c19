namespace Engine.Utils;

/// <summary>Integers drawn from one shared generator; tests seed it to make draws repeatable.</summary>
public static class RandomUtil
{
    static readonly Lock Gate = new();

    static Random _randomizer = new();

    /// <summary>From min up to, not including, max; min when both are equal.</summary>
    public static int Random(int min, int max)
    {
        lock (Gate)
            return _randomizer.Next(min, max);
    }

    public static int RandomWithoutLock(int min, int max) => new Random().Next(min, max);

    internal static void Reset(int? seed)
    {
        lock (Gate)
            _randomizer = seed is { } value ? new Random(value) : new Random();
    }
}
