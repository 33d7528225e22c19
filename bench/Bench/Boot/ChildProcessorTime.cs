using System.Runtime.InteropServices;

namespace Bench.Boot;

/// <summary>
/// Processor time, user and system, of this process's children that have ended and been waited for: read before
/// and after a run, it gives the run's own, which a loaded machine stretches far less than its wall time. Linux
/// only; elsewhere it reads zero.
/// </summary>
static class ChildProcessorTime
{
    const int Children = -1;

    public static double Seconds()
    {
        if (!OperatingSystem.IsLinux() || GetResourceUsage(Children, out var usage) != 0)
            return 0d;
        return usage.UserSeconds + usage.UserMicroseconds / 1e6 + usage.SystemSeconds + usage.SystemMicroseconds / 1e6;
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    static extern int GetResourceUsage(int who, out ResourceUsage usage);

    // Only the two times are read; the size leaves room for the rest of what the kernel writes.
    [StructLayout(LayoutKind.Sequential, Size = 144)]
    struct ResourceUsage
    {
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;
    }
}
