using BingoGame.Views;
using Engine.UI.Impl;
using Patterns.Views;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace CardsCollection.Views;

/// <summary>The rules popup's third page on card collections: the rewards for complete collections.</summary>
public sealed partial class PatternsCollectionRules3TabBehaviour : LayeredUIComponentBehaviour
{
    [ViewTemplate("Popups/PatternsTabs/PatternsCollectionRulesTab3")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PatternsCollectionRulesTab3", root =>
    {
        root.Stretch().Add(out PatternsCollectionRules3TabBehaviour _);
        PatternsPageArt.Headline(root, "Complete collections to win coins, and complete them all for the grand reward!");
        var one = PatternsPageArt.Step(root, 0, "ONE COLLECTION", "12 of 12 cards: the collection pays its coin reward.");
        PatternsCollectionArt.Album(one, "Album", 0, 20, 12);
        one.Label("Progress", "12/12", 30f, GameArt.Green).Center(0, -75).Size(200, 40).Outline(GameArt.Ink, 2f, -2f);
        var all = PatternsPageArt.Step(root, 1, "ALL OF THEM", "Finish every collection to win the grand reward on top.");
        for (var i = 0; i < 3; i++)
            PatternsCollectionArt.Album(all, "Album" + i, -50 + 50 * i, 30 - 15 * i, 12, 0.6f);
        PatternsPageArt.Badge(all, "Grand", "GRAND REWARD", GameArt.Gold, 0, -75, 200, 44, 22f);
        var holiday = PatternsPageArt.Step(root, 2, "HOLIDAY ALBUMS", "Holiday collections come with the holiday events: watch out for them!");
        PatternsCollectionArt.Album(holiday, "Album", 0, 10, 3, 1f, GameArt.Ruby);
        holiday.Label("Snowflake", "\u2744", 40f, Color.White).Center(70, 70).Size(50, 50);
    });
}
