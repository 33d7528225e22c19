/*
 * Lays out one rules page as a tree of nodes. The root is stretched and given this behaviour, then
 * a headline and three steps, numbered 0 to 2, are added. Each step call returns the node its
 * pictures are drawn into, so their coordinates are relative to that step.
 */
using BingoGame.Views;
using Engine.UI.Impl;
using Patterns.Views;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace CardsCollection.Views;

/// <summary>The rules popup's first page on card collections: packs, albums and the collection reward.</summary>
public sealed partial class PatternsCollectionRules1TabBehaviour : LayeredUIComponentBehaviour
{
    [ViewTemplate("Popups/PatternsTabs/PatternsCollectionRulesTab1")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PatternsCollectionRulesTab1", root =>
    {
        root.Stretch().Add(out PatternsCollectionRules1TabBehaviour _);
        PatternsPageArt.Headline(root, "ui_collect_albums");
        var packs = PatternsPageArt.Step(root, 0, "ui_open_packs", "ui_packs_give_cards");
        PatternsCollectionArt.Pack(packs, "Pack", 0, 0);
        var album = PatternsPageArt.Step(root, 1, "ui_fill_the_album", "ui_rules_album_place");
        // With 7 held, slots 0 to 6 are drawn as cards and the other five as dark gaps.
        PatternsCollectionArt.Album(album, "Album", 0, 0, 7);
        var reward = PatternsPageArt.Step(root, 2, "ui_win_the_reward", "ui_complete_12_cards");
        // Raised by 20 to clear the badge: the album is 130 high and ends at -45, while the badge,
        // 44 high around -75, begins at -53.
        PatternsCollectionArt.Album(reward, "Album", 0, 20, 12);
        PatternsPageArt.Badge(reward, "Coins", "ui_plus_coins", GameArt.Gold, 0, -75, 150, 44, 24f).OnPhone(p => p.Size(224, 44)).Child("Text").PhoneText();
    });
}
