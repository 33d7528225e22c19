namespace LocalServer;

/// <summary>
/// The one generator of every draw, so that the same seed with the same requests gives the same answers; without a
/// seed the server picks one of its own at start.
/// </summary>
internal sealed class ServerRandom(int? seed)
{
    readonly Random _random = new(seed ?? System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue));
    readonly Lock _gate = new();

    /// <summary>A whole number in [0, <paramref name="limit"/>).</summary>
    public int Next(int limit)
    {
        lock (_gate)
            return _random.Next(limit);
    }

    /// <summary>A whole number in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public int Next(int min, int max)
    {
        lock (_gate)
            return _random.Next(min, max);
    }
}
