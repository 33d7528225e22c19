namespace Platform.Hosting;

/// <summary>
/// While a harness has it on, charges what the main thread allocates to the unit of frame work that allocated it:
/// a behaviour's step (its type), a routine's step (its iterator's type), an engine system's tick, the backend's
/// render, work posted to the main thread. Keyed by type so that charging allocates nothing once a unit is known.
/// </summary>
internal static class AllocationProbe
{
    static readonly Dictionary<Type, long> _charges = new(256);

    public static bool IsOn { get; private set; }

    /// <summary>What each unit allocated since the last <see cref="Clear"/>.</summary>
    public static IReadOnlyDictionary<Type, long> Charges => _charges;

    public static void TurnOn() => IsOn = true;

    public static void TurnOff()
    {
        IsOn = false;
        _charges.Clear();
    }

    public static void Clear() => _charges.Clear();

    /// <summary>The thread's allocation count to pass to <see cref="Charge"/>; 0 while off.</summary>
    public static long Begin() => IsOn ? GC.GetAllocatedBytesForCurrentThread() : 0;

    public static void Charge(Type unit, long begun)
    {
        if (!IsOn)
            return;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - begun;
        if (allocated <= 0)
            return;
        _charges[unit] = _charges.GetValueOrDefault(unit) + allocated;
    }
}
