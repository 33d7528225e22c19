/*
 * Adds up frame time until the interval is reached, then calls back. Disposing drops the callback,
 * which is also how the owner sees that the slot can be freed.
 */
using System.Globalization;

namespace Korvane.Mono;

/// <summary>A timer by whole seconds; it fires at most once per frame and keeps the remainder.</summary>
public sealed class Timer : IDisposable
{
    readonly long _interval;
    Action? _callback;
    float _ticker;

    public Timer(long interval, Action callback, string? id = null)
    {
        _interval = interval;
        _callback = callback;
        Id = id;
    }

    public string? Id { get; }

    public bool AutoDispose { get; init; }

    public bool UseUnscaledTime { get; set; }

    public bool IsDisposed => _callback is null;

    /// <summary>
    /// The step in which the timer was added; -1 matches none, as steps count from 1.
    /// </summary>
    internal int AddedInStep { get; set; } = -1;

    public void Tick(float scaledDelta, float unscaledDelta)
    {
        _ticker += UseUnscaledTime ? unscaledDelta : scaledDelta;
        if (_ticker < _interval)
            return;
        // With an interval of 2, a total of 2.3 fires and keeps 0.3. A single 5-second frame fires
        // once and keeps 3, so the next tick fires again.
        _ticker -= _interval;
        _callback?.Invoke();
        if (AutoDispose)
            Dispose();
    }

    public void Dispose() => _callback = null;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Timer: interval:{0:f}", _interval);
}
