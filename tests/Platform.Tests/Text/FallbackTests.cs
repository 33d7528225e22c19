using Platform.Text;

namespace Platform.Tests.Text;

/// <summary>The shipped chain: the Latin face in two weights, the Japanese face behind it.</summary>
public sealed class FallbackTests
{
    static (string Face, TextGlyphFlags Flags, int Codepoint)[] Faces(string text) =>
        TestFonts.Lay(text, new TextSettings { Font = TestFonts.Shipped, Width = 1000, Height = 1000, Markup = TextMarkup.Full })
            .Glyphs.ToArray().Select(g => (g.Face!.Name, g.Flags, g.Codepoint)).ToArray();

    [Fact]
    public void A_glyph_missing_in_the_latin_face_comes_from_the_fallback_face()
    {
        Assert.Equal(
            [("DejaVuSans", TextGlyphFlags.None, 'é'), ("VL-PGothic-Regular", TextGlyphFlags.None, '日'), ("VL-PGothic-Regular", TextGlyphFlags.None, 'ヴ')],
            Faces("é日ヴ"));
    }

    [Fact]
    public void Bold_uses_the_bold_face_or_doubles_a_face_that_has_none()
    {
        Assert.Equal(
            [("DejaVuSans-Bold", TextGlyphFlags.None, 'ß'), ("VL-PGothic-Regular", TextGlyphFlags.SyntheticBold, '本')],
            Faces("<b>ß本</b>"));
    }

    [Fact]
    public void A_codepoint_no_face_has_becomes_the_replacement_character()
    {
        Assert.Equal([("DejaVuSans", TextGlyphFlags.None, 0xFFFD)], Faces("\U0010FFFD"));
    }

    [Fact]
    public void Lines_keep_the_latin_faces_height_when_a_glyph_comes_from_the_fallback()
    {
        var settings = new TextSettings { Font = TestFonts.Shipped, FontSize = 20, Width = 1000, Height = 1000 };

        Assert.Equal(
            TestFonts.Lay("abc", settings).PreferredHeight,
            TestFonts.Lay("日本語", settings).PreferredHeight);
    }
}
