using Platform.Rendering;

namespace Platform.Text;

/// <summary>The inline pictures of rich text (<c>&lt;sprite=N&gt;</c>, <c>&lt;sprite name="code"&gt;</c>), by index and by name.</summary>
public sealed class SpriteAsset
{
    readonly List<Sprite> _sprites = [];
    readonly Dictionary<string, int> _indexByName = new(StringComparer.Ordinal);
    Action<SpriteAsset>? _fill;

    public SpriteAsset(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    /// <summary>An asset whose pictures <paramref name="fill"/> adds when one is first looked up, so a sheet no text uses is never decoded.</summary>
    public SpriteAsset(string name, Action<SpriteAsset> fill)
        : this(name)
    {
        ArgumentNullException.ThrowIfNull(fill);
        _fill = fill;
    }

    public string Name { get; }

    public int Count
    {
        get
        {
            Fill();
            return _sprites.Count;
        }
    }

    public Sprite this[int index]
    {
        get
        {
            Fill();
            return _sprites[index];
        }
    }

    /// <summary>Adds a picture under its sprite's name; it is drawn one line high, its width kept in proportion.</summary>
    public int Add(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        ArgumentException.ThrowIfNullOrEmpty(sprite.Name, nameof(sprite));
        if (!_indexByName.TryAdd(sprite.Name, _sprites.Count))
            throw new ArgumentException($"Sprite '{sprite.Name}' is already in '{Name}'", nameof(sprite));
        _sprites.Add(sprite);
        return _sprites.Count - 1;
    }

    /// <summary>Index of the named picture, -1 when there is none.</summary>
    public int IndexOf(string name)
    {
        Fill();
        return _indexByName.TryGetValue(name, out var index) ? index : -1;
    }

    public Sprite? Find(string name)
    {
        Fill();
        return _indexByName.TryGetValue(name, out var index) ? _sprites[index] : null;
    }

    /// <summary>Width over height of the picture; 1 while a late-bound sprite has no size yet.</summary>
    public float AspectOf(int index)
    {
        Fill();
        var rect = _sprites[index].Rect;
        return rect.Height > 0f && rect.Width > 0f ? rect.Width / rect.Height : 1f;
    }

    void Fill()
    {
        if (_fill is not { } fill)
            return;
        _fill = null;
        fill(this);
    }
}
