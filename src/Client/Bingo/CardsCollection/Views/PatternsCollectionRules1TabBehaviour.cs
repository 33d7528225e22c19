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
        PatternsPageArt.Headline(root, "Collect cards to fill your albums! Every collection is an album of 12 cards.");
        var packs = PatternsPageArt.Step(root, 0, "OPEN PACKS", "Card packs give you cards: a free pack comes at regular times, more come as rewards.");
        PatternsCollectionArt.Pack(packs, "Pack", 0, 0);
        var album = PatternsPageArt.Step(root, 1, "FILL THE ALBUM", "Every card you get takes its place in its album. New cards are marked NEW.");
        PatternsCollectionArt.Album(album, "Album", 0, 0, 7);
        var reward = PatternsPageArt.Step(root, 2, "WIN THE REWARD", "Complete the 12 cards of a collection to win its coin reward.");
        PatternsCollectionArt.Album(reward, "Album", 0, 20, 12);
        PatternsPageArt.Badge(reward, "Coins", "+ COINS", GameArt.Gold, 0, -75, 150, 44, 24f);
    });
}
