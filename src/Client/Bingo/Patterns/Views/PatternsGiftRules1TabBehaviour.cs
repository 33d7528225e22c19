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
        PatternsPageArt.Headline(root, "ui_rules_friends_gifts");
        var inbox = PatternsPageArt.Step(root, 0, "ui_open_your_inbox", "ui_rules_gifts_inbox");
        PatternsPageArt.GiftBox(inbox, "Gift", 0, 10, 120);
        PatternsPageArt.Badge(inbox, "Count", "3", GameArt.Red, 72, 66, 48, 48, 28f, term: false).Child("Text").PhoneText();
        var claim = PatternsPageArt.Step(root, 1, "ui_claim_them", "ui_claim_every_12_hours");
        PatternsPageArt.GiftBadges(claim, GameArt.Letters[2], 50, -20);
        claim.Label("Timer", "12h 00m", 24f, Color.White).Center(0, -78).Size(200, 34).OnPhone(p => p.Center(0, -80).Size(220, 44)).PhoneText();
        var back = PatternsPageArt.Step(root, 2, "ui_gift_back", "ui_rules_gift_back");
        // The tick stands over the words, which take the picture's width and a second line for a long one ("RENDRE LE CADEAU").
        back.Deco("Box", new ShapeStyle(Color.White, 8f, 0f)).Center(0, 45).Size(56, 56)
            .Label("Tick", "\u2713", 46f, GameArt.Green).Stretch();
        var words = back.Label("Text", "ui_gift_back", 28f, Color.White).Localized("ui_gift_back").Center(0, -45).Size(230, 90);
        PatternsPageArt.Shrinks(words).OnPhone(p => p.Size(340, 90)).PhoneText();
    });
}
