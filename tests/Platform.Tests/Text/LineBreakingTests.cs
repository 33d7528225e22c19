/*
 * Checks where text is broken into lines, and what a layout reports about width, overflow and cut
 * words. Each test lays out a short text at a chosen width. In the expected strings "|" marks a
 * line end, so character widths of 5 and 10 let every case be worked out by hand.
 */
using Platform.Text;

namespace Platform.Tests.Text;

/// <summary>At size 10 in the test font a Latin character is 5 wide, a kana or ideograph 10.</summary>
public sealed class LineBreakingTests
{
    /// <summary>
    /// "ab-cd" breaks after its hyphen, but "ab-12" may not break before a digit and is cut where
    /// 20 is full. In "あいうえお。" the full stop may not start a line, so "お" goes down with it.
    /// "あいうえお" at 40 could hold four characters, yet gives up one so that the last line is not a
    /// single kana.
    /// </summary>
    [Theory]
    [InlineData("hello world", 55, "hello world")]
    [InlineData("hello world", 30, "hello |world")]
    [InlineData("ab   cd", 15, "ab   |cd")]
    [InlineData("well-known fact", 30, "well-|known |fact")]
    [InlineData("ab-cd", 20, "ab-|cd")]
    [InlineData("ab-12", 20, "ab-1|2")]
    [InlineData("abcdefghij", 25, "abcde|fghij")]
    [InlineData("a b\u00A0c", 20, "a |b\u00A0c")]
    [InlineData("Oui, bonjour !", 60, "Oui, |bonjour !")]
    [InlineData("a\u200Bb\u200Bc", 7, "a\u200B|b\u200B|c")]
    [InlineData("a\nb", 100, "a|b")]
    [InlineData("a\r\nb", 100, "a|b")]
    [InlineData("a<br>b", 100, "a|b")]
    [InlineData("a\n", 100, "a|")]
    [InlineData("\n\n", 100, "||")]
    [InlineData("日本語です。", 30, "日本語|です。")]
    [InlineData("日本語です。", 50, "日本語で|す。")]
    [InlineData("あ「い」う", 30, "あ|「い」|う")]
    [InlineData("ビンゴでWin", 45, "ビンゴで|Win")]
    [InlineData("最低ジャックポット", 80, "最低|ジャックポット")]
    [InlineData("ジャック・ポット", 50, "ジャック・|ポット")]
    [InlineData("あいうえお", 40, "あいう|えお")]
    [InlineData("あいうえお。", 40, "あいうえ|お。")]
    [InlineData("ab cd e", 25, "ab cd |e")]
    public void Lines_break_where_the_rules_allow(string text, float width, string expected)
    {
        var layout = TestFonts.Lay(text, TestFonts.Settings(width));

        Assert.Equal(expected, TestFonts.LineTexts(layout, text));
    }

    /// <summary>
    /// The katakana word needs 40, so a width of 30 splits it. Ideographs may break between any two
    /// here, so "日本語" at 20 takes two lines without a cut.
    /// </summary>
    [Theory]
    [InlineData("チャット", 30, true)]
    [InlineData("チャット", 40, false)]
    [InlineData("日本語", 20, false)]
    public void A_katakana_word_too_long_for_its_line_is_reported_as_cut(string text, float width, bool cut)
    {
        Assert.Equal(cut, TestFonts.Lay(text, TestFonts.Settings(width)).BreaksWord);
    }

    [Fact]
    public void Spaces_at_a_break_hang_past_the_line_and_do_not_count_in_its_width()
    {
        var layout = TestFonts.Lay("ab   cd", TestFonts.Settings(15));

        // Two letters make 10. With its three spaces the first line would be 25, over the limit of
        // 15, yet it does not count as overflowing.
        Assert.Equal([10f, 10f], layout.Lines.ToArray().Select(l => l.Width));
        Assert.False(layout.IsOverflowing);
    }

    [Fact]
    public void Without_wrapping_only_the_texts_own_breaks_count()
    {
        var settings = TestFonts.Settings(20) with { HorizontalOverflow = HorizontalOverflow.Overflow };
        var layout = TestFonts.Lay("hello world\nbye", settings);

        Assert.Equal("hello world|bye", TestFonts.LineTexts(layout, "hello world\nbye"));
        // "hello world" is 55 wide in a box of 20, so the layout stays on one line and reports the
        // overflow.
        Assert.True(layout.IsOverflowing);
    }

    [Fact]
    public void Empty_text_has_no_lines()
    {
        var layout = TestFonts.Lay("", TestFonts.Settings());

        // Empty text gives no line at all, unlike a lone line break, which gives lines with
        // nothing on them.
        Assert.Equal(0, layout.LineCount);
        Assert.Equal((0f, 0f, ""), (layout.PreferredWidth, layout.PreferredHeight, layout.RenderedText));
    }
}
