/*
 * Builds a static help page in code: a headline over three steps made by PatternsPageArt.Step,
 * numbered from 0. The steps show raising the bet, daubing a card's diamond and collecting
 * diamonds. Everything is drawn once in Build, and the behaviour holds no state of its own.
 */
using BingoGame.Views;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace Patterns.Views;

/// <summary>The page on diamonds: how a card comes to carry one and how it is collected.</summary>
public sealed partial class PatternsRuby1TabBehaviour : LayeredUIComponentBehaviour
{
    [ViewTemplate("Popups/PatternsTabs/PatternsRuby1Tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PatternsRuby1Tab", root =>
    {
        root.Stretch().Add(out PatternsRuby1TabBehaviour _);
        PatternsPageArt.Headline(root, "ui_rules_play_for_diamonds");
        var bet = PatternsPageArt.Step(root, 0, "ui_raise_the_bet", "ui_choose_bet_2");
        bet.Label("Caption", "BET", 26f, GameArt.Gold).Localized("ui_bet").Center(0, 70).Size(200, 36).OnPhone(p => p.Size(220, 42)).PhoneText();
        // Minus and Plus are pictures only: no click handler is attached, and the "2+" between
        // them is fixed text.
        bet.Deco("Minus", GameArt.ButtonStyle(GameArt.Grey)).Center(-75, -10).Size(56, 56).Label("Sign", "-", 40f, Color.White).Stretch();
        bet.Deco("Value", new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 12f, 2f, GameArt.PanelLight)).Center(0, -10).Size(80, 64)
            .Label("Number", "2+", 36f, Color.White).Stretch();
        bet.Deco("Plus", GameArt.ButtonStyle(GameArt.Orange)).Center(75, -10).Size(56, 56).Label("Sign", "+", 40f, Color.White).Stretch();
        PatternsPageArt.Diamond(bet, "Diamond", 0, -78, 30);
        var card = PatternsPageArt.Step(root, 1, "ui_daub_the_diamond", "ui_rules_diamond_called");
        var mini = PatternsPageArt.MiniCard(card, "Card", 0, 0, 34, 12, 6, 8);
        // The diamond is a child of the mini card, so its offset counts from the card and it moves
        // along with it.
        PatternsPageArt.Diamond(mini, "Diamond", 34, 34, 20);
        var collect = PatternsPageArt.Step(root, 2, "ui_collect_them", "ui_rules_more_diamonds");
        // Places the diamonds at x -60, 0 and 60 with y 30, 10 and 30: the odd one hangs 20 lower.
        for (var i = 0; i < 3; i++)
            PatternsPageArt.Diamond(collect, "Diamond" + i, -60 + 60 * i, 30 - 20 * (i % 2), 44);
        collect.Label("Count", "x3", 44f, Color.White).Center(0, -60).Size(200, 56).Outline(GameArt.Ink, 3f, -3f);
    });
}
