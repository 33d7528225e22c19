namespace Platform.UI;

/// <summary>Named sorting layers; canvases on a later layer draw after those on an earlier one. "Default" is first unless defined otherwise.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    static readonly List<string> Names = [Default];

    public static IReadOnlyList<string> All => Names;

    /// <summary>Sets the layers in draw order; "Default" is put first when the list lacks it.</summary>
    public static void Define(params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        Names.Clear();
        if (Array.IndexOf(names, Default) < 0)
            Names.Add(Default);
        foreach (var name in names)
        {
            if (!Names.Contains(name))
                Names.Add(name);
        }
    }

    /// <summary>The layer's place in draw order; an unknown name counts as "Default".</summary>
    public static int IndexOf(string? name)
    {
        if (name is null)
            return IndexOfDefault;
        for (var i = 0; i < Names.Count; i++)
        {
            if (string.Equals(Names[i], name, StringComparison.Ordinal))
                return i;
        }
        return IndexOfDefault;
    }

    static int IndexOfDefault => Names.IndexOf(Default);

    internal static void Reset()
    {
        Names.Clear();
        Names.Add(Default);
    }
}
