using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// A rectangle of a texture (pixels, bottom-left origin) with a pivot (0..1), pixels per unit and nine-slice border
/// (left, bottom, right, top in pixels). A sprite of a late-bound atlas has no texture until its atlas arrives.
/// </summary>
public sealed class Sprite
{
    Sprite(string name, Texture? texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border, string? atlasName)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
        AtlasName = atlasName;
    }

    public string Name { get; set; }
    public Texture? Texture { get; private set; }
    public Rect Rect { get; private set; }
    public Vector2 Pivot { get; private set; }
    public float PixelsPerUnit { get; private set; }

    /// <summary>Left, bottom, right, top, in pixels.</summary>
    public Vector4 Border { get; private set; }

    public SpriteAtlas? Atlas { get; internal set; }

    /// <summary>The atlas this sprite belongs to by name (set for late-bound sprites before their atlas exists).</summary>
    public string? AtlasName { get; }

    /// <summary>False for a sprite of a late-bound atlas that has not arrived yet: it draws nothing.</summary>
    public bool IsBound => Texture is not null;

    /// <summary>The texture rectangle in 0..1 texture coordinates.</summary>
    public Rect UvRect => Texture is null
        ? default
        : new Rect(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    public static Sprite Create(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        if (rect.X < 0 || rect.Y < 0 || rect.Width <= 0 || rect.Height <= 0 || rect.XMax > texture.Width || rect.YMax > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(rect), $"{rect} is not inside the {texture.Width} x {texture.Height} texture.");
        return new Sprite(texture.Name, texture, rect, pivot, pixelsPerUnit, border, null);
    }

    /// <summary>The whole texture, pivot at the centre, 100 pixels per unit.</summary>
    public static Sprite Whole(Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));
    }

    /// <summary>A placeholder for a sprite of an atlas that is resolved on first draw.</summary>
    internal static Sprite Unbound(string atlasName, string name) =>
        new(name, null, default, new Vector2(0.5f, 0.5f), 100f, default, atlasName);

    internal Sprite WithAtlas(SpriteAtlas atlas)
    {
        Atlas = atlas;
        return this;
    }

    internal void BindTo(Sprite source)
    {
        (Texture, Rect, Pivot, PixelsPerUnit, Border, Atlas) =
            (source.Texture, source.Rect, source.Pivot, source.PixelsPerUnit, source.Border, source.Atlas);
    }
}
