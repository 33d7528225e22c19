namespace Engine.Utils;

/// <summary>Integers drawn from one shared generator, seeded by the host's seed when it has one; tests seed it to make draws repeatable.</summary>
public static class RandomUtil
{
    static readonly Lock Gate = new();

    static Random _randomizer = Platform.Hosting.App.Seed is { } seed ? new Random(seed) : new Random();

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
