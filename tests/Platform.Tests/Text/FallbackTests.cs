/*
 * Checks which face each glyph comes from when the first face of a chain lacks it, and what that
 * does to weight and line height. Most tests lay out a short string with the shipped fonts and
 * compare face name, flags and codepoint; the last builds two synthetic fonts whose heights it
 * controls.
 */
using Platform.Text;

namespace Platform.Tests.Text;

/// <summary>The shipped chain: the Latin face in two weights, the Japanese face behind it.</summary>
public sealed class FallbackTests
{
    /// <summary>
    /// The box is far larger than the texts, so wrapping plays no part, and full markup lets the
    /// bold tag be read.
    /// </summary>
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
        // The glyph carries U+FFFD instead of the codepoint asked for, and it comes from the first
        // face.
        Assert.Equal([("DejaVuSans", TextGlyphFlags.None, 0xFFFD)], Faces("\U0010FFFD"));
    }

    [Fact]
    public void Lines_keep_the_latin_faces_height_when_a_glyph_comes_from_the_fallback()
    {
        // The fallback is twice as tall as the Latin face, so a line that took its metrics would grow.
        var latin = new Font("Latin", FontFace.Load("Latin", new TestFontBuilder().Map(0x20, 0x7E, 500).Build()));
        var tall = new Font("Tall", FontFace.Load("Tall", new TestFontBuilder { Ascender = 1600, Descender = -400 }.Map(0x4E00, 0x9FFF, 1000).Build()));
        latin.Fallbacks.Add(tall);
        TextLayout Lay(Font font, string text) =>
            TestFonts.Lay(text, new TextSettings { Font = new FontAsset(font.Name, font), FontSize = 20, Width = 1000, Height = 1000 });

        var mixed = Lay(latin, "a日本");

        Assert.Equal("Tall", mixed.Glyphs.ToArray()[1].Face!.Name);
        Assert.Equal(Lay(latin, "abc").PreferredHeight, mixed.PreferredHeight);
        // The tall font alone does give a taller line, so the equality above is not true merely
        // because both fonts measure the same.
        Assert.True(Lay(tall, "日本").PreferredHeight > mixed.PreferredHeight);
    }
}
