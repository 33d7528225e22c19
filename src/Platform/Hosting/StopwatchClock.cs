using System.Diagnostics;

namespace Platform.Hosting;

/// <summary>The real clock: seconds since it was made.</summary>
public sealed class StopwatchClock : IRealClock
{
    readonly long _start = Stopwatch.GetTimestamp();

    public double Now => Stopwatch.GetElapsedTime(_start).TotalSeconds;
}
