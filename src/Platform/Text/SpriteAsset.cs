namespace Platform.Text;

/// <summary>The inline pictures of rich text (<c>&lt;sprite=N&gt;</c>, <c>&lt;sprite name="code"&gt;</c>), by index and by name.</summary>
public sealed class SpriteAsset
{
    readonly List<string> _names = [];
    readonly List<float> _aspects = [];
    readonly Dictionary<string, int> _indexByName = new(StringComparer.Ordinal);

    public SpriteAsset(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    public int Count => _names.Count;

    /// <summary>Adds a picture of the given pixel size; it is drawn one line high, its width kept in proportion.</summary>
    public int Add(string name, float width, float height)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (!_indexByName.TryAdd(name, _names.Count))
            throw new ArgumentException($"Sprite '{name}' is already in '{Name}'", nameof(name));
        _names.Add(name);
        _aspects.Add(width / height);
        return _names.Count - 1;
    }

    /// <summary>Index of the named picture, -1 when there is none.</summary>
    public int IndexOf(string name) => _indexByName.TryGetValue(name, out var index) ? index : -1;

    public string NameOf(int index) => _names[index];

    /// <summary>Width over height of the picture.</summary>
    public float AspectOf(int index) => _aspects[index];
}
