namespace Platform;

/// <summary>The engine's seeded generator (xorshift128).</summary>
public sealed class XorShiftRandom : IRandomSource
{
    uint _x;
    uint _y;
    uint _z;
    uint _w;

    public XorShiftRandom(int seed)
    {
        // Seed expansion as a linear congruential sequence, so nearby seeds give unrelated streams.
        _x = (uint)seed;
        _y = _x * 1812433253u + 1u;
        _z = _y * 1812433253u + 1u;
        _w = _z * 1812433253u + 1u;
        if ((_x | _y | _z | _w) == 0)
            _w = 1u;
    }

    public uint NextUInt()
    {
        var t = _x ^ (_x << 11);
        _x = _y;
        _y = _z;
        _z = _w;
        _w = _w ^ (_w >> 19) ^ t ^ (t >> 8);
        return _w;
    }
}
