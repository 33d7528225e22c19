namespace Platform.Web;

/// <summary>The requests in flight, so the host can abort them at quit and let loopback servers answer in tests.</summary>
public static class WebOps
{
    static readonly List<WebOp> Pending = [];

    public static int InFlight => Pending.Count;

    /// <summary>Whether a transfer is still running; one that has finished waits only for its delivery.</summary>
    public static bool AnyUnfinished
    {
        get
        {
            lock (Pending)
            {
                foreach (var op in Pending)
                    if (!op.IsDone)
                        return true;
                return false;
            }
        }
    }

    internal static void Add(WebOp op)
    {
        lock (Pending)
            Pending.Add(op);
    }

    internal static void Remove(WebOp op)
    {
        lock (Pending)
            Pending.Remove(op);
    }

    /// <summary>Quit: every pending request is aborted and none of them calls back.</summary>
    public static void AbortAll()
    {
        WebOp[] pending;
        lock (Pending)
            pending = [.. Pending];
        foreach (var op in pending)
            op.Abort();
    }
}
