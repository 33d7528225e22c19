using System.Diagnostics;

namespace Platform.Hosting;

/// <summary>Holds a loop without a display to a target frame rate by sleeping out the rest of each frame.</summary>
public sealed class FramePacer
{
    readonly long _ticksPerFrame;
    readonly long _ticksPerSecond;
    readonly Func<long> _now;
    readonly Action<TimeSpan> _sleep;
    long _nextFrameAt;

    // Sleeping out the frame is this pacer's job; nothing else in the engine blocks the main thread.
#pragma warning disable RS0030
    public FramePacer(int framesPerSecond)
        : this(framesPerSecond, Stopwatch.Frequency, Stopwatch.GetTimestamp, Thread.Sleep)
#pragma warning restore RS0030
    {
    }

    /// <summary>A pacer on a given clock, so that a test can step time instead of waiting for it.</summary>
    public FramePacer(int framesPerSecond, long ticksPerSecond, Func<long> now, Action<TimeSpan> sleep)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(framesPerSecond, 1);
        _ticksPerSecond = ticksPerSecond;
        _ticksPerFrame = ticksPerSecond / framesPerSecond;
        _now = now;
        _sleep = sleep;
        _nextFrameAt = now() + _ticksPerFrame;
    }

    /// <summary>Blocks until the next frame is due. A late frame does not make the following ones hurry.</summary>
    public void WaitForNextFrame()
    {
        var now = _now();
        var wait = _nextFrameAt - now;
        if (wait > 0)
            _sleep(TimeSpan.FromSeconds((double)wait / _ticksPerSecond));
        _nextFrameAt = Math.Max(_nextFrameAt, now) + _ticksPerFrame;
    }
}
