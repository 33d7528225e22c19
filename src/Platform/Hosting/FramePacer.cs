using System.Diagnostics;

namespace Platform.Hosting;

/// <summary>Holds a loop without a display to a target frame rate by sleeping out the rest of each frame.</summary>
public sealed class FramePacer
{
    readonly long _ticksPerFrame;
    long _nextFrameAt;

    public FramePacer(int framesPerSecond)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(framesPerSecond, 1);
        _ticksPerFrame = Stopwatch.Frequency / framesPerSecond;
        _nextFrameAt = Stopwatch.GetTimestamp() + _ticksPerFrame;
    }

    /// <summary>Blocks until the next frame is due. A late frame does not make the following ones hurry.</summary>
    public void WaitForNextFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var wait = _nextFrameAt - now;
        if (wait > 0)
            Thread.Sleep(TimeSpan.FromSeconds((double)wait / Stopwatch.Frequency));
        _nextFrameAt = Math.Max(_nextFrameAt, now) + _ticksPerFrame;
    }
}
