/*
 * Keeps at most one delay setting and works out from it how long a request's answer waits.
 */
namespace LocalServer.Diagnostics;

/// <summary>A delay put in front of all (or matching) answers; memory only.</summary>
internal sealed class LatencySetting
{
    /// <summary>
    /// Replaced as one immutable object, so a reader without a lock never mixes old and new values.
    /// </summary>
    volatile Setting? _setting;

    public void Set(int ms, int jitterMs, RequestMatch match) => _setting = ms <= 0 && jitterMs <= 0 ? null : new Setting(ms, jitterMs, match);

    public TimeSpan DelayFor(string path, string action, string method, ServerRandom random)
    {
        if (_setting is not { } setting || !setting.Match.Matches(path, action, method))
            return TimeSpan.Zero;
        var jitter = setting.JitterMs > 0 ? random.Next(-setting.JitterMs, setting.JitterMs + 1) : 0;
        // With 100 ms and a jitter of -150 the sum is -50, which becomes no delay.
        return TimeSpan.FromMilliseconds(Math.Max(0, setting.Ms + jitter));
    }

    sealed record Setting(int Ms, int JitterMs, RequestMatch Match);
}
