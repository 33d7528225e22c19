using System.Numerics;
using System.Runtime.CompilerServices;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Platform.Text;

/// <summary>
/// A text drawn in its rectangle: font, size, style, colour, alignment, wrapping, overflow and tags. The layout is
/// redone only when the text, a setting or the rectangle's size changed; sizes for layout groups come from it.
/// </summary>
public abstract class TextBase : Graphic, ILayoutElement
{
    const float ItalicShear = 0.2f;
    const float SyntheticBoldOffset = 0.04f;

    static readonly ConditionalWeakTable<Font, FontAsset> LegacyAssets = [];

    [Serialized] string _text = "";
    [Serialized] Font? _font;
    [Serialized] FontAsset? _fontAsset;
    [Serialized] SpriteAsset? _spriteAsset;
    [Serialized] float _fontSize = 14f;
    [Serialized] FontStyle _style;
    [Serialized] TextAlignment _alignment;
    [Serialized] HorizontalOverflow _horizontalOverflow;
    [Serialized] VerticalOverflow _verticalOverflow = VerticalOverflow.Overflow;
    [Serialized] float _lineSpacing = 1f;
    [Serialized] float _characterSpacing;
    [Serialized] bool _autoSize;
    [Serialized] float _minSize = 10f;
    [Serialized] float _maxSize = 72f;
    [Serialized] bool _richText = true;

    readonly TextLayout _layout = new();
    readonly List<GlyphEntry> _entries = [];
    int _glyphBucketsFor = -1;
    float _pixelsPerUnit;
    int _layoutVersion;
    int _entriesVersion = -1;

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>A legacy font; the rich-text font is used when both are set.</summary>
    public Font? Font { get => _font; set => _font = value; }

    public FontAsset? FontAsset { get => _fontAsset; set => _fontAsset = value; }

    /// <summary>Inline pictures for sprite tags; the default sprite asset when not set.</summary>
    public SpriteAsset? SpriteAsset { get => _spriteAsset; set => _spriteAsset = value; }

    public float FontSize { get => _fontSize; set => _fontSize = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value)); }

    public FontStyle Style { get => _style; set => _style = value; }

    public TextAlignment Alignment { get => _alignment; set => _alignment = value; }

    public bool Wrap
    {
        get => _horizontalOverflow == HorizontalOverflow.Wrap;
        set => _horizontalOverflow = value ? HorizontalOverflow.Wrap : HorizontalOverflow.Overflow;
    }

    public HorizontalOverflow HorizontalOverflow { get => _horizontalOverflow; set => _horizontalOverflow = value; }

    public VerticalOverflow VerticalOverflow { get => _verticalOverflow; set => _verticalOverflow = value; }

    public float LineSpacing { get => _lineSpacing; set => _lineSpacing = value; }

    public float CharacterSpacing { get => _characterSpacing; set => _characterSpacing = value; }

    /// <summary>The largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> at which the text fits.</summary>
    public bool AutoSize { get => _autoSize; set => _autoSize = value; }

    public float MinSize { get => _minSize; set => _minSize = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value)); }

    public float MaxSize { get => _maxSize; set => _maxSize = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value)); }

    /// <summary>Off: tags are shown as written.</summary>
    public bool RichText { get => _richText; set => _richText = value; }

    /// <summary>The tags this kind of text reads when <see cref="RichText"/> is on.</summary>
    private protected abstract TextMarkup Markup { get; }

    public float MinWidth => 0f;
    public float PreferredWidth => Laid().PreferredWidth;
    public float FlexibleWidth => 0f;
    public float MinHeight => 0f;
    public float PreferredHeight => Laid().PreferredHeight;
    public float FlexibleHeight => 0f;

    public int LineCount => Laid().LineCount;

    public bool IsOverflowing => Laid().IsOverflowing;

    /// <summary>A word wider than the box was cut over two lines.</summary>
    public bool BreaksWord => Laid().BreaksWord;

    /// <summary>The shown text: tags taken out, cut lines dropped, the ellipsis added.</summary>
    public string RenderedText => Laid().RenderedText;

    /// <summary>The size the text was drawn at (the auto-size choice when that is on).</summary>
    public float ShownFontSize => Laid().FontSize;

    /// <summary>The text's (or another string's) width and height wrapped at a width.</summary>
    public Vector2 GetPreferredSize(string? text, float maxWidth) => TextLayout.Measure(text ?? _text, Settings(), maxWidth);

    /// <summary>The id of the link under a screen point, or null.</summary>
    public string? FindLinkAt(Vector2 screenPoint, Camera? camera)
    {
        if (!RectMath.ScreenToLocal(Rect, screenPoint, camera, out var local))
            return null;
        var rect = Rect.LocalRect;
        return Laid().FindLinkAt(new Vector2(local.X - rect.XMin, rect.YMax - local.Y));
    }

    TextSettings Settings()
    {
        var size = Rect.Size;
        return new TextSettings
        {
            Font = ResolveFont(),
            Sprites = _spriteAsset ?? Fonts.DefaultSpriteAsset,
            FontSize = _fontSize,
            Style = _style,
            Alignment = _alignment,
            HorizontalOverflow = _horizontalOverflow,
            VerticalOverflow = _verticalOverflow,
            LineSpacing = _lineSpacing,
            CharacterSpacing = _characterSpacing,
            Markup = _richText ? Markup : TextMarkup.None,
            AutoSize = _autoSize,
            MinSize = _minSize,
            MaxSize = Math.Max(_minSize, _maxSize),
            Width = size.X,
            Height = size.Y,
        };
    }

    FontAsset ResolveFont()
    {
        if (_fontAsset is not null)
            return _fontAsset;
        if (_font is not null)
            return LegacyAssets.GetValue(_font, static font => new FontAsset(font.Name, font));
        return DefaultFonts.Get();
    }

    TextLayout Laid()
    {
        if (_layout.Update(_text, Settings()))
            _layoutVersion++;
        return _layout;
    }

    /// <summary>Lays the text out for this frame and asks the cache for glyphs it has not drawn at this pixel size.</summary>
    internal void PrepareGlyphs(GlyphCache cache, float pixelsPerUnit)
    {
        var layout = Laid();
        if (_glyphBucketsFor == _layoutVersion && MathX.Approximately(_pixelsPerUnit, pixelsPerUnit))
            return;
        _glyphBucketsFor = _layoutVersion;
        _pixelsPerUnit = pixelsPerUnit;
        _entriesVersion = -1;
        cache.Request(layout, pixelsPerUnit);
    }

    internal override void Populate(MeshSink sink, Rect rect)
    {
        var cache = UiRuntime.Current?.Glyphs;
        if (cache is null)
            return;
        var layout = Laid();
        var glyphs = layout.Glyphs;
        if (_entriesVersion != _glyphBucketsFor)
        {
            _entries.Clear();
            foreach (ref readonly var glyph in glyphs)
            {
                cache.TryGet(glyph.Face ?? FallbackFace, GlyphCache.BucketFor(glyph.Size * _pixelsPerUnit), glyph.Codepoint, out var entry);
                _entries.Add(entry);
            }
            _entriesVersion = _glyphBucketsFor;
        }
        var baseColor = DrawColor;
        var crossFade = CrossFade;
        var sprites = _spriteAsset ?? Fonts.DefaultSpriteAsset;
        for (var i = 0; i < glyphs.Length; i++)
        {
            ref readonly var glyph = ref glyphs[i];
            var color = (glyph.Flags & TextGlyphFlags.Colored) != 0
                ? (Color)glyph.Color * crossFade * new Color(1f, 1f, 1f, baseColor.A)
                : baseColor;
            if ((glyph.Flags & TextGlyphFlags.Sprite) != 0)
            {
                if (sprites is null || glyph.Codepoint >= sprites.Count)
                    continue;
                var sprite = sprites[glyph.Codepoint];
                var bottom = rect.YMax - glyph.Baseline;
                sink.Use(sprite.Texture);
                sink.Quad(new Rect(rect.XMin + glyph.X, bottom, glyph.Advance, glyph.Size), sprite.UvRect, (glyph.Flags & TextGlyphFlags.Colored) != 0 ? color : new Color(1f, 1f, 1f, baseColor.A) * crossFade);
                continue;
            }
            var entry = i < _entries.Count ? _entries[i] : default;
            if (entry.Page is null || entry.Width == 0)
                continue;
            var unit = glyph.Size / entry.Bucket;
            // The quad takes in the clear ring around the bitmap (see GlyphCache.Padding).
            const int Pad = GlyphCache.Padding;
            var x0 = rect.XMin + glyph.X + (entry.Left - Pad) * unit;
            var y1 = rect.YMax - glyph.Baseline + (entry.Top + Pad) * unit;
            var width = (entry.Width + 2 * Pad) * unit;
            var height = (entry.Height + 2 * Pad) * unit;
            var baseline = rect.YMax - glyph.Baseline;
            var page = (float)GlyphCache.PageSize;
            var uv = new Rect((entry.X - Pad) / page, (entry.Y - Pad) / page, (entry.Width + 2 * Pad) / page, (entry.Height + 2 * Pad) / page);
            var shearTop = (glyph.Flags & TextGlyphFlags.Italic) != 0 ? ItalicShear * (y1 - baseline) : 0f;
            var shearBottom = (glyph.Flags & TextGlyphFlags.Italic) != 0 ? ItalicShear * (y1 - height - baseline) : 0f;
            sink.Use(entry.Page);
            var copies = (glyph.Flags & TextGlyphFlags.SyntheticBold) != 0 ? 2 : 1;
            for (var copy = 0; copy < copies; copy++)
            {
                var dx = copy * glyph.Size * SyntheticBoldOffset;
                sink.Quad(
                    new Vector2(x0 + dx + shearBottom, y1 - height),
                    new Vector2(x0 + dx + shearTop, y1),
                    new Vector2(x0 + dx + width + shearTop, y1),
                    new Vector2(x0 + dx + width + shearBottom, y1 - height),
                    uv, color);
            }
        }
    }

    FontFace FallbackFace => ResolveFont().Font.Regular;

    protected override void OnEnabled() => Layout.MarkDirty(Rect);
}
