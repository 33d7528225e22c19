/*
 * Draws the page that explains in three steps how to send gifts: choose a gift, tick friends,
 * press send. Build makes the root, puts the page's behaviour on it and gets an empty picture
 * frame from PatternsPageArt.Step for each step, which it then fills. The boxes and the button are
 * drawings with no handler attached here.
 */
using BingoGame.Views;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace Patterns.Views;

/// <summary>The page on sending gifts to friends.</summary>
public sealed partial class PatternsGiftRules2TabBehaviour : LayeredUIComponentBehaviour
{
    [ViewTemplate("Popups/PatternsTabs/PatternsGiftRules2Tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PatternsGiftRules2Tab", root =>
    {
        root.Stretch().Add(out PatternsGiftRules2TabBehaviour _);
        PatternsPageArt.Headline(root, "ui_rules_make_friends_day");
        var choose = PatternsPageArt.Step(root, 0, "ui_choose_a_gift", "ui_rules_open_gifts_tab");
        PatternsPageArt.GiftBadges(choose, GameArt.Grey, 40, -35);
        var pick = PatternsPageArt.Step(root, 1, "ui_pick_friends", "ui_rules_tick_friends");
        for (var i = 0; i < 3; i++)
        {
            // Rows sit 60 apart around the picture's centre, at y 60, 0 and -60; being 48 high
            // they leave gaps of 12 and stay inside the frame's 220.
            var row = pick.Deco("Friend" + i, new ShapeStyle(GameArt.PanelLight, 10f)).Center(0, 60 - 60 * i).Size(200, 48);
            row.Deco("Avatar", new ShapeStyle(GameArt.Letters[i], 0f, 2f, Color.White, ShapeKind.Ellipse)).Left(28, 0).Size(36, 36);
            row.Deco("Name", new ShapeStyle(Color.White.WithAlpha(0.6f), 4f)).Center(-5, 0).Size(80, 12);
            // Rows 0 and 1 carry a tick and row 2 an empty label, so the picture shows both states
            // of the box.
            row.Deco("Box", new ShapeStyle(Color.White, 6f)).Right(-26, 0).Size(40, 40)
                .Label("Tick", i < 2 ? "\u2713" : "", 28f, GameArt.Green).Stretch().PhoneText();
        }
        var send = PatternsPageArt.Step(root, 2, "SEND", "ui_rules_press_send");
        PatternsPageArt.GiftBox(send, "Gift", 0, 30, 100);
        send.Deco("Button", GameArt.ButtonStyle(GameArt.Green)).Center(0, -65).Size(150, 56).OnPhone(p => p.Size(200, 56)).Label("Label", "SEND", 28f, Color.White).Localized("SEND").Stretch().PhoneText();
    });
}
