namespace Engine.Utils;

/// <summary>
/// One-shot and repeating timers on the waiting-routine runner, known by an id that callers keep and clear.
/// Ids are never handed out twice, so an id a caller holds never names another caller's later timer.
/// </summary>
public static class TimerUtil
{
    static readonly Dictionary<ulong, Timer> Timers = new();

    static ulong _counter = 1;

    public static ulong SetTimeout(Action action, float milliseconds) => Set(action, milliseconds, 1);

    public static void SetTimeout(ref ulong id, Action action, float milliseconds)
    {
        Clear(ref id);
        id = Set(action, milliseconds, 1);
    }

    /// <summary>Runs repeatCount times one interval apart, or until cleared when repeatCount is 0.</summary>
    public static ulong SetInterval(Action action, float milliseconds, int repeatCount = 0) => Set(action, milliseconds, repeatCount);

    public static void SetInterval(ref ulong id, Action action, float milliseconds, int repeatCount = 0)
    {
        Clear(ref id);
        id = Set(action, milliseconds, repeatCount);
    }

    public static void Clear(ulong id)
    {
        if (id != 0 && Timers.TryGetValue(id, out var timer))
            timer.Remove();
    }

    public static void Clear(ref ulong id)
    {
        Clear(id);
        id = 0;
    }

    internal static bool IsActive(ulong id) => Timers.ContainsKey(id);

    /// <summary>Forgets every timer; their routines end with the runner's reset.</summary>
    internal static void Reset()
    {
        Timers.Clear();
        _counter = 1;
    }

    static ulong Set(Action action, float milliseconds, int repeatCount)
    {
        while (Timers.ContainsKey(_counter))
            _counter++;
        var id = _counter++;
        var timer = new Timer(action, milliseconds / 1000f, repeatCount, () => Timers.Remove(id));
        Timers.Add(id, timer);
        return id;
    }
}
