using System.Numerics;
using System.Text.Json;

namespace Platform.Rendering;

/// <summary>
/// Named sprites on one or more texture pages. File form: a PNG and a JSON
/// <c>{"texture":"x.png","sprites":[{"name":…,"rect":[x,y,w,h],"pivot":[px,py],"border":[l,b,r,t]}]}</c>
/// where rect is in pixels from the picture's top-left corner (as image tools give it), pivot is 0..1 from the
/// bottom left, and border is left, bottom, right, top in pixels.
/// </summary>
public sealed class SpriteAtlas
{
    readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    readonly List<Sprite> _ordered = [];

    public SpriteAtlas(string name, IReadOnlyList<Texture> pages)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        Pages = pages;
    }

    public string Name { get; }
    public IReadOnlyList<Texture> Pages { get; }
    public int Count => _ordered.Count;

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>Fills the list with every sprite in the order they were added; returns the count.</summary>
    public int GetSprites(List<Sprite> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        into.AddRange(_ordered);
        return _ordered.Count;
    }

    internal void Add(Sprite sprite)
    {
        if (!_sprites.TryAdd(sprite.Name, sprite))
            throw new ArgumentException($"Atlas '{Name}' already has a sprite '{sprite.Name}'.", nameof(sprite));
        _ordered.Add(sprite.WithAtlas(this));
    }

    /// <summary>The texture file the JSON names, or null when it is not an atlas description.</summary>
    public static string? TextureFileOf(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.TryGetProperty("texture", out var texture) && texture.ValueKind == JsonValueKind.String
                ? texture.GetString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>An atlas from its JSON and its decoded page; null (with the reason) when the JSON does not fit.</summary>
    public static SpriteAtlas? FromJson(string name, string json, Texture texture, out string? error)
    {
        ArgumentNullException.ThrowIfNull(texture);
        error = null;
        try
        {
            using var document = JsonDocument.Parse(json);
            var atlas = new SpriteAtlas(name, [texture]);
            if (!document.RootElement.TryGetProperty("sprites", out var sprites) || sprites.ValueKind != JsonValueKind.Array)
            {
                error = "no \"sprites\" list";
                return null;
            }
            foreach (var entry in sprites.EnumerateArray())
            {
                var spriteName = entry.GetProperty("name").GetString() ?? "";
                var r = Numbers(entry, "rect", 4, []);
                var pivot = Numbers(entry, "pivot", 2, [0.5f, 0.5f]);
                var border = Numbers(entry, "border", 4, [0f, 0f, 0f, 0f]);
                var rect = new Rect(r[0], texture.Height - r[1] - r[3], r[2], r[3]);
                var sprite = Sprite.Create(texture, rect, new Vector2(pivot[0], pivot[1]), 100f,
                    new Vector4(border[0], border[1], border[2], border[3]));
                sprite.Name = spriteName;
                atlas.Add(sprite);
            }
            return atlas;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException or FormatException)
        {
            error = e.Message;
            return null;
        }
    }

    static float[] Numbers(JsonElement entry, string property, int count, float[] fallback)
    {
        if (!entry.TryGetProperty(property, out var list))
            return fallback.Length == count ? fallback : throw new KeyNotFoundException($"sprite without \"{property}\"");
        if (list.ValueKind != JsonValueKind.Array || list.GetArrayLength() != count)
            throw new FormatException($"\"{property}\" must hold {count} numbers");
        var values = new float[count];
        var i = 0;
        foreach (var item in list.EnumerateArray())
            values[i++] = item.GetSingle();
        return values;
    }
}
