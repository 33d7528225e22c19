/*
 * Checks how markup in a text becomes styled glyphs, inline pictures, line spacing and links. Each
 * test lays out a marked-up string, then compares RenderedText, which shows what was not taken as
 * a tag, with the data on the glyphs. Describe packs the style of one glyph into a string, so a
 * whole style is compared at once. The sprite tests build their own small assets through Sprites.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Text;

namespace Platform.Tests.Text;

public sealed class RichTextTests
{
    /// <summary>Face, size, flags, colour, link and baseline shift of the first glyph of a character.</summary>
    static string Describe(TextLayout layout, char character)
    {
        foreach (var g in layout.Glyphs)
        {
            if (g.Codepoint != character)
                continue;
            var color = g.Flags.HasFlag(TextGlyphFlags.Colored) ? $" #{g.Color.R:X2}{g.Color.G:X2}{g.Color.B:X2}{g.Color.A:X2}" : "";
            var link = g.Link >= 0 ? $" link {layout.LinkIds[g.Link]}" : "";
            // Y grows downwards, so a raised glyph has the smaller baseline and the difference is
            // positive: 0.5em at size 10 gives "up 5".
            var shift = layout.Lines[g.Line].Baseline - g.Baseline;
            return $"{g.Face!.Name} {g.Size} {g.Flags}{color}{link} up {shift}";
        }

        return "absent";
    }

    /// <summary>
    /// Relative sizes start from the base size 10: 50% gives 5 and +2 gives 12. A colour without
    /// alpha is opaque, a three-digit one doubles each digit, and tag names ignore case.
    /// </summary>
    [Theory]
    [InlineData("x", "Mono 10 None up 0")]
    [InlineData("<b>x</b>y", "Mono-Bold 10 None up 0")]
    [InlineData("<i>x</i>y", "Mono 10 Italic up 0")]
    [InlineData("<color=#FF000080>x</color>y", "Mono 10 Colored #FF000080 up 0")]
    [InlineData("<color=red>x</color>y", "Mono 10 Colored #FF0000FF up 0")]
    [InlineData("<color=\"#0000FF\">x</color>y", "Mono 10 Colored #0000FFFF up 0")]
    [InlineData("<#00FF00>x</color>y", "Mono 10 Colored #00FF00FF up 0")]
    [InlineData("<color=#F00>x</color>y", "Mono 10 Colored #FF0000FF up 0")]
    [InlineData("<size=20>x</size>y", "Mono 20 None up 0")]
    [InlineData("<size=50%>x</size>y", "Mono 5 None up 0")]
    [InlineData("<size=+2>x</size>y", "Mono 12 None up 0")]
    [InlineData("<voffset=0.5em>x</voffset>y", "Mono 10 None up 5")]
    [InlineData("<voffset=-3px>x</voffset>y", "Mono 10 None up -3")]
    [InlineData("<link=\"id7\">x</link>y", "Mono 10 None link id7 up 0")]
    [InlineData("<B><I><COLOR=RED>x</COLOR></I></B>y", "Mono-Bold 10 Italic, Colored #FF0000FF up 0")]
    public void Each_tag_gives_its_span_and_its_closing_ends_it(string text, string x)
    {
        var layout = TestFonts.Lay(text, TestFonts.Settings());

        Assert.Equal(x, Describe(layout, 'x'));
        // The "y" after the closing tag must be back to the plain style. The first row has no "y",
        // so it expects "absent".
        Assert.Equal(text.EndsWith('y') ? "Mono 10 None up 0" : "absent", Describe(layout, 'y'));
        Assert.Equal(text.EndsWith('y') ? "xy" : "x", layout.RenderedText);
    }

    [Fact]
    public void Tags_close_by_kind_whatever_their_nesting()
    {
        // The colour ends although a size was opened after it, so "y" keeps size 30. The closing
        // size tag then ends the inner size alone, which puts "z" back to 20, and bold lasts until
        // its own closing tag.
        var layout = TestFonts.Lay("<size=20><color=red><b>x<size=30>w</color>y</size>z</b>v", TestFonts.Settings());

        Assert.Equal("Mono-Bold 20 Colored #FF0000FF up 0", Describe(layout, 'x'));
        Assert.Equal("Mono-Bold 30 Colored #FF0000FF up 0", Describe(layout, 'w'));
        Assert.Equal("Mono-Bold 30 None up 0", Describe(layout, 'y'));
        Assert.Equal("Mono-Bold 20 None up 0", Describe(layout, 'z'));
        Assert.Equal("Mono 20 None up 0", Describe(layout, 'v'));
    }

    /// <summary>
    /// A tag stays as text if its name, value or target is unknown, if it closes nothing, if it has
    /// no "&gt;", or if the markup level does not include it. Links and the short colour form are
    /// thus read in Full but not in Basic.
    /// </summary>
    [Theory]
    [InlineData("<foo>x", TextMarkup.Full)]
    [InlineData("<color=zzz>x", TextMarkup.Full)]
    [InlineData("<size=big>x", TextMarkup.Full)]
    [InlineData("</b>x", TextMarkup.Full)]
    [InlineData("<b x", TextMarkup.Full)]
    [InlineData("a < b > c", TextMarkup.Full)]
    [InlineData("<sprite=0>x", TextMarkup.Full)]
    [InlineData("<font=\"Nowhere SDF\">x", TextMarkup.Full)]
    [InlineData("<link=\"a\">x</link>", TextMarkup.Basic)]
    [InlineData("<#FF0000>x", TextMarkup.Basic)]
    [InlineData("<b>x</b>", TextMarkup.None)]
    public void Unknown_malformed_or_disallowed_tags_are_shown_as_written(string text, TextMarkup markup)
    {
        var layout = TestFonts.Lay(text, TestFonts.Settings(markup: markup));

        Assert.Equal(text, layout.RenderedText);
    }

    [Fact]
    public void Basic_markup_reads_its_four_tags()
    {
        var layout = TestFonts.Lay("<b><i><color=red><size=20>x</size></color></i></b>", TestFonts.Settings(markup: TextMarkup.Basic));

        Assert.Equal("Mono-Bold 20 Italic, Colored #FF0000FF up 0", Describe(layout, 'x'));
    }

    [Fact]
    public void Noparse_shows_tags_as_written_so_other_players_text_cannot_inject_markup()
    {
        // The bold tag outside still applies to "x", while the size tag inside does not, so "x" is
        // bold at size 10. The last closing tag is read again as markup.
        var text = "<b><noparse><color=red>Admin</color> <size=200>x</noparse></b>";
        var layout = TestFonts.Lay(text, TestFonts.Settings());

        Assert.Equal("<color=red>Admin</color> <size=200>x", layout.RenderedText);
        Assert.Equal("Mono-Bold 10 None up 0", Describe(layout, 'x'));
    }

    [Theory]
    [InlineData("<color=red>Admin</color>")]
    [InlineData("</noparse><size=200>x")]
    [InlineData("a < b <3")]
    public void Escaped_outside_text_shows_as_written_beside_real_tags(string outside)
    {
        // One sample contains a closing noparse tag of its own, which must not end the escape. The
        // sprite at the end shows that real tags after the escaped text still work.
        var layout = TestFonts.Lay($"<b>{TextEscape.Literal(outside)}</b><sprite=0>", TestFonts.Settings() with { Sprites = OneSprite() });

        Assert.Equal(outside, layout.RenderedText);
        // The last glyph is the sprite, so it is left out of the face check.
        Assert.All(layout.Glyphs.ToArray()[..^1], g => Assert.Equal("Mono-Bold", g.Face!.Name));
        Assert.True(layout.Glyphs[^1].Flags.HasFlag(TextGlyphFlags.Sprite));
    }

    static SpriteAsset OneSprite() => Sprites(("smile", 10, 10));

    /// <summary>
    /// The order of the pictures sets the index that a sprite tag uses, and Name is what a tag with
    /// a name looks up.
    /// </summary>
    static SpriteAsset Sprites(params (string Name, int Width, int Height)[] pictures)
    {
        var sprites = new SpriteAsset("Smileys");
        foreach (var (name, width, height) in pictures)
        {
            var sprite = Sprite.Create(new Texture(width, height), new Rect(0, 0, width, height), new Vector2(0.5f, 0.5f));
            sprite.Name = name;
            sprites.Add(sprite);
        }

        return sprites;
    }

    [Fact]
    public void Sprites_sit_inline_one_line_high_by_index_or_name()
    {
        var sprites = Sprites(("wide", 40, 20), ("heart", 10, 10));
        var layout = TestFonts.Lay("a<sprite=0>b<sprite name=\"heart\"><sprite=7>", TestFonts.Settings() with { Sprites = sprites });

        var pictures = layout.Glyphs.ToArray().Where(g => g.Flags.HasFlag(TextGlyphFlags.Sprite)).Select(g => (g.Codepoint, g.X, g.Advance, g.Size, g.Baseline));
        // Pictures are scaled to the line height of 10, so the 40 × 20 one becomes 20 wide. It
        // starts after "a" at 5 and ends at 25, "b" takes 5, and the heart starts at 30. Codepoint
        // holds the sprite's index.
        Assert.Equal([(0, 5f, 20f, 10f, 10f), (1, 30f, 10f, 10f, 10f)], pictures);
        // A picture adds no character to the rendered text, and index 7 does not exist, so its tag
        // is shown as written.
        Assert.Equal("ab<sprite=7>", layout.RenderedText);
    }

    [Fact]
    public void A_deferred_asset_fills_at_its_first_lookup_and_lays_out_as_a_filled_one()
    {
        var fills = 0;
        var sheet = Sprites(("wide", 40, 20), ("heart", 10, 10));
        var deferred = new SpriteAsset("Smileys", asset =>
        {
            fills++;
            for (var i = 0; i < sheet.Count; i++)
                asset.Add(sheet[i]);
        });
        // A text without sprite tags looks nothing up, so the fill callback has not run yet.
        var plain = TestFonts.Lay("no pictures", TestFonts.Settings() with { Sprites = deferred });
        Assert.Equal(0, fills);

        var layout = TestFonts.Lay("a<sprite=0>b<sprite name=\"heart\">", TestFonts.Settings() with { Sprites = deferred });
        // This is a further lookup after those of the two tags, and the count must still be one.
        deferred.Find("heart");

        Assert.Equal(1, fills);
        Assert.Equal("no pictures", plain.RenderedText);
        var pictures = layout.Glyphs.ToArray().Where(g => g.Flags.HasFlag(TextGlyphFlags.Sprite)).Select(g => (g.Codepoint, g.Advance));
        Assert.Equal([(0, 20f), (1, 10f)], pictures);
    }

    [Theory]
    [InlineData("<line-height=50%>a\nb\nc", 5f)]
    [InlineData("<line-height=20px>a\nb\nc", 20f)]
    [InlineData("a\n<line-height=20px>b\nc", 10f)]
    public void Line_height_applies_from_its_line_on(string text, float second)
    {
        var layout = TestFonts.Lay(text, TestFonts.Settings());

        Assert.Equal(second, layout.Lines[1].Top);
        // The texts that start with a tag use the new height twice, so line three is at 10 or 40.
        // In the last text the tag sits on the second line: that line stays at 10 and the third
        // comes 20 lower, at 30.
        Assert.Equal(second + (text.StartsWith('a') ? 20f : second), layout.Lines[2].Top);
    }

    [Fact]
    public void Links_are_found_under_a_point_across_their_words_only()
    {
        var layout = TestFonts.Lay("<link=\"p1\">a b</link> cd", TestFonts.Settings());

        // "a b" covers 0 to 15, so 2 hits the letter and 7 the space between the linked words. At
        // 22 the point is on "c", outside the link, and a y of 30 is below the single line.
        Assert.Equal("p1", layout.FindLinkAt(new Vector2(2, 5)));
        Assert.Equal("p1", layout.FindLinkAt(new Vector2(7, 5)));
        Assert.Null(layout.FindLinkAt(new Vector2(22, 5)));
        Assert.Null(layout.FindLinkAt(new Vector2(2, 30)));
    }
}
