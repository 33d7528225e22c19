namespace LocalServer;

/// <summary>The one generator of every draw, so that the same seed with the same requests gives the same answers.</summary>
internal sealed class ServerRandom(int? seed)
{
    readonly Random _random = seed is { } value ? new Random(value) : new Random();
    readonly Lock _gate = new();

    /// <summary>A whole number in [0, <paramref name="limit"/>).</summary>
    public int Next(int limit)
    {
        lock (_gate)
            return _random.Next(limit);
    }
}
