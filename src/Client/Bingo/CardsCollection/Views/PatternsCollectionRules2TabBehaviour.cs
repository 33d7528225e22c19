/*
 * Lays out one rules page in three steps: a column of star rows, two packs of different size and a
 * partly filled album. Each step node is the parent of its own pictures. The numbers shown are
 * fixed examples and do not come from the player's progress.
 */
using BingoGame.Views;
using Engine.UI.Impl;
using Patterns.Views;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace CardsCollection.Views;

/// <summary>The rules popup's second page on card collections: the rarity of cards and packs.</summary>
public sealed partial class PatternsCollectionRules2TabBehaviour : LayeredUIComponentBehaviour
{
    [ViewTemplate("Popups/PatternsTabs/PatternsCollectionRulesTab2")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PatternsCollectionRulesTab2", root =>
    {
        root.Stretch().Add(out PatternsCollectionRules2TabBehaviour _);
        PatternsPageArt.Headline(root, "ui_rules_stars_harder");
        var rarity = PatternsPageArt.Step(root, 0, "ui_rarity", "ui_rules_stars");
        for (var stars = 1; stars <= 5; stars++)
        {
            // Phone rows sit at 76, 38, 0, -38 and -76. The value is a local of the loop body, so
            // each phone callback keeps its own; the loop variable is shared, and a callback run
            // after the loop would read 6.
            var y = 76 - 38 * (stars - 1);
            rarity.Label("Stars" + stars, new string('\u2605', stars), 26f, GameArt.Gold).Center(0, 84 - 36 * (stars - 1)).Size(220, 34)
                .OnPhone(p => p.Center(0, y).Size(220, 44)).PhoneText();
        }
        var better = PatternsPageArt.Step(root, 1, "ui_better_packs", "ui_rules_bigger_pack");
        // At scale 0.7 the 110 wide pack takes 77, from -98.5 to -21.5, and so stays left of the
        // big one, which starts at -10.
        PatternsCollectionArt.Pack(better, "Small", -60, -20, 0.7f);
        PatternsCollectionArt.Pack(better, "Big", 45, 5, 1f, GameArt.Orange);
        var progress = PatternsPageArt.Step(root, 2, "ui_track_your_albums", "ui_rules_collections_popup");
        // The 5 held cards are repeated by hand in the "5/12" label below, so change both
        // together.
        PatternsCollectionArt.Album(progress, "Album", 0, 20, 5);
        progress.Label("Progress", "5/12", 34f, Color.White).Center(0, -75).Size(200, 44).Outline(GameArt.Ink, 3f, -3f);
    });
}
