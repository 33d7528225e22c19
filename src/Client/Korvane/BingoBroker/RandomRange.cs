using Platform;

namespace Korvane.BingoBroker;

/// <summary>Uniform whole numbers from a random source, as every draw of the room server takes them.</summary>
public static class RandomRange
{
    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/> − 1; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(this IRandomSource source, int min, int max)
    {
        if (max <= min)
            return min;
        var span = (ulong)((long)max - min);
        return (int)(min + (long)(source.NextUInt() % span));
    }
}
