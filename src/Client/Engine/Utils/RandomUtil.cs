namespace Engine.Utils;

/// <summary>
/// Integers drawn from the session's shared generator (<see cref="Platform.SessionRandom"/>), seeded by the session's
/// seed; tests seed it to make draws repeatable. The game's other generators take their seeds from it.
/// </summary>
public static class RandomUtil
{
    /// <summary>From min up to, not including, max; min when both are equal.</summary>
    public static int Random(int min, int max) => Platform.SessionRandom.Next(min, max);

    /// <summary>The same range from a generator made for this call; its seed comes from the shared one, so it replays too.</summary>
    public static int RandomWithoutLock(int min, int max) => new Random(NextSeed()).Next(min, max);

    /// <summary>A seed for a generator of its own, drawn from this one so that it replays with the session.</summary>
    public static int NextSeed() => Platform.SessionRandom.NextSeed();

    internal static void Reset(int? seed) => Platform.SessionRandom.Reset(seed);
}
