namespace Platform.Hosting;

/// <summary>
/// Lets a host that steps frames faster than real time give way to work off the main thread (a transfer, a file
/// read): it waits until some such work ends, or for ten milliseconds at most.
/// </summary>
public static class BackgroundWork
{
    static readonly object Gate = new();

    /// <summary>Called off the main thread when a piece of work has ended.</summary>
    internal static void Ended()
    {
        lock (Gate)
            Monitor.PulseAll(Gate);
    }

    // Long enough that a loopback server on a busy machine answers within a test's frame budget; the wait ends as
    // soon as the work does, so a quick answer costs nothing.
    const int BriefWaitMs = 10;

    internal static void WaitBriefly()
    {
        lock (Gate)
            Monitor.Wait(Gate, BriefWaitMs);
    }
}
