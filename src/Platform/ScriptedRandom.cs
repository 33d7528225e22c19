namespace Platform;

/// <summary>Replays the given numbers in a loop; for tests that need exact random outcomes.</summary>
public sealed class ScriptedRandom : IRandomSource
{
    readonly uint[] _values;
    int _next;

    public ScriptedRandom(params uint[] values)
    {
        if (values.Length == 0)
            throw new ArgumentException("a scripted source needs at least one value", nameof(values));
        _values = values;
    }

    /// <summary>Values in [0, 1): each becomes the 32-bit number that maps back to it.</summary>
    public static ScriptedRandom FromFractions(params double[] fractions)
    {
        var values = new uint[fractions.Length];
        for (var i = 0; i < fractions.Length; i++)
            values[i] = (uint)Math.Clamp(fractions[i] * 4294967296.0, 0.0, uint.MaxValue);
        return new ScriptedRandom(values);
    }

    public uint NextUInt()
    {
        var value = _values[_next];
        _next = (_next + 1) % _values.Length;
        return value;
    }
}
