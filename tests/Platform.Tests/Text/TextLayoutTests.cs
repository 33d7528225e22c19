/*
 * Pins down the numbers TextLayout produces for alignment, wrapping, overflow, measuring, line
 * spacing and automatic sizing. Most tests lay out a short string through TestFonts.Lay with
 * settings changed by a with expression, then read lines, glyphs and sizes from the result. The
 * monospaced test font lets the expected values be worked out by hand, so a change to its advances
 * or metrics shifts nearly all of them.
 */
using Platform.Text;

namespace Platform.Tests.Text;

/// <summary>At size 10 in the test font a Latin character is 5 wide and a line 10 high with its baseline 8 down.</summary>
public sealed class TextLayoutTests
{
    /// <summary>
    /// "ab" is 10 × 10 in a 100 × 50 box, so centring leaves (100 - 10) / 2 = 45 and (50 - 10) / 2
    /// = 20, and the far edges leave 90 and 40.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0, 0)]
    [InlineData(TextAlignment.UpperCenter, 45, 0)]
    [InlineData(TextAlignment.UpperRight, 90, 0)]
    [InlineData(TextAlignment.MiddleLeft, 0, 20)]
    [InlineData(TextAlignment.MiddleCenter, 45, 20)]
    [InlineData(TextAlignment.MiddleRight, 90, 20)]
    [InlineData(TextAlignment.LowerLeft, 0, 40)]
    [InlineData(TextAlignment.LowerCenter, 45, 40)]
    [InlineData(TextAlignment.LowerRight, 90, 40)]
    public void Alignment_places_the_block_in_the_rectangle(TextAlignment alignment, float x, float top)
    {
        var layout = TestFonts.Lay("ab", TestFonts.Settings(100, 50) with { Alignment = alignment });

        var line = layout.Lines[0];
        Assert.Equal((x, top, top + 8), (line.X, line.Top, line.Baseline));
        Assert.Equal(x + 5, layout.Glyphs[1].X);
    }

    [Fact]
    public void Justified_stretches_wrapped_lines_to_the_width_but_not_a_paragraphs_last()
    {
        // "aa bb" is 25 wide and the full text 40, so the line breaks after "bb". The spare 10
        // goes to the one space, moving "bb" from 15 to 25; "cc" ends the paragraph and stays at
        // 0.
        var layout = TestFonts.Lay("aa bb cc", TestFonts.Settings(35) with { Alignment = TextAlignment.Justified });

        // Six positions for eight characters: spaces have no entry among the glyphs.
        var xs = layout.Glyphs.ToArray().Select(g => g.X).ToArray();
        Assert.Equal([0f, 5f, 25f, 30f, 0f, 5f], xs);
        Assert.Equal(35f, layout.Lines[0].Width);
    }

    [Theory]
    [InlineData(VerticalOverflow.Truncate, 2, "aa bb ")]
    [InlineData(VerticalOverflow.Overflow, 3, "aa bb cc")]
    [InlineData(VerticalOverflow.Ellipsis, 2, "aa bb…")]
    public void Lines_below_the_rectangle_are_cut_or_kept(VerticalOverflow overflow, int lines, string rendered)
    {
        // Three characters fill the width of 15 and two lines fit in 25, leaving "cc" over. "bb…"
        // is just 15 wide, so the ellipsis fits without dropping a letter.
        var layout = TestFonts.Lay("aa bb cc", TestFonts.Settings(15, 25) with { VerticalOverflow = overflow });

        Assert.Equal(lines, layout.LineCount);
        Assert.Equal(rendered, layout.RenderedText);
        Assert.True(layout.IsOverflowing);
        Assert.All(layout.Glyphs.ToArray(), g => Assert.True(g.X + g.Advance <= 15f));
    }

    [Theory]
    [InlineData(HorizontalOverflow.Overflow, "abcdefghij", 30, "abcde…")]
    [InlineData(HorizontalOverflow.Wrap, "abc def ghi", 30, "abc…")]
    [InlineData(HorizontalOverflow.Wrap, "abc", 30, "abc")]
    public void Ellipsis_ends_a_cut_line_within_the_width(HorizontalOverflow horizontal, string text, float width, string rendered)
    {
        // One line fits in the height of 10, and a width of 30 holds six characters: five letters
        // and the ellipsis. When wrapping, the cut falls at the line's end and the space before
        // the ellipsis goes.
        var settings = TestFonts.Settings(width, 10) with { HorizontalOverflow = horizontal, VerticalOverflow = VerticalOverflow.Ellipsis };
        var layout = TestFonts.Lay(text, settings);

        Assert.Equal(rendered, layout.RenderedText);
        Assert.Equal(rendered != text, layout.IsOverflowing);
        Assert.True(layout.ContentWidth <= width);
    }

    [Fact]
    public void The_first_line_shows_even_in_a_rectangle_too_low_for_it()
    {
        // The line needs 10 and has 4; it is kept, yet still reported as overflowing.
        var layout = TestFonts.Lay("abc", TestFonts.Settings(100, 4));

        Assert.Equal("abc", layout.RenderedText);
        Assert.True(layout.IsOverflowing);
    }

    [Fact]
    public void Preferred_size_is_the_unwrapped_width_and_the_wrapped_height()
    {
        var layout = TestFonts.Lay("hello world", TestFonts.Settings(30));

        // Eleven characters give 55 unwrapped, while the height counts the two lines made at width
        // 30.
        Assert.Equal((55f, 20f), (layout.PreferredWidth, layout.PreferredHeight));
        // Measure reports the widest wrapped line, 25 for five letters, rather than the width
        // offered; with 1000 to spare the text stays on one line.
        Assert.Equal(new(25f, 20f), TextLayout.Measure("hello world", TestFonts.Settings(30), 30f));
        Assert.Equal(new(55f, 10f), TextLayout.Measure("hello world", TestFonts.Settings(30), 1000f));
    }

    [Fact]
    public void Line_spacing_multiplies_the_line_height()
    {
        var layout = TestFonts.Lay("a\nb", TestFonts.Settings() with { LineSpacing = 1.5f });

        Assert.Equal([0f, 15f], layout.Lines.ToArray().Select(l => l.Top));
        // Both lines count at the spaced height, the last one too: 2 × 15.
        Assert.Equal(30f, layout.PreferredHeight);
    }

    // The font's ascent (8) and descent (2) at size 10 stand centred in each line's measured height, so that
    // lines set closer than the font's spacing draw their last line inside the block instead of below it.
    [Theory]
    [InlineData(0.7f, 6.5f, 13.5f)]
    [InlineData(1f, 8f, 18f)]
    [InlineData(1.5f, 10.5f, 25.5f)]
    public void A_line_s_glyphs_stand_centred_in_its_spaced_height(float spacing, float firstBaseline, float secondBaseline)
    {
        // At spacing 0.7 a line is 7 high and the glyphs need 10, so they start at (7 - 10) / 2 =
        // -1.5; the ascent puts the baselines at 6.5 and 7 + 6.5 = 13.5.
        var layout = TestFonts.Lay("a\nb", TestFonts.Settings() with { LineSpacing = spacing });

        Assert.Equal([firstBaseline, secondBaseline], layout.Lines.ToArray().Select(l => l.Baseline));
        Assert.Equal(secondBaseline, layout.Glyphs[1].Baseline);
        var last = layout.Lines[1];
        // The space above the last line's ascent equals the space below its descent; at 0.7 both
        // are -1.5, an equal overhang.
        Assert.Equal(last.Baseline - 8f - last.Top, layout.PreferredHeight - (last.Baseline + 2f), 3);
    }

    [Fact]
    public void Auto_size_picks_the_largest_size_that_fits()
    {
        var settings = TestFonts.Settings(100, 10) with { AutoSize = true, MinSize = 4, MaxSize = 40 };
        var layout = TestFonts.Lay("abcdefghij", settings);

        Assert.InRange(layout.FontSize, 9.95f, 10.01f);
        Assert.False(layout.IsOverflowing);
        Assert.Equal(1, layout.LineCount);
    }

    [Fact]
    public void Auto_size_shrinks_rather_than_cut_a_word_over_two_lines()
    {
        // Room for many lines: at the largest size the ten-letter word would be cut; at 20 (half an em a letter) it is whole.
        var settings = TestFonts.Settings(100, 1000) with { AutoSize = true, MinSize = 4, MaxSize = 40 };
        var layout = TestFonts.Lay("ab abcdefghij", settings);

        Assert.InRange(layout.FontSize, 19.9f, 20.01f);
        Assert.Equal(2, layout.LineCount);
        Assert.False(layout.BreaksWord);
        // With the size fixed at 40 the word is 200 wide in a box of 100, so it has to be cut and
        // the flag is set.
        Assert.True(TestFonts.Lay("ab abcdefghij", settings with { AutoSize = false, FontSize = 40 }).BreaksWord);
    }

    // Characters are an em wide. A character left alone on the last line reads as a stray: the run shrinks until no
    // character stands alone; a last line of two stands.
    [Theory]
    [InlineData(100f, "広告なし", "広告|なし", 40f)]
    [InlineData(100f, "広告なしで", "広告な|しで", 33.33f)]
    [InlineData(60f, "広告なし", "広告|なし", 30f)]
    public void Auto_size_shrinks_rather_than_leave_one_character_of_a_run_without_spaces_alone(float width, string text, string lines, float size)
    {
        // At width 100, size 40 fits two characters a line: four split 2 and 2, but five would
        // leave one alone, so the size drops to 100 / 3 for 3 and 2. At width 60 two a line need
        // size 30.
        var settings = TestFonts.Settings(width, 1000) with { AutoSize = true, MinSize = 4, MaxSize = 40 };
        var layout = TestFonts.Lay(text, settings);

        Assert.Equal(lines, TestFonts.LineTexts(layout, text));
        Assert.InRange(layout.FontSize, size - 0.1f, size + 0.01f);
    }

    [Fact]
    public void Character_spacing_adds_hundredths_of_an_em()
    {
        var layout = TestFonts.Lay("ab", TestFonts.Settings() with { CharacterSpacing = 20 });

        // 20 hundredths of size 10 add 2 to the advance of 5.
        Assert.Equal(7f, layout.Glyphs[1].X);
    }

    [Fact]
    public void A_layout_is_redone_only_when_its_text_or_settings_change()
    {
        var layout = new TextLayout();
        var settings = TestFonts.Settings(30);

        Assert.True(layout.Update("hello world", settings));
        // A different string instance with the same characters must count as unchanged, so text is
        // compared by content and not by reference.
        Assert.False(layout.Update(new string("hello world".AsSpan()), settings));
        // 55 now fits in 60, so the single line below proves that the layout was really redone.
        Assert.True(layout.Update("hello world", settings with { Width = 60 }));
        Assert.Equal(1, layout.LineCount);
        Assert.True(layout.Update("hello", settings with { Width = 60 }));
        Assert.Equal("hello", layout.RenderedText);
    }

    [Fact]
    public void Settings_without_a_font_or_with_a_bad_size_are_refused()
    {
        var layout = new TextLayout();

        Assert.Throws<ArgumentException>(() => layout.Update("a", new TextSettings()));
        Assert.Throws<ArgumentException>(() => layout.Update("a", TestFonts.Settings() with { FontSize = 0 }));
        // Both bounds are valid alone; it is their reversed order that must be refused.
        Assert.Throws<ArgumentException>(() => layout.Update("a", TestFonts.Settings() with { AutoSize = true, MinSize = 20, MaxSize = 10 }));
    }
}
