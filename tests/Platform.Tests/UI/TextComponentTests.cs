using Platform.Headless;
using Platform.Rendering;
using Platform.Tests.Text;
using Platform.Text;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>Texts as components: their layout follows the rectangle, and what the draw list gets. Line breaking itself is tested with the layout.</summary>
[Collection("Host")]
public sealed class TextComponentTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly Canvas _canvas = UiScene.Canvas();

    public void Dispose() => _host.Dispose();

    T Label<T>(string text, float width, float height, TextAlignment alignment = TextAlignment.UpperLeft) where T : TextBase, new()
    {
        var label = UiScene.Node(_canvas.Owner, "Label", 0, 0, width, height).AddComponent<T>();
        (label.FontAsset, label.FontSize, label.Text, label.Alignment) = (TestFonts.Mono, TestFonts.Size, text, alignment);
        return label;
    }

    [Theory]
    // text, width, height, vertical overflow → rendered text, lines, overflowing
    [InlineData("aaaa bbbb cccc", 50f, 100f, VerticalOverflow.Overflow, "aaaa bbbb cccc", 2, false)]
    [InlineData("aaaa bbbb cccc", 50f, 10f, VerticalOverflow.Truncate, "aaaa bbbb ", 1, true)]
    [InlineData("aaaa bbbb cccc", 50f, 10f, VerticalOverflow.Ellipsis, "aaaa bbbb…", 1, true)]
    [InlineData("<b>bold</b> <foo>x", 200f, 20f, VerticalOverflow.Overflow, "bold <foo>x", 1, false)]
    public void The_shown_text_follows_wrapping_overflow_and_tags(string text, float width, float height, VerticalOverflow overflow, string rendered, int lines, bool overflowing)
    {
        // A width of 50 holds ten characters, so "aaaa bbbb " fills the first line and the
        // ellipsis takes the place of its last space. A tag that is not known, such as <foo>,
        // stays in the text as typed.
        var label = Label<Platform.Text.Text>(text, width, height);
        label.VerticalOverflow = overflow;

        Assert.Equal((rendered, lines, overflowing), (label.RenderedText, label.LineCount, label.IsOverflowing));
    }

    [Fact]
    public void A_wrapped_paragraph_reports_its_preferred_height_at_the_rectangles_width()
    {
        var label = Label<Platform.Text.Text>("aaaa bbbb cccc dddd eeee", 50f, 10f);

        // The 24 characters are 120 wide unwrapped. Ten to a line makes three lines, 30 high; at a
        // width of 100 twenty fit, which makes two.
        Assert.Equal((120f, 30f), (label.PreferredWidth, label.PreferredHeight));
        label.Rect.SizeDelta = new(100f, 10f);
        Assert.Equal(20f, label.PreferredHeight);
        // Null measures the label's own text, here at a width where it fits on one line.
        Assert.Equal(new System.Numerics.Vector2(120f, 10f), label.GetPreferredSize(null, 1000f));
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft, -50f, 50f)]
    [InlineData(TextAlignment.MiddleCenter, -10f, 5f)]
    [InlineData(TextAlignment.LowerRight, 30f, -40f)]
    public void Glyph_quads_sit_where_the_alignment_puts_the_line(TextAlignment alignment, float left, float top)
    {
        // The line is 20 × 10 in a box from -50 to 50. Lower right therefore puts its left edge at
        // 50 - 20 = 30 and its top at -50 + 10 = -40.
        Label<Platform.Text.Text>("abcd", 100f, 100f, alignment);
        _host.Step();

        // The quads take in the clear ring around each glyph's bitmap.
        var ring = GlyphCache.Padding * TestFonts.Size / GlyphCache.BucketFor(TestFonts.Size);
        var bounds = _host.DrawList.Items[0].ScreenBounds;
        Assert.Equal(960f + left, bounds.XMin + ring, 0);
        Assert.Equal(540f + top, bounds.YMax - ring, 0);
    }

    [Fact]
    public void A_colour_span_tints_its_glyphs_and_the_rest_keeps_the_texts_colour()
    {
        var label = Label<RichText>("ab<color=#FF0000>cd</color>e", 200f, 20f);
        label.Color = new Color(0f, 0f, 1f);
        _host.Step();

        var vertices = _host.DrawList.Vertices.ToArray();
        // Each glyph is a quad of four vertices; the first stands for its glyph, giving one colour
        // per letter.
        var colors = Enumerable.Range(0, vertices.Length / 4).Select(q => vertices[q * 4].Color).ToArray();
        Assert.Equal([Blue, Blue, Red, Red, Blue], colors);
    }

    [Fact]
    public void A_screen_point_over_a_link_finds_its_id()
    {
        var label = Label<RichText>("ab<link=\"more\">cd</link> ef", 200f, 20f);
        _host.Step();

        // The text starts at x = 860 with its top at y = 550. An offset of 15 lies within "cd",
        // which covers 10 to 20, while 2 lies on the "a"; 5 down is the middle of the line.
        Assert.Equal("more", label.FindLinkAt(new System.Numerics.Vector2(960f - 100f + 15f, 540f + 10f - 5f), null));
        Assert.Null(label.FindLinkAt(new System.Numerics.Vector2(960f - 100f + 2f, 540f + 10f - 5f), null));
    }

    static readonly Color32 Red = new(255, 0, 0, 255);
    static readonly Color32 Blue = new(0, 0, 255, 255);
}
