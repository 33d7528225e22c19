using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace Platform.Text;

/// <summary>
/// Lays a string out into lines of positioned glyphs and keeps the result until the string or a setting
/// changes. Buffers are reused, so a text that changes costs no allocation once they have grown, besides
/// the strings of <see cref="RenderedText"/> and link ids.
/// </summary>
public sealed class TextLayout
{
    const float Epsilon = 0.01f;
    const int Ellipsis = 0x2026;
    const int AutoSizeSteps = 12;

    [ThreadStatic]
    static TextLayout? _measurer;

    readonly List<TextItem> _items = [];
    readonly List<SpanStyle> _styles = [];
    readonly List<string> _links = [];
    readonly List<StyleMetrics> _metrics = [];
    readonly List<LineSpan> _spans = [];
    readonly List<TextLine> _lines = [];
    readonly List<TextGlyph> _glyphs = [];
    readonly List<LinkBox> _linkBoxes = [];
    readonly RichTextParser _parser;

    string? _text;
    TextSettings _settings;
    bool _valid;
    string? _rendered;
    int _shownCount;
    // The last arrangement cut a word that is wider than the box over two lines.
    bool _brokeWord;

    public TextLayout()
    {
        _parser = new RichTextParser(_items, _styles, _links);
    }

    public string Text => _text ?? "";

    public TextSettings Settings => _settings;

    public ReadOnlySpan<TextGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The shown lines, in order.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    public int LineCount => _lines.Count;

    /// <summary>The ids of the text's links, indexed by <see cref="TextGlyph.Link"/>.</summary>
    public IReadOnlyList<string> LinkIds => _links;

    /// <summary>The size the text was laid out at: the font size, or the one auto-sizing chose.</summary>
    public float FontSize { get; private set; }

    /// <summary>Width of the widest line when only the text's own breaks are taken.</summary>
    public float PreferredWidth { get; private set; }

    /// <summary>Height of all lines wrapped at the rectangle's width, none cut.</summary>
    public float PreferredHeight { get; private set; }

    /// <summary>Widest shown line.</summary>
    public float ContentWidth { get; private set; }

    /// <summary>Height of the shown lines.</summary>
    public float ContentHeight { get; private set; }

    /// <summary>Lines were cut, or shown ones run past the rectangle.</summary>
    public bool IsOverflowing { get; private set; }

    /// <summary>A word wider than the rectangle was cut over two lines.</summary>
    public bool BreaksWord => _brokeWord;

    /// <summary>The shown characters without tags, with the ellipsis when one was added.</summary>
    public string RenderedText => _rendered ??= BuildRenderedText();

    /// <summary>Lays the text out unless neither it nor the settings changed since the last call; true when it did.</summary>
    public bool Update(string text, in TextSettings settings)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (_valid && settings == _settings && string.Equals(text, _text, StringComparison.Ordinal))
            return false;
        var font = settings.Font ?? throw new ArgumentException("Text settings need a font", nameof(settings));
        if (!(settings.FontSize > 0f) || (settings.AutoSize && !(settings.MinSize > 0f && settings.MaxSize >= settings.MinSize)))
            throw new ArgumentException("Font sizes must be positive, the auto-size range ascending", nameof(settings));

        var reparse = !_valid || !string.Equals(text, _text, StringComparison.Ordinal) || font != _settings.Font
            || settings.Markup != _settings.Markup || settings.Style != _settings.Style || settings.Sprites != _settings.Sprites;
        _text = text;
        _settings = settings;
        _valid = true;
        _rendered = null;
        if (reparse)
        {
            _parser.Parse(text, settings.Markup, font, settings.Style, settings.Sprites);
            Shape();
        }

        FontSize = settings.AutoSize ? FindFittingSize() : settings.FontSize;
        Arrange(FontSize);
        Place();
        return true;
    }

    /// <summary>Size of the text wrapped at <paramref name="maxWidth"/>: its widest line and its whole height.</summary>
    public static Vector2 Measure(string text, in TextSettings settings, float maxWidth)
    {
        var layout = _measurer ??= new TextLayout();
        layout.Update(text, settings with
        {
            Width = maxWidth,
            Height = float.PositiveInfinity,
            HorizontalOverflow = HorizontalOverflow.Wrap,
            VerticalOverflow = VerticalOverflow.Overflow,
            AutoSize = false,
        });
        return new Vector2(layout.ContentWidth, layout.ContentHeight);
    }

    /// <summary>The id of the link under a point (canvas units from the top-left corner, y down), or null.</summary>
    public string? FindLinkAt(Vector2 point)
    {
        foreach (var box in CollectionsMarshal.AsSpan(_linkBoxes))
        {
            if (point.X >= box.Left && point.X <= box.Right && point.Y >= box.Top && point.Y <= box.Bottom)
                return _links[box.Link];
        }

        return null;
    }

    void Shape()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        var styles = CollectionsMarshal.AsSpan(_styles);
        for (var i = 0; i < items.Length; i++)
        {
            ref var item = ref items[i];
            if (item.Kind is not (TextItemKind.Glyph or TextItemKind.Space))
                continue;
            ref readonly var style = ref styles[item.Style];
            var codepoint = item.Codepoint == '\t' ? ' ' : item.Codepoint;
            style.Font.Font.Resolve(codepoint, style.Bold, out var face, out item.Glyph, out item.SyntheticBold, out item.Drawn);
            item.Face = face;
        }
    }

    /// <summary>Metrics of every style and advance of every item at the base size, then lines and their heights.</summary>
    void Arrange(float size)
    {
        _metrics.Clear();
        foreach (ref readonly var style in CollectionsMarshal.AsSpan(_styles))
            _metrics.Add(StyleMetrics.For(style, size, _settings.LineSpacing));
        var metrics = CollectionsMarshal.AsSpan(_metrics);
        var spacing = _settings.CharacterSpacing / 100f;
        foreach (ref var item in CollectionsMarshal.AsSpan(_items))
        {
            ref readonly var m = ref metrics[item.Style];
            item.Advance = item.Kind switch
            {
                TextItemKind.Glyph or TextItemKind.Space => (item.Face!.GlyphAdvance(item.Glyph) * m.Size / item.Face.UnitsPerEm) + (spacing * m.Size),
                TextItemKind.Sprite => (m.Ascent + m.Descent) * _settings.Sprites!.AspectOf(item.Codepoint),
                _ => 0f,
            };
        }

        PreferredWidth = UnwrappedWidth();
        BreakLines();
        MeasureLines();
    }

    float UnwrappedWidth()
    {
        float widest = 0f, x = 0f, inked = 0f;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_items))
        {
            if (item.Kind == TextItemKind.LineBreak)
            {
                widest = MathF.Max(widest, inked);
                x = inked = 0f;
                continue;
            }

            x += item.Advance;
            if (item.Kind is TextItemKind.Glyph or TextItemKind.Sprite)
                inked = x;
        }

        return MathF.Max(widest, inked);
    }

    void BreakLines()
    {
        _spans.Clear();
        _brokeWord = false;
        var items = CollectionsMarshal.AsSpan(_items);
        if (items.IsEmpty)
            return;
        var wrap = _settings.HorizontalOverflow == HorizontalOverflow.Wrap;
        var limit = _settings.Width + Epsilon;
        var start = 0;
        while (true)
        {
            var x = 0f;
            var lastBreak = -1;
            var breakBefore = -1;
            var end = items.Length;
            var next = items.Length;
            var hard = true;
            for (var i = start; i < items.Length; i++)
            {
                ref readonly var item = ref items[i];
                if (item.Kind == TextItemKind.LineBreak)
                {
                    end = i;
                    next = i + 1;
                    break;
                }

                if (i > start && LineBreakRules.CanBreakBetween(items[i - 1], item))
                    (breakBefore, lastBreak) = (lastBreak, i);
                if (wrap && i > start && item.Kind is TextItemKind.Glyph or TextItemKind.Sprite && x + item.Advance > limit)
                {
                    // A break that would leave one character alone on the paragraph's last line (Japanese) takes one more
                    // with it, when this line keeps two.
                    if (lastBreak > start && breakBefore >= start + 2 && IsLastGlyph(items, lastBreak))
                        lastBreak = breakBefore;
                    end = next = lastBreak > start ? lastBreak : i;
                    _brokeWord |= lastBreak <= start;
                    hard = false;
                    break;
                }

                x += item.Advance;
            }

            _spans.Add(new LineSpan { Start = start, End = end, CutEnd = end, HardEnd = hard, Width = InkWidth(items, start, end) });
            if (next >= items.Length)
            {
                if (hard && end < items.Length)
                    _spans.Add(new LineSpan { Start = items.Length, End = items.Length, CutEnd = items.Length, HardEnd = true });
                return;
            }

            start = next;
        }
    }

    /// <summary>True when the glyph at <paramref name="index"/> is the last of its paragraph, right after another glyph.</summary>
    static bool IsLastGlyph(ReadOnlySpan<TextItem> items, int index)
    {
        if (items[index].Kind != TextItemKind.Glyph || items[index - 1].Kind != TextItemKind.Glyph)
            return false;
        for (var i = index + 1; i < items.Length; i++)
        {
            if (items[i].Kind == TextItemKind.LineBreak)
                return true;
            if (items[i].Kind is TextItemKind.Glyph or TextItemKind.Sprite or TextItemKind.Space)
                return false;
        }

        return true;
    }

    void MeasureLines()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        var metrics = CollectionsMarshal.AsSpan(_metrics);
        var top = 0f;
        foreach (ref var span in CollectionsMarshal.AsSpan(_spans))
        {
            float ascent = 0f, descent = 0f, height = 0f;
            for (var i = span.Start; i < span.End; i++)
            {
                ref readonly var m = ref metrics[items[i].Style];
                ascent = MathF.Max(ascent, m.Ascent);
                descent = MathF.Max(descent, m.Descent);
                height = MathF.Max(height, m.LineHeight);
            }

            // An empty line takes the metrics of the break that made it.
            var first = span.Start < span.End ? span.Start : Math.Min(span.End, items.Length - 1);
            ref readonly var lead = ref metrics[items[first].Style];
            if (span.Start == span.End)
                (ascent, descent, height) = (lead.Ascent, lead.Descent, lead.LineHeight);
            if (lead.HasLineHeight)
                height = lead.FixedLineHeight;
            span.Top = top;
            // The glyphs' ascent and descent stand centred in the line's height: a line spacing or line height
            // other than the font's adds or takes room equally above and below, so the ink stays inside the
            // lines the layout measured instead of running out at the bottom.
            span.Baseline = ascent + ((height - (ascent + descent)) * 0.5f);
            span.Height = height;
            top += height;
        }

        PreferredHeight = top;
    }

    float FindFittingSize()
    {
        if (FitsAt(_settings.MaxSize))
            return _settings.MaxSize;
        if (!FitsAt(_settings.MinSize))
            return _settings.MinSize;
        float lo = _settings.MinSize, hi = _settings.MaxSize;
        for (var step = 0; step < AutoSizeSteps; step++)
        {
            var mid = (lo + hi) * 0.5f;
            if (FitsAt(mid))
                lo = mid;
            else
                hi = mid;
        }

        return lo;
    }

    bool FitsAt(float size)
    {
        Arrange(size);
        // A size at which a word has to be cut over two lines does not fit: a smaller one keeps it whole.
        if (_brokeWord || LeavesCharacterAlone() || PreferredHeight > _settings.Height + Epsilon)
            return false;
        foreach (ref readonly var span in CollectionsMarshal.AsSpan(_spans))
        {
            if (span.Width > _settings.Width + Epsilon)
                return false;
        }

        return true;
    }

    /// <summary>
    /// True when a line broken between two characters with no space (Japanese, Chinese) leaves one character alone
    /// on the next line, which reads as a stray: a smaller size keeps the run together.
    /// </summary>
    bool LeavesCharacterAlone()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        var spans = CollectionsMarshal.AsSpan(_spans);
        for (var k = 1; k < spans.Length; k++)
        {
            ref readonly var before = ref spans[k - 1];
            ref readonly var line = ref spans[k];
            if (before.HardEnd || before.End <= before.Start || line.End - line.Start != 1 || !line.HardEnd)
                continue;
            if (items[before.End - 1].Kind == TextItemKind.Glyph && items[line.Start].Kind == TextItemKind.Glyph)
                return true;
        }

        return false;
    }

    /// <summary>Picks the shown lines, adds the ellipsis, aligns, and writes glyphs, lines and link boxes.</summary>
    void Place()
    {
        _lines.Clear();
        _glyphs.Clear();
        _linkBoxes.Clear();
        var spans = CollectionsMarshal.AsSpan(_spans);
        var cutsLines = _settings.VerticalOverflow != VerticalOverflow.Overflow;
        var shown = spans.Length;
        if (cutsLines)
        {
            shown = Math.Min(1, spans.Length);
            while (shown < spans.Length && spans[shown].Top + spans[shown].Height <= _settings.Height + Epsilon)
                shown++;
        }

        _shownCount = shown;
        var overflowing = shown < spans.Length;
        for (var k = 0; k < shown; k++)
        {
            ref var span = ref spans[k];
            var tooWide = span.Width > _settings.Width + Epsilon;
            overflowing |= tooWide;
            if (_settings.VerticalOverflow == VerticalOverflow.Ellipsis && (tooWide || (k == shown - 1 && shown < spans.Length)))
                AddEllipsis(ref span);
        }

        var blockHeight = shown == 0 ? 0f : spans[shown - 1].Top + spans[shown - 1].Height;
        overflowing |= blockHeight > _settings.Height + Epsilon;
        IsOverflowing = overflowing;
        ContentHeight = blockHeight;
        var (column, row) = Anchor(_settings.Alignment);
        var offsetY = float.IsFinite(_settings.Height) ? row * (_settings.Height - blockHeight) : 0f;
        var contentWidth = 0f;
        for (var k = 0; k < shown; k++)
        {
            ref readonly var span = ref spans[k];
            var width = span.Width + span.EllipsisAdvance;
            contentWidth = MathF.Max(contentWidth, width);
            var x = float.IsFinite(_settings.Width) ? column * (_settings.Width - width) : 0f;
            var justify = _settings.Alignment == TextAlignment.Justified && !span.HardEnd && span.EllipsisAdvance == 0f
                ? _settings.Width - width
                : 0f;
            EmitLine(k, span, x, offsetY + span.Top, justify);
        }

        ContentWidth = contentWidth;
    }

    void AddEllipsis(ref LineSpan span)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        var styleIndex = items[Math.Clamp(span.End - 1, 0, items.Length - 1)].Style;
        ref readonly var style = ref CollectionsMarshal.AsSpan(_styles)[styleIndex];
        ref readonly var m = ref CollectionsMarshal.AsSpan(_metrics)[styleIndex];
        var font = style.Font.Font;
        var dots = font.Covers(Ellipsis) ? 1 : 3;
        font.Resolve(dots == 1 ? Ellipsis : '.', style.Bold, out var face, out var glyph, out var synthetic, out var drawn);
        var advance = face.GlyphAdvance(glyph) * m.Size / face.UnitsPerEm;
        // Keep the drawn items that still leave room for the dots; spaces before the cut hang as usual.
        var limit = _settings.Width + Epsilon - (dots * advance);
        var cut = span.Start;
        var x = 0f;
        var kept = 0f;
        for (var i = span.Start; i < span.End; i++)
        {
            x += items[i].Advance;
            if (items[i].Kind is not (TextItemKind.Glyph or TextItemKind.Sprite))
                continue;
            if (x > limit)
                break;
            cut = i + 1;
            kept = x;
        }

        span.CutEnd = cut;
        span.Width = kept;
        span.EllipsisAdvance = dots * advance;
        span.Ellipsis = new TextItem { Kind = TextItemKind.Glyph, Codepoint = drawn, Drawn = drawn, Style = styleIndex, Source = -1, SourceEnd = -1, Face = face, Glyph = glyph, SyntheticBold = synthetic, Advance = advance };
        span.EllipsisDots = dots;
    }

    void EmitLine(int lineIndex, in LineSpan span, float x, float top, float justify)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        var metrics = CollectionsMarshal.AsSpan(_metrics);
        var styles = CollectionsMarshal.AsSpan(_styles);
        var baseline = top + span.Baseline;
        var spaceStretch = 0f;
        var gapStretch = 0f;
        if (justify > 0f)
        {
            var (spaces, inked) = CountStretchPoints(items, span.Start, span.CutEnd);
            if (spaces > 0)
                spaceStretch = justify / spaces;
            else if (inked > 1)
                gapStretch = justify / (inked - 1);
        }

        var firstGlyph = _glyphs.Count;
        var lineLeft = x;
        var linkRun = new LinkBox { Link = -1, Top = top, Bottom = top + span.Height };
        for (var i = span.Start; i < span.CutEnd; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Kind == TextItemKind.Space)
            {
                x += item.Advance + spaceStretch;
                continue;
            }

            if (item.Kind is not (TextItemKind.Glyph or TextItemKind.Sprite))
                continue;
            var link = styles[item.Style].Link;
            if (link != linkRun.Link)
            {
                FlushLink(linkRun);
                linkRun.Link = link;
                linkRun.Left = x;
            }

            AddGlyph(item, lineIndex, x, baseline, metrics[item.Style], styles[item.Style]);
            x += item.Advance + gapStretch;
            linkRun.Right = x - gapStretch;
        }

        FlushLink(linkRun);
        for (var d = 0; d < span.EllipsisDots; d++)
        {
            AddGlyph(span.Ellipsis, lineIndex, x, baseline, metrics[span.Ellipsis.Style], styles[span.Ellipsis.Style] with { Link = -1 });
            x += span.Ellipsis.Advance;
        }

        var sourceStart = span.Start < items.Length ? items[span.Start].Source : (_text?.Length ?? 0);
        var sourceEnd = span.CutEnd > span.Start ? items[span.CutEnd - 1].SourceEnd : sourceStart;
        _lines.Add(new TextLine(firstGlyph, _glyphs.Count - firstGlyph, sourceStart, sourceEnd, lineLeft, top, baseline, span.Width + span.EllipsisAdvance + (justify > 0f ? justify : 0f), span.Height, span.HardEnd));
    }

    void AddGlyph(in TextItem item, int line, float x, float baseline, in StyleMetrics m, in SpanStyle style)
    {
        var flags = TextGlyphFlags.None;
        if (item.SyntheticBold)
            flags |= TextGlyphFlags.SyntheticBold;
        if (style.Italic)
            flags |= TextGlyphFlags.Italic;
        if (style.HasColor)
            flags |= TextGlyphFlags.Colored;
        var y = baseline - m.VOffset;
        if (item.Kind == TextItemKind.Sprite)
        {
            flags |= TextGlyphFlags.Sprite;
            _glyphs.Add(new TextGlyph(item.Codepoint, 0, null, x, y + m.Descent, item.Advance, m.Ascent + m.Descent, style.Color, style.Link, line, item.Source, flags));
            return;
        }

        _glyphs.Add(new TextGlyph(item.Drawn, item.Glyph, item.Face, x, y, item.Advance, m.Size, style.Color, style.Link, line, item.Source, flags));
    }

    void FlushLink(in LinkBox run)
    {
        if (run.Link >= 0)
            _linkBoxes.Add(run);
    }

    string BuildRenderedText()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        var spans = CollectionsMarshal.AsSpan(_spans);
        var builder = new StringBuilder(_text?.Length ?? 0);
        for (var k = 0; k < _shownCount; k++)
        {
            ref readonly var span = ref spans[k];
            if (k > 0 && spans[k - 1].HardEnd)
                builder.Append('\n');
            for (var i = span.Start; i < span.CutEnd; i++)
            {
                if (items[i].Kind != TextItemKind.Sprite)
                    builder.Append(new Rune(items[i].Codepoint));
            }

            for (var d = 0; d < span.EllipsisDots; d++)
                builder.Append(new Rune(span.Ellipsis.Codepoint));
        }

        return builder.ToString();
    }

    /// <summary>Width up to the last drawn item: spaces at the end of a line hang past it.</summary>
    static float InkWidth(ReadOnlySpan<TextItem> items, int start, int end)
    {
        float x = 0f, inked = 0f;
        for (var i = start; i < end; i++)
        {
            x += items[i].Advance;
            if (items[i].Kind is TextItemKind.Glyph or TextItemKind.Sprite)
                inked = x;
        }

        return inked;
    }

    static (int Spaces, int Inked) CountStretchPoints(ReadOnlySpan<TextItem> items, int start, int end)
    {
        int spaces = 0, inked = 0, lastInk = start - 1;
        for (var i = start; i < end; i++)
        {
            if (items[i].Kind is TextItemKind.Glyph or TextItemKind.Sprite)
            {
                inked++;
                lastInk = i;
            }
        }

        for (var i = start; i < lastInk; i++)
        {
            if (items[i].Kind == TextItemKind.Space)
                spaces++;
        }

        return (spaces, inked);
    }

    static (float Column, float Row) Anchor(TextAlignment alignment) => alignment switch
    {
        TextAlignment.UpperLeft or TextAlignment.Justified => (0f, 0f),
        TextAlignment.UpperCenter => (0.5f, 0f),
        TextAlignment.UpperRight => (1f, 0f),
        TextAlignment.MiddleLeft => (0f, 0.5f),
        TextAlignment.MiddleCenter => (0.5f, 0.5f),
        TextAlignment.MiddleRight => (1f, 0.5f),
        TextAlignment.LowerLeft => (0f, 1f),
        TextAlignment.LowerCenter => (0.5f, 1f),
        _ => (1f, 1f),
    };

    struct LineSpan
    {
        public int Start;
        public int End;
        public int CutEnd;
        public bool HardEnd;
        public float Width;
        public float Top;
        /// <summary>The baseline's distance below the line's top.</summary>
        public float Baseline;
        public float Height;
        public float EllipsisAdvance;
        public int EllipsisDots;
        public TextItem Ellipsis;
    }

    struct LinkBox
    {
        public int Link;
        public float Left;
        public float Right;
        public float Top;
        public float Bottom;
    }

    readonly struct StyleMetrics
    {
        public float Size { get; init; }

        public float Ascent { get; init; }

        public float Descent { get; init; }

        public float LineHeight { get; init; }

        public bool HasLineHeight { get; init; }

        public float FixedLineHeight { get; init; }

        public float VOffset { get; init; }

        /// <summary>Vertical metrics come from the style's primary face, so fallback glyphs do not change the line height.</summary>
        public static StyleMetrics For(in SpanStyle style, float baseSize, float lineSpacing)
        {
            var size = style.SizeFor(baseSize);
            var face = style.Font.Font.Regular;
            var scale = size / face.UnitsPerEm;
            var lineHeight = (face.Ascender - face.Descender + face.LineGap) * scale * lineSpacing;
            return new StyleMetrics
            {
                Size = size,
                Ascent = face.Ascender * scale,
                Descent = -face.Descender * scale,
                LineHeight = lineHeight,
                HasLineHeight = style.HasLineHeight,
                FixedLineHeight = (style.LineHeightFactor * lineHeight) + style.LineHeightPx,
                VOffset = (style.VOffsetEm * size) + style.VOffsetPx,
            };
        }
    }
}
