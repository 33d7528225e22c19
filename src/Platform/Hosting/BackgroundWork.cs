namespace Platform.Hosting;

/// <summary>
/// Lets a host that steps frames faster than real time give way to work off the main thread (a transfer, a file
/// read): it waits until some such work ends, or for a millisecond at most.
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

    internal static void WaitBriefly()
    {
        lock (Gate)
            Monitor.Wait(Gate, 1);
    }
}
