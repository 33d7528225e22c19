/*
 * Builds the payout page in two blocks: a row of columns for one to four diamonds ending in the
 * jackpot column, and below it a panel of four cards with bingo badges that explains the jackpot
 * rule. Nothing here reads real payouts; the words come from localization keys. Each OnPhone call
 * holds the phone's variant of the layout before it, so a change to a desktop size or place
 * usually needs its phone partner checked too.
 */
using BingoGame.Views;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Patterns.Views;

/// <summary>The page on the diamond payout and the jackpot.</summary>
public sealed partial class PatternsRuby2TabBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>
    /// Counts the jackpot column too: the loop builds Steps - 1 columns and the jackpot stands as
    /// the fifth.
    /// </summary>
    const int Steps = 5;

    const float CardOnPhone = 1.2f;

    /// <summary>A badge's word on a card grown by <see cref="CardOnPhone"/>, at the phone's readable size.</summary>
    const float BingoOnPhone = 25f;

    /// <summary>
    /// Columns stand 240 apart, so a width of 230 leaves a gap of 10 on a phone, against 30 at the
    /// desktop width of 210.
    /// </summary>
    static void PhoneColumn(NodeBuilder column) => column.Size(230, 176);

    /// <summary>A column's words at the phone's size, on up to two lines above the column's foot.</summary>
    static NodeBuilder PhoneWords(NodeBuilder words) =>
        words.OnPhone(p => p.Bottom(0, 6).Size(224, 74).FontSize(PatternsPageArt.PhoneTextSize).MinFontSize(PatternsPageArt.PhoneTextSize)
            .Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Overflow));

    [ViewTemplate("Popups/PatternsTabs/PatternsRuby2Tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PatternsRuby2Tab", root =>
    {
        root.Stretch().Add(out PatternsRuby2TabBehaviour _);
        PatternsPageArt.Headline(root, "ui_rules_diamonds_pay");
        // On a phone the columns grow for their words at the phone's size, on two lines where they are long ("COMO 5 DIAMANTES").
        var ladder = root.Node("Payouts").Center(0, 95).Size(1200, 180).OnPhone(p => p.Center(0, 112));
        for (var i = 0; i < Steps - 1; i++)
        {
            // Centres fall at -450, -210, 30 and 270; the jackpot column's 510 is the next step of
            // 240, so changing the spacing means moving it by hand.
            var column = ladder.Deco("Diamonds" + (i + 1), new ShapeStyle(GameArt.Ink.WithAlpha(0.35f), 18f, 2f, GameArt.PanelLight))
                .Center(-450 + 240 * i, 0).Size(210, 150).OnPhone(PhoneColumn);
            for (var d = 0; d <= i; d++)
            {
                // Centres the diamonds as a group, 38 apart: two stand at -19 and 19, three at
                // -38, 0 and 38. Dividing by 2f keeps the half steps that whole-number division
                // would lose.
                var x = (d - i / 2f) * 38;
                PatternsPageArt.Diamond(column, "Diamond" + d, x, 20, 26).OnPhone(p => p.Center(x, 40));
            }
            var count = PhoneWords(column.Label("Text", "", 22f, GameArt.Gold).Localized(i == 0 ? "ui_one_diamond" : "ui_n_diamonds").Bottom(0, 10).Size(200, 34));
            // A copy made in each pass for the lambda to capture; the loop variable itself is
            // shared by all passes, so a lambda run later would see its final value.
            var number = i + 1;
            count.Add<LocalizationParams>(parameters => parameters.SetParameterValue("N", number, localize: false));
        }
        var jackpotColumn = ladder.Deco("Jackpot", new ShapeStyle(GameArt.Gold.WithAlpha(0.25f), 18f, 3f, GameArt.Gold)).Center(510, 0).Size(210, 150).OnPhone(PhoneColumn);
        PatternsPageArt.Shrinks(jackpotColumn.Label("Title", "JACKPOT", 32f, GameArt.Gold).Localized("ui_jackpot_caps").Center(0, 20).Size(204, 50).Outline(GameArt.Ink, 3f, -3f))
            .OnPhone(p => p.Center(0, 40).Size(226, 50).MinFontSize(PatternsPageArt.PhoneTextSize));
        // PhoneWords wraps the shrinking label, so on a phone it gets the same box, font size and
        // wrapping as the other columns' words.
        PhoneWords(PatternsPageArt.Shrinks(jackpotColumn.Label("Text", "AS 5 DIAMONDS", 22f, Color.White).Localized("ui_as_5_diamonds").Bottom(0, 10).Size(200, 34)));
        PatternsPageArt.Shrinks(root.Label("PayoutsNote", "The choose-cards screen shows what your bet pays for each number of diamonds.", 24f, Color.White)
            .Localized("ui_rules_payoffs_screen").Center(0, -20).Size(1200, 40))
            .OnPhone(p => p.Center(0, -22).Size(1200, 80).FontSize(PatternsPageArt.PhoneTextSize).MinFontSize(PatternsPageArt.PhoneTextSize));
        var jackpot = root.Node("JackpotRule").Center(0, -185).Size(1200, 220);
        jackpot.Deco("Background", new ShapeStyle(GameArt.Ink.WithAlpha(0.35f), 24f, 2f, GameArt.Gold)).Stretch();
        for (var i = 0; i < 4; i++)
        {
            // On a phone the cards grow, for badges as wide as a card with their word at the phone's size.
            var x = -505 + 142 * i;
            // Desktop centres run from -480 in steps of 120, phone centres from -505 in steps of
            // 142, which makes room for cards 1.2 times as large.
            var card = PatternsPageArt.MiniCard(jackpot, "Card" + i, -480 + 120 * i, 0, 18, 10, 11, 12, 13, 14).OnPhone(p => p.Center(x, 0).Scale(CardOnPhone));
            // The badge scales with its card, so a font size of 25 comes out at 25 * 1.2 = 30 on a
            // phone.
            PatternsPageArt.Badge(card, "Bingo", "ui_bingo_exclaim", GameArt.Green, 0, 0, 92, 30, 18f).OnPhone(p => p.Size(108, 34))
                .Child("Text").OnPhone(p => p.FontSize(BingoOnPhone).MinFontSize(BingoOnPhone));
        }
        jackpot.Label("Caption", "HIT THE JACKPOT", 30f, GameArt.Gold).Localized("ui_hit_the_jackpot").Center(260, 45).Size(600, 44).OnPhone(p => p.Center(300, 74));
        jackpot.Label("Text", "Win a bingo on all four cards at a bet of 2 or more: the round pays the jackpot, as if you had five diamonds.", 24f, Color.White).Localized("ui_rules_jackpot")
            .Center(260, -30).Size(620, 100).OnPhone(p => p.Center(300, -30).Size(600, 160).FontSize(PatternsPageArt.PhoneTextSize));
    });
}
