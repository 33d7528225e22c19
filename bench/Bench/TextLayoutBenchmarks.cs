/*
 * Measures TextLayout on one marked-up paragraph, once with a text that changes on every call and
 * once with the same text repeated. Setup loads the fonts and prepares two variants of the
 * paragraph, and both benchmarks pass them to the same kind of reused layout object. Reuse
 * matters, because an unchanged text can only be recognized by a layout that has seen it before.
 */
using BenchmarkDotNet.Attributes;
using Platform.Text;

namespace Bench;

/// <summary>Laying out a rich paragraph of about 500 shown characters when it changed (target: under 0.2 ms).</summary>
[MemoryDiagnoser]
public class TextLayoutBenchmarks
{
    const string Paragraph =
        "<b>Welcome back!</b> Your <color=#FFD700>daily bonus</color> is ready: spin the <size=120%>wheel</size> "
        + "to win up to <color=#00FF00>5,000 coins</color>, three <i>power-ups</i> and a chance at the golden ticket. "
        + "Invite friends with the <link=\"invite\">invite button</link> and both of you get credits. "
        + "Les cartes bonus sont prêtes, ¿quieres jugar otra ronda? Die nächste Runde beginnt gleich. "
        + "ビンゴの時間です。友達と一緒に遊びましょう！<voffset=0.1em>Premi</voffset> e prêmios esperam por você. "
        + "Collect every <b>holiday</b> card to finish the album and unlock the final reward. "
        + "Buy a booster pack before the round starts to double your points. Good luck today!";

    readonly TextLayout _layout = new();
    TextSettings _settings;
    string _a = "";
    string _b = "";
    bool _flip;

    [GlobalSetup]
    public void Setup()
    {
        var font = Fonts.LoadBuiltIn(Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts"));
        _settings = new TextSettings { Font = font, FontSize = 32, Width = 900, Height = 600, Markup = TextMarkup.Full, VerticalOverflow = VerticalOverflow.Ellipsis };
        _a = Paragraph;
        // One trailing space makes the strings unequal while the layout work stays almost the
        // same.
        _b = Paragraph + " ";
    }

    [Benchmark]
    public int LayoutChangedRichText()
    {
        // Alternating ensures that each call brings a text other than the previous one, so Update
        // cannot take it for unchanged.
        _flip = !_flip;
        _layout.Update(_flip ? _a : _b, _settings);
        return _layout.Glyphs.Length;
    }

    /// <summary>What a text costs in a frame where nothing about it changed.</summary>
    [Benchmark]
    public bool UnchangedRichText() => _layout.Update(_a, _settings);
}
