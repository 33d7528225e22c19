namespace Platform.Scenes;

/// <summary>The named object layers (index 0 is "Default"); the game defines the rest, "UI" among them.</summary>
public static class Layers
{
    public const int Count = 32;
    const string DefaultName = "Default";

    static readonly string[] _names = new string[Count];

    static Layers() => Reset();

    /// <summary>Names the layers from index 1 on, in order.</summary>
    public static void Define(params string[] names)
    {
        if (names.Length > Count - 1)
            throw new ArgumentException($"at most {Count - 1} layers can be defined", nameof(names));
        Reset();
        for (var i = 0; i < names.Length; i++)
            _names[i + 1] = names[i];
    }

    /// <summary>The layer's index, or −1 when no layer has that name.</summary>
    public static int NameToIndex(string name) => Array.IndexOf(_names, name);

    /// <summary>The layer's name, or "" when it has none.</summary>
    public static string IndexToName(int index) => index is >= 0 and < Count ? _names[index] : "";

    static void Reset()
    {
        Array.Fill(_names, "");
        _names[0] = DefaultName;
    }
}
