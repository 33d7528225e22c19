using BingoGame.Views;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.UI;

namespace Patterns.Views;

/// <summary>The page on the diamond payout and the jackpot.</summary>
public sealed partial class PatternsRuby2TabBehaviour : LayeredUIComponentBehaviour
{
    const int Steps = 5;

    [ViewTemplate("Popups/PatternsTabs/PatternsRuby2Tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PatternsRuby2Tab", root =>
    {
        root.Stretch().Add(out PatternsRuby2TabBehaviour _);
        PatternsPageArt.Headline(root, "ui_rules_diamonds_pay");
        var ladder = root.Node("Payouts").Center(0, 95).Size(1200, 180);
        for (var i = 0; i < Steps - 1; i++)
        {
            var column = ladder.Deco("Diamonds" + (i + 1), new ShapeStyle(GameArt.Ink.WithAlpha(0.35f), 18f, 2f, GameArt.PanelLight))
                .Center(-450 + 240 * i, 0).Size(210, 150);
            for (var d = 0; d <= i; d++)
                PatternsPageArt.Diamond(column, "Diamond" + d, (d - i / 2f) * 38, 20, 26);
            var count = column.Label("Text", "", 22f, GameArt.Gold).Localized(i == 0 ? "ui_one_diamond" : "ui_n_diamonds").Bottom(0, 10).Size(200, 34);
            var number = i + 1;
            count.Add<LocalizationParams>(parameters => parameters.SetParameterValue("N", number, localize: false));
        }
        var jackpotColumn = ladder.Deco("Jackpot", new ShapeStyle(GameArt.Gold.WithAlpha(0.25f), 18f, 3f, GameArt.Gold)).Center(510, 0).Size(210, 150);
        jackpotColumn.Label("Title", "JACKPOT", 32f, GameArt.Gold).Localized("ui_jackpot_caps").Center(0, 20).Size(200, 50).Outline(GameArt.Ink, 3f, -3f);
        jackpotColumn.Label("Text", "AS 5 DIAMONDS", 22f, Color.White).Localized("ui_as_5_diamonds").Bottom(0, 10).Size(200, 34);
        root.Label("PayoutsNote", "The choose-cards screen shows what your bet pays for each number of diamonds.", 24f, Color.White).Localized("ui_rules_payoffs_screen").Center(0, -20).Size(1200, 40);
        var jackpot = root.Node("JackpotRule").Center(0, -185).Size(1200, 220);
        jackpot.Deco("Background", new ShapeStyle(GameArt.Ink.WithAlpha(0.35f), 24f, 2f, GameArt.Gold)).Stretch();
        for (var i = 0; i < 4; i++)
        {
            var card = PatternsPageArt.MiniCard(jackpot, "Card" + i, -480 + 120 * i, 0, 18, 10, 11, 12, 13, 14);
            PatternsPageArt.Badge(card, "Bingo", "ui_bingo_exclaim", GameArt.Green, 0, 0, 92, 30, 18f);
        }
        jackpot.Label("Caption", "HIT THE JACKPOT", 30f, GameArt.Gold).Localized("ui_hit_the_jackpot").Center(260, 45).Size(600, 44);
        jackpot.Label("Text", "Win a bingo on all four cards at a bet of 2 or more: the round pays the jackpot, as if you had five diamonds.", 24f, Color.White).Localized("ui_rules_jackpot")
            .Center(260, -30).Size(620, 100);
    });
}
