using System.Runtime.InteropServices;

namespace Bench.Engine;

/// <summary>
/// Processor time of the calling thread, so that a frame's own work is told apart from the work of other threads
/// (the embedded server, software OpenGL's rasteriser). Linux only; elsewhere it reads zero.
/// </summary>
public static class ThreadTime
{
    const int ThreadCpuClock = 3;

    public static bool IsAvailable => OperatingSystem.IsLinux();

    public static double Milliseconds()
    {
        if (!IsAvailable || ClockGetTime(ThreadCpuClock, out var time) != 0)
            return 0d;
        return time.Seconds * 1000d + time.Nanoseconds / 1_000_000d;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
