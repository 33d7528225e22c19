/*
 * Builds the scene template of the round information panel and stores the parts it creates in the
 * fields that the behaviour's other half reads and updates. Counter and Icon make the repeated
 * pieces of this layout. DoublePayoutBadge and PendingClock are open to derived classes, so the
 * phone panel's template draws the same badge and clock in its own layout.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Rewards.Impl;

namespace BingoGame.Views;

public partial class RoundInfoPanelBehaviour
{
    [ViewTemplate("Components/RoundInfoPanel")]
    static SceneObject Build(TemplateBuilder t) => t.Root("RoundInfoPanel", root =>
    {
        root.Stretch().Add(out RoundInfoPanelBehaviour view);
        var panel = root.Deco("Panel", GameArt.PanelStyle).Center(-750, 255).Size(390, 300);
        // Hangs on the root rather than the panel: its top edge at 50 + 45 = 95 lies 10 below the
        // panel's bottom edge at 255 - 150 = 105.
        view._holidayFrameHolder = root.Node("HolidayFrame").Center(-750, 50).Size(390, 90).Object;
        panel.Label("Title", "THIS ROUND", 30f, GameArt.Gold).Localized("ui_this_round").Top(0, -8).Size(360, 40);
        panel.ShapeButton("BtnPatterns", "?", 26f, GameArt.Letters[0]).TopRight(-24, -22).Size(44, 44).OnClick(view, nameof(OnClickBtnPatterns));
        view._bingoLeft = Counter(panel, "BingoLeft", "ui_bingos_left", -CounterStep);
        view._usersInRound = Counter(panel, "UsersInRound", "ui_players", 0);
        view._cardsInRound = Counter(panel, "CardsInRound", "ui_cards", CounterStep);
        view._iconGiftBox = Icon(panel, "IconGiftBox", "gift_box", -120);
        // Sits on the upper right corner of the gift box tile and starts hidden; UpdateBoosters
        // shows it when at least one gift box is active.
        var giftBoxCounter = panel.Deco("GiftBoxCounter", new ShapeStyle(GameArt.Red, 0f, 2f, Color.White, ShapeKind.Ellipse)).Center(-95, -15).Size(32, 32).Inactive();
        view._txtGiftBoxCount = giftBoxCounter.Label("Count", "", 20f, Color.White).Stretch().Get<Text>();
        view._giftBoxCounter = giftBoxCounter.Object;
        view._iconDoubleXp = Icon(panel, "IconDoubleXp", "double_xp", -40);
        view._iconDoublePayout = Icon(panel, "IconDoublePayout", "double_payout", 40);
        view._rubyPanel = panel.Node("RubyPanel").Center(0, -118).Size(360, 50).Children(ruby =>
        {
            view._iconRuby = ruby.Deco("IconRuby", new ShapeStyle(GameArt.Ruby, 4f, 2f, Color.White)).Center(-140, 0).Size(34, 34).Rotate(45).Get<Shape>();
            view._txtRubyAmount = ruby.Label("RubyAmount", "x0", 30f, Color.White).Center(-70, 0).Size(90, 44).Get<Text>();
            ruby.Label("PayoffCaption", "PAYOFF", 22f, GameArt.Gold).Localized("ui_payoff").Center(40, 0).Size(100, 40);
            view._txtRubyPayoff = ruby.Label("RubyPayoff", "0", 30f, Color.White).Center(130, 0).Size(80, 44).Get<Text>();
        }).Object;
        // An undecorated marker: only its transform matters, which GetScoreSpawnPoint hands out as
        // the place scores fly to.
        view._scoreSpawnPoint = panel.Node("ScoreSpawnPoint").Center(0, -60).Size(10, 10).Object.Rect;
        // Kept inactive under the root as a pattern; ShowFlyDoublePayout makes a copy of it and
        // never shows this one.
        view._doublePayoutTemplate = DoublePayoutBadge(root);
    });

    /// <summary>
    /// The badge is returned inactive, so whoever instantiates it has to switch the copy on.
    /// </summary>
    private protected static SceneObject DoublePayoutBadge(NodeBuilder root) =>
        root.Deco("DoublePayoutBadge", new ShapeStyle(GameArt.Green, 0f, 4f, GameArt.Gold, ShapeKind.Ellipse, GameArt.Lighter(GameArt.Green), GameArt.Green))
            .Size(110, 110).Inactive().Children(badge =>
            {
                badge.Label("Mark", "x2", 48f, Color.White).Center(0, 10).Size(110, 60).Outline(GameArt.Ink, 3f, -3f);
                badge.Label("Caption", "PAYOUT", 18f, GameArt.Gold).Localized("ui_payout").Center(0, -28).Size(110, 26).Outline(GameArt.Ink, 2f, -2f);
            }).Object;

    // The counters' captions read at 12 px in a window of 1280 x 720 (the longest, "BINGOS RESTANTES", on two lines).
    const float CaptionFont = 18f;
    const float CounterWidth = 116f;
    /// <summary>
    /// Leaves 6 between boxes 116 wide; the three counters span 2 x 122 + 116 = 360 of the panel's
    /// 390.
    /// </summary>
    const float CounterStep = 122f;

    static RoundCounterBehaviour Counter(NodeBuilder panel, string name, string caption, float x)
    {
        var counter = panel.Node(name).Center(x, 55).Size(CounterWidth, 90);
        counter.Deco("Background", new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 14f, 2f, GameArt.PanelLight)).Stretch();
        // A caption of two words longer than the box (BINGOS RESTANTES) takes a line for each.
        var label = counter.Label("Caption", "", CaptionFont, GameArt.Gold).Localized(caption).Top(0, -2).Size(CounterWidth - 4, 38).Get<Text>();
        (label.Wrap, label.LineSpacing, label.AutoSize, label.MinSize, label.MaxSize) = (true, 0.85f, true, CaptionFont, CaptionFont);
        // Uses the same margins as the value label below, so the dash stands exactly where the
        // number would.
        var placeholder = counter.Label("None", "\u2013", 40f, Color.White.WithAlpha(0.45f)).Stretch(0, 40, 0, 2).Object;
        // The figure's area runs from 40 below the top to 2 above the bottom of a box 90 high, so
        // its centre lies about 19 below the box's middle; the -18 puts the clock there.
        var pending = PendingClock(counter, 40f, -18f);
        var text = counter.Label("Value", "", 40f, Color.White).Stretch(0, 40, 0, 2).Get<Text>();
        var view = counter.Object.AddComponent<RoundCounterBehaviour>();
        // The node's name also selects behaviour: "BingoLeft" turns on the bingos-left mode, so
        // renaming that node means changing this test. A new counter holds -1 and is pending, so
        // SetField shows the clock straight away.
        view.SetField(text, name == "BingoLeft", placeholder, pending);
        return view;
    }

    /// <summary>A small clock face, the counter's "still to come": no words, so it reads at the phone's size too.</summary>
    private protected static SceneObject PendingClock(NodeBuilder counter, float side, float y)
    {
        // Rim and hands share one tint and take their thickness from side, so the clock keeps its
        // proportions at either panel's size: side 40 gives a rim of about 4.4 and hands of about
        // 3.6.
        var tint = Color.White.WithAlpha(0.6f);
        var clock = counter.Deco("Pending", new ShapeStyle(Color.White.WithAlpha(0f), 0f, side / 9f, tint, ShapeKind.Ellipse)).Center(0, y).Size(side, side);
        var hand = side / 11f;
        // The pivot at the lower end keeps that end on the clock's centre, so the rotation swings
        // the hand around the centre instead of around its own middle.
        clock.Deco("HourHand", new ShapeStyle(tint, hand / 2f)).Center(0, 0).Pivot(0.5f, 0f).Size(hand, side * 0.26f).Rotate(-60);
        clock.Deco("MinuteHand", new ShapeStyle(tint, hand / 2f)).Center(0, 0).Pivot(0.5f, 0f).Size(hand, side * 0.36f);
        return clock.Object;
    }

    /// <summary>A booster's tile: the booster's own picture (as in the boosters panel and the shop) on a dark well.</summary>
    static Shape Icon(NodeBuilder panel, string name, string picture, float x)
    {
        var icon = panel.Deco(name, new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 14f, 2f, GameArt.PanelLight)).Center(x, -45).Size(64, 64);
        // The picture must stay a child of the tile, because SetActive finds it there to dim both
        // together. At 58 it leaves a margin of 3 on each side of the 64 tile.
        RewardsArt.ItemPicture(icon, "Picture", 64 - 6f, picture).Center(0, 0);
        return icon.Get<Shape>();
    }
}
