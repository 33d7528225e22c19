/*
 * Checks that a font tag finds a font in the static Fonts registry by its quoted name, and that
 * the closing tag returns to the base font.
 */
using Platform.Text;

namespace Platform.Tests.Text;

[Collection("Host")]
public sealed class FontTagTests
{
    [Fact]
    public void Font_tag_switches_to_a_registered_font_by_name()
    {
        var other = new FontAsset("HELVETICANEUE-BOLD SDF", new Font("Other", FontFace.Load("Other", TestFonts.MonoFile(700))));
        Fonts.Register(other);
        try
        {
            var layout = TestFonts.Lay("<font=\"HELVETICANEUE-BOLD SDF\">x</font>y", TestFonts.Settings());

            Assert.Equal(["Other", "Mono"], layout.Glyphs.ToArray().Select(g => g.Face!.Name));
            // The 700-unit advance of "x" is 7 at size 10, so "y" starts there.
            Assert.Equal(7f, layout.Glyphs[1].X);
        }
        finally
        {
            // The registry is static, so the font would otherwise stay registered for later tests.
            Fonts.Reset();
        }
    }
}
