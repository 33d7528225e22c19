namespace Platform.Input;

/// <summary>A set of keys as two bit masks: a value type, so input snapshots cost no allocation.</summary>
public readonly record struct KeySet(ulong Low, ulong High)
{
    public bool Contains(Key key)
    {
        var i = (int)key;
        return i < 64 ? (Low & (1UL << i)) != 0 : (High & (1UL << (i - 64))) != 0;
    }

    public KeySet With(Key key)
    {
        var i = (int)key;
        return i < 64 ? this with { Low = Low | (1UL << i) } : this with { High = High | (1UL << (i - 64)) };
    }

    public KeySet Without(Key key)
    {
        var i = (int)key;
        return i < 64 ? this with { Low = Low & ~(1UL << i) } : this with { High = High & ~(1UL << (i - 64)) };
    }

    public bool IsEmpty => Low == 0 && High == 0;

    /// <summary>Keys in this set and not in the other.</summary>
    public KeySet Except(KeySet other) => new(Low & ~other.Low, High & ~other.High);
}
