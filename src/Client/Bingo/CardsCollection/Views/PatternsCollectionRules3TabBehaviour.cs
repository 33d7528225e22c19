/*
 * Lays out one rules page in three steps: a full album, three overlapping full albums with a
 * badge, and a ruby album with a snowflake. Each picture is placed relative to the step node it is
 * added to. Album fills and progress texts are fixed examples.
 */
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
        PatternsPageArt.Headline(root, "ui_complete_collections");
        var one = PatternsPageArt.Step(root, 0, "ui_one_collection", "ui_collection_12_of_12");
        PatternsCollectionArt.Album(one, "Album", 0, 20, 12);
        one.Label("Progress", "12/12", 30f, GameArt.Green).Center(0, -75).Size(200, 40).Outline(GameArt.Ink, 2f, -2f).PhoneText();
        var all = PatternsPageArt.Step(root, 1, "ui_all_of_them", "ui_rules_grand_reward");
        // On a phone the albums rise a little for the badge's two lines under them.
        for (var i = 0; i < 3; i++)
        {
            // Phone centres are (-50, 40), (0, 25) and (50, 10), each 10 above the usual place. At
            // scale 0.6 an album is about 101 wide, so steps of 50 make neighbours overlap by
            // half.
            var (x, y) = (-50 + 50 * i, 40 - 15 * i);
            PatternsCollectionArt.Album(all, "Album" + i, x, 30 - 15 * i, 12, 0.6f).OnPhone(p => p.Center(x, y));
        }
        // The phone badge is 78 high around -72 and reaches up to -33; the lowest phone album ends
        // at -29, so moving either by more than 4 makes them touch.
        PatternsPageArt.Badge(all, "Grand", "ui_grand_reward", GameArt.Gold, 0, -75, 224, 44, 22f).OnPhone(p => p.Center(0, -72).Size(236, 78)).Child("Text").PhoneText();
        var holiday = PatternsPageArt.Step(root, 2, "ui_holiday_albums", "ui_rules_holiday_collections");
        PatternsCollectionArt.Album(holiday, "Album", 0, 10, 3, 1f, GameArt.Ruby);
        holiday.Label("Snowflake", "\u2744", 40f, Color.White).Center(70, 70).Size(50, 50);
    });
}
