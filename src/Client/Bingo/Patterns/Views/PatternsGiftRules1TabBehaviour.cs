using BingoGame.Views;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace Patterns.Views;

/// <summary>The page on the gifts that friends send: the inbox, the claim and the gift back.</summary>
public sealed partial class PatternsGiftRules1TabBehaviour : LayeredUIComponentBehaviour
{
    [ViewTemplate("Popups/PatternsTabs/PatternsGiftRules1Tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PatternsGiftRules1Tab", root =>
    {
        root.Stretch().Add(out PatternsGiftRules1TabBehaviour _);
        PatternsPageArt.Headline(root, "Friends can send you coins and boosters. Connect with Facebook to swap gifts with your friends.");
        var inbox = PatternsPageArt.Step(root, 0, "OPEN YOUR INBOX", "The gifts from your friends wait in the inbox of the gift centre.");
        PatternsPageArt.GiftBox(inbox, "Gift", 0, 10, 120);
        PatternsPageArt.Badge(inbox, "Count", "3", GameArt.Red, 72, 66, 48, 48, 28f);
        var claim = PatternsPageArt.Step(root, 1, "CLAIM THEM", "Claim your coins and your boosters: each kind once every 12 hours.");
        PatternsPageArt.Badge(claim, "Coins", "COINS", GameArt.Gold, 0, 50, 170, 54, 26f);
        PatternsPageArt.Badge(claim, "Boosters", "BOOSTERS", GameArt.Letters[2], 0, -20, 170, 54, 26f);
        claim.Label("Timer", "12h 00m", 24f, Color.White).Center(0, -78).Size(200, 34);
        var back = PatternsPageArt.Step(root, 2, "GIFT BACK", "Keep GIFT BACK ticked to send a gift back to every friend who sent you one.");
        back.Deco("Box", new ShapeStyle(Color.White, 8f, 0f)).Center(-80, 10).Size(56, 56)
            .Label("Tick", "\u2713", 46f, GameArt.Green).Stretch();
        back.Label("Text", "GIFT BACK", 28f, Color.White).Center(30, 10).Size(150, 40);
    });
}
