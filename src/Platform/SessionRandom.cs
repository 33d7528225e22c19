using Platform.Hosting;

namespace Platform;

/// <summary>
/// Integers drawn from one shared generator, seeded by the session's seed (the host's when it has one) and started
/// again whenever a host starts, so that a seed replays a session's draws; other generators take their seeds from it.
/// </summary>
public static class SessionRandom
{
    static readonly Lock Gate = new();

    static Random _randomizer = new(App.GameSeed);
    static int _session = App.Session;

    /// <summary>From min up to, not including, max; min when both are equal.</summary>
    public static int Next(int min, int max)
    {
        lock (Gate)
        {
            if (_session != App.Session)
                (_randomizer, _session) = (new Random(App.GameSeed), App.Session);
            return _randomizer.Next(min, max);
        }
    }

    /// <summary>A seed for a generator of its own, drawn from the shared one so that it replays with the session.</summary>
    public static int NextSeed() => Next(int.MinValue, int.MaxValue);

    /// <summary>Starts the draws again from that seed, or from the session's when none is given.</summary>
    public static void Reset(int? seed)
    {
        lock (Gate)
            (_randomizer, _session) = (new Random(seed ?? App.GameSeed), App.Session);
    }
}
