namespace Engine.Utils;

public static class CompareUtil
{
    /// <summary>Same count and every element of each found in the other; order and multiplicity beyond the count do not matter.</summary>
    public static bool AreTheSame<T>(IList<T> x, IList<T> y)
    {
        if (x.Count != y.Count)
            return false;
        foreach (var element in x)
        {
            if (!y.Contains(element))
                return false;
        }
        foreach (var element in y)
        {
            if (!x.Contains(element))
                return false;
        }
        return true;
    }

    public static bool IsDefault<T>(T value) => EqualityComparer<T>.Default.Equals(value, default!);

    /// <summary>Stores source and answers true when it differs from what the destination holds.</summary>
    public static bool SetIfNotEqual<T>(ref T destination, T source)
    {
        if (destination is null ? source is null : destination.Equals(source))
            return false;
        destination = source;
        return true;
    }
}
