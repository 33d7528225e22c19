/*
 * Draws a sprite, or a plain coloured quad without one, into a UI rectangle and reports its
 * natural size to layout. Populate takes the shown sprite, makes sure it is bound to its texture,
 * then picks a path by image type: slicing and tiling use the whole rectangle, while filled and
 * simple drawing first go through Fit for the aspect ratio. NativeSize feeds layout,
 * SetNativeSize, tiling and Fit, so a change to its scaling reaches all four. HitsAt maps a point
 * of the rectangle back to a texture pixel when hits depend on alpha.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// A sprite in a rectangle: stretched, nine-sliced by the sprite's border, tiled, or filled (bar or radial).
/// Without a sprite it is a plain quad of its colour.
/// </summary>
public sealed class Image : Graphic, ILayoutElement, IHasSprite, IHasFill
{
    const float ReferencePixelsPerUnit = 100f;

    [Serialized] Sprite? _sprite;
    [Serialized] ImageType _type;
    [Serialized] FillMethod _fillMethod = FillMethod.Radial360;
    [Serialized] int _fillOrigin;
    [Serialized] float _fillAmount = 1f;
    [Serialized] bool _fillClockwise = true;
    [Serialized] bool _fillCenter = true;
    [Serialized] bool _preserveAspect;
    [Serialized] float _pixelsPerUnitMultiplier = 1f;
    [Serialized] float _alphaHitThreshold;

    public Sprite? Sprite { get => _sprite; set => _sprite = value; }

    /// <summary>Shown instead of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public ImageType Type { get => _type; set => _type = value; }

    public FillMethod FillMethod { get => _fillMethod; set => _fillMethod = value; }

    /// <summary>Horizontal: 0 left, 1 right; vertical: 0 bottom, 1 top; radial 360: 0 bottom, 1 right, 2 top, 3 left; radial 90: the corner (0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right); radial 180: the edge as for 360.</summary>
    public int FillOrigin { get => _fillOrigin; set => _fillOrigin = value; }

    /// <summary>
    /// Clamped to 0..1 because Fill treats it as the fraction of the rectangle to draw.
    /// </summary>
    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }

    public bool FillClockwise { get => _fillClockwise; set => _fillClockwise = value; }

    public bool FillCenter { get => _fillCenter; set => _fillCenter = value; }

    public bool PreserveAspect { get => _preserveAspect; set => _preserveAspect = value; }

    /// <summary>
    /// The floor of 0.01 keeps the divisions in NativeSize and BorderUnits away from zero and from
    /// negative sizes.
    /// </summary>
    public float PixelsPerUnitMultiplier { get => _pixelsPerUnitMultiplier; set => _pixelsPerUnitMultiplier = Math.Max(0.01f, value); }

    /// <summary>Hit only where the sprite's alpha is at least this; 0 tests the rectangle alone.</summary>
    public float AlphaHitThreshold { get => _alphaHitThreshold; set => _alphaHitThreshold = Math.Clamp(value, 0f, 1f); }

    /// <summary>
    /// Drawing, sizing and hit tests read the sprite through here, so an override changes them
    /// together and clearing it brings the serialized sprite back.
    /// </summary>
    Sprite? Shown => OverrideSprite ?? _sprite;

    /// <summary>The sprite's size in canvas units (100 sprite pixels per unit are one canvas unit a pixel).</summary>
    Vector2 NativeSize
    {
        get
        {
            var sprite = Shown;
            if (sprite is null)
                return Vector2.Zero;
            // A 200x100 sprite at 50 pixels per unit gives 200 * (100 / 50) = 400 by 200 units; a
            // multiplier of 2 halves that to 200x100.
            return sprite.Rect.Size * (ReferencePixelsPerUnit / sprite.PixelsPerUnit) / _pixelsPerUnitMultiplier;
        }
    }

    public void SetNativeSize()
    {
        // Without a sprite NativeSize is zero, so returning here keeps the rectangle from
        // collapsing.
        if (Shown is null)
            return;
        var size = NativeSize;
        Rect.SetSizeWithCurrentAnchors(Axis.Horizontal, size.X);
        Rect.SetSizeWithCurrentAnchors(Axis.Vertical, size.Y);
    }

    public float MinWidth => 0f;
    /// <summary>
    /// The preferred size is the native size, zero without a sprite; minimum and flexible sizes
    /// stay 0, so the image neither demands space nor asks for spare space.
    /// </summary>
    public float PreferredWidth => NativeSize.X;
    public float FlexibleWidth => 0f;
    public float MinHeight => 0f;
    public float PreferredHeight => NativeSize.Y;
    public float FlexibleHeight => 0f;

    internal override void Populate(MeshSink sink, Rect rect)
    {
        var sprite = Shown;
        // A sprite that is not bound yet is resolved through the atlas registry; if that fails
        // nothing is drawn, rather than a quad without its texture.
        if (sprite is not null && !sprite.IsBound && !AtlasRegistry.Resolve(sprite))
            return;
        sink.Use(sprite?.Texture);
        // Without a sprite the full 0..1 range is used, which lets the Filled type work on a plain
        // colour too.
        var uv = sprite?.UvRect ?? new Rect(0f, 0f, 1f, 1f);
        var color = DrawColor;
        switch (_type)
        {
            // A sliced image whose sprite has no border has nothing to slice and drops to the
            // default quad, where the aspect setting applies again.
            case ImageType.Sliced when sprite is not null && sprite.Border != Vector4.Zero:
                Slicing.NineSlice(sink, rect, uv, BorderUnits(sprite), UvBorder(sprite), color, color, _fillCenter);
                break;
            case ImageType.Tiled when sprite is not null:
                Slicing.Tile(sink, rect, uv, NativeSize, color);
                break;
            case ImageType.Filled:
                Fill(sink, Fit(rect), uv, color);
                break;
            default:
                sink.Quad(Fit(rect), uv, color);
                break;
        }
    }

    internal override bool HitsAt(Vector2 local, Rect rect)
    {
        var sprite = Shown;
        // A zero threshold, a missing sprite or texture, or a texture whose pixels cannot be read
        // makes the whole rectangle count as hit.
        if (_alphaHitThreshold <= 0f || sprite?.Texture is not { IsReadable: true } texture)
            return true;
        var u = (local.X - rect.XMin) / rect.Width;
        var v = (local.Y - rect.YMin) / rect.Height;
        // The fraction across the rectangle is scaled into the sprite's area of the texture: for
        // an area starting at 64 and 32 wide, u = 0.5 gives pixel 80. The clamp keeps the far
        // edge, where u is 1, inside the texture.
        var x = (int)Math.Clamp(sprite.Rect.X + u * sprite.Rect.Width, 0, texture.Width - 1);
        var y = (int)Math.Clamp(sprite.Rect.Y + v * sprite.Rect.Height, 0, texture.Height - 1);
        return texture.GetPixel(x, y).A >= _alphaHitThreshold;
    }

    /// <summary>
    /// Scales the border exactly as NativeSize scales the sprite, so corners keep their proportion
    /// to the native size.
    /// </summary>
    Vector4 BorderUnits(Sprite sprite) => sprite.Border * (ReferencePixelsPerUnit / sprite.PixelsPerUnit) / _pixelsPerUnitMultiplier;

    static Vector4 UvBorder(Sprite sprite)
    {
        // Relies on Populate having checked or resolved the sprite before it calls this.
        var texture = sprite.Texture!;
        var b = sprite.Border;
        // X and Z are divided by the width, Y and W by the height: a border of 8 pixels on a 256
        // pixel side becomes 0.03125.
        return new Vector4(b.X / texture.Width, b.Y / texture.Height, b.Z / texture.Width, b.W / texture.Height);
    }

    Rect Fit(Rect rect)
    {
        var native = NativeSize;
        // A zero side, in the sprite or the rectangle, has no usable ratio, so the rectangle is
        // returned as it is before any division.
        if (!_preserveAspect || native.X <= 0f || native.Y <= 0f || rect.Width <= 0f || rect.Height <= 0f)
            return rect;
        var aspect = native.X / native.Y;
        // With a 2:1 sprite, a 300x100 rectangle is too wide and becomes 200x100, centred across;
        // a 100x100 one is too tall and becomes 100x50, centred vertically.
        if (rect.Width / rect.Height > aspect)
        {
            var width = rect.Height * aspect;
            return new Rect(rect.Center.X - width / 2f, rect.Y, width, rect.Height);
        }
        var height = rect.Width / aspect;
        return new Rect(rect.X, rect.Center.Y - height / 2f, rect.Width, height);
    }

    void Fill(MeshSink sink, Rect rect, Rect uv, Color color)
    {
        var amount = _fillAmount;
        if (amount <= 0f)
            return;
        switch (_fillMethod)
        {
            case FillMethod.Horizontal:
            case FillMethod.Vertical:
                var axis = _fillMethod == FillMethod.Horizontal ? 0 : 1;
                // For bars, an origin other than 1 counts as 0.
                var fromEnd = _fillOrigin == 1;
                // Rectangle and texture area get the same cut, so at 0.25 a quarter of the sprite
                // shows at its normal scale instead of the whole sprite squeezed.
                sink.Quad(Slicing.Cut(rect, axis, amount, fromEnd), Slicing.Cut(uv, axis, amount, fromEnd), color);
                break;
            default:
                Slicing.Radial(sink, rect, uv, _fillMethod, _fillOrigin, amount, _fillClockwise, color);
                break;
        }
    }
}
