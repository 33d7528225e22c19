using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// Our own artwork: a rectangle with rounded corners, or an ellipse, filled with a colour or a vertical gradient,
/// with an optional border. Drawn from generated nine-slice pictures shared by every shape of the same corners.
/// </summary>
public sealed class Shape : Graphic
{
    [Serialized] Color _fill = Color.White;
    [Serialized] bool _gradient;
    [Serialized] Color _gradientTop = Color.White;
    [Serialized] Color _gradientBottom = Color.White;
    [Serialized] float _cornerRadius;
    [Serialized] float _border;
    [Serialized] Color _borderColor = Color.Black;
    [Serialized] ShapeKind _kind;

    public Color Fill { get => _fill; set => _fill = value; }

    /// <summary>Setting either end turns the gradient on; the fill colour is then unused.</summary>
    public Color GradientTop
    {
        get => _gradientTop;
        set => (_gradientTop, _gradient) = (value, true);
    }

    public Color GradientBottom
    {
        get => _gradientBottom;
        set => (_gradientBottom, _gradient) = (value, true);
    }

    public bool HasGradient { get => _gradient; set => _gradient = value; }

    public float CornerRadius { get => _cornerRadius; set => _cornerRadius = Math.Max(0f, value); }

    public float Border { get => _border; set => _border = Math.Max(0f, value); }

    public Color BorderColor { get => _borderColor; set => _borderColor = value; }

    public ShapeKind Kind { get => _kind; set => _kind = value; }

    public void Apply(in ShapeStyle style)
    {
        _fill = style.Fill;
        _cornerRadius = Math.Max(0f, style.CornerRadius);
        _border = Math.Max(0f, style.Border);
        _borderColor = style.BorderColor;
        _kind = style.Kind;
        _gradient = style.GradientTop is not null || style.GradientBottom is not null;
        _gradientTop = style.GradientTop ?? style.Fill;
        _gradientBottom = style.GradientBottom ?? style.Fill;
    }

    internal override void Populate(MeshSink sink, Rect rect)
    {
        rect = AtLeastAPixel(rect, sink.UnitsPerPixel);
        var tint = DrawColor;
        var bottom = (_gradient ? _gradientBottom : _fill) * tint;
        var top = (_gradient ? _gradientTop : _fill) * tint;
        if (_kind == ShapeKind.Ellipse)
        {
            var disc = ShapeArt.Disc(_border);
            sink.Use(disc.Page);
            sink.Quad(rect, disc.Fill, bottom, top);
            if (_border > 0f && disc.Ring is { } discRing)
                sink.Quad(rect, discRing, _borderColor * tint);
            return;
        }
        var art = ShapeArt.Rounded(_cornerRadius, _border);
        var border = new Vector4(art.BorderUnits);
        var uvBorder = new Vector4(art.UvBorder);
        sink.Use(art.Page);
        Slicing.NineSlice(sink, rect, art.Fill, border, uvBorder, bottom, top, fillCenter: true);
        if (_border > 0f && art.Ring is { } ringUv)
        {
            var ring = _borderColor * tint;
            Slicing.NineSlice(sink, rect, ringUv, border, uvBorder, ring, ring, fillCenter: false);
        }
    }

    /// <summary>
    /// A line thinner than a screen pixel (an underline on a small window) is widened to one pixel about its middle,
    /// so that it covers a pixel centre wherever it lies instead of vanishing between two.
    /// </summary>
    static Rect AtLeastAPixel(Rect rect, Vector2 pixel)
    {
        if (rect.Width > 0f && rect.Width < pixel.X)
            rect = new Rect(rect.Center.X - pixel.X / 2f, rect.Y, pixel.X, rect.Height);
        if (rect.Height > 0f && rect.Height < pixel.Y)
            rect = new Rect(rect.X, rect.Center.Y - pixel.Y / 2f, rect.Width, pixel.Y);
        return rect;
    }
}
