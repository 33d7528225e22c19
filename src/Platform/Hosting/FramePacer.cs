namespace Platform.Hosting;

/// <summary>
/// Holds a loop without a display to a target frame rate by sleeping out the rest of each frame. The frames' slots lie
/// on an exact grid of the clock, so that n frames on time span n frame lengths and not a rounding less.
/// </summary>
public sealed class FramePacer
{
    readonly int _framesPerSecond;
    readonly Func<double> _now;
    readonly Action<TimeSpan> _sleep;
    double _origin;
    long _frames;

    // Sleeping out the frame is this pacer's job; nothing else in the engine blocks the main thread.
#pragma warning disable RS0030
    public FramePacer(int framesPerSecond, IRealClock clock)
        : this(framesPerSecond, () => clock.Now, Thread.Sleep)
#pragma warning restore RS0030
    {
    }

    /// <summary>A pacer on a given clock (seconds), so that a test can step time instead of waiting for it.</summary>
    public FramePacer(int framesPerSecond, Func<double> now, Action<TimeSpan> sleep)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(framesPerSecond, 1);
        _framesPerSecond = framesPerSecond;
        _now = now;
        _sleep = sleep;
        _origin = now();
    }

    /// <summary>
    /// Blocks until the next frame is due and answers the time of its slot on the clock, or none when the frame is
    /// late: it begins at once, and a late frame does not make the following ones hurry.
    /// </summary>
    public double? WaitForNextFrame()
    {
        var due = _origin + (double)(_frames + 1) / _framesPerSecond;
        var now = _now();
        if (now >= due)
        {
            _origin = now;
            _frames = 0;
            return null;
        }
        _sleep(TimeSpan.FromSeconds(due - now));
        _frames++;
        return due;
    }
}
