namespace Engine.Utils;

/// <summary>
/// Integers drawn from one shared generator, seeded by the session's seed (the host's when it has one); tests seed it
/// to make draws repeatable. The game's other generators take their seeds from it.
/// </summary>
public static class RandomUtil
{
    static readonly Lock Gate = new();

    static Random _randomizer = new(Platform.Hosting.App.GameSeed);
    static int _session = Platform.Hosting.App.Session;

    /// <summary>From min up to, not including, max; min when both are equal.</summary>
    public static int Random(int min, int max)
    {
        lock (Gate)
        {
            // A host started since the last draw: the session's draws start from its own seed.
            if (_session != Platform.Hosting.App.Session)
                (_randomizer, _session) = (new Random(Platform.Hosting.App.GameSeed), Platform.Hosting.App.Session);
            return _randomizer.Next(min, max);
        }
    }

    /// <summary>The same range from a generator made for this call; its seed comes from the shared one, so it replays too.</summary>
    public static int RandomWithoutLock(int min, int max) => new Random(NextSeed()).Next(min, max);

    /// <summary>A seed for a generator of its own, drawn from this one so that it replays with the session.</summary>
    public static int NextSeed() => Random(int.MinValue, int.MaxValue);

    internal static void Reset(int? seed)
    {
        lock (Gate)
            (_randomizer, _session) = (new Random(seed ?? Platform.Hosting.App.GameSeed), Platform.Hosting.App.Session);
    }
}
