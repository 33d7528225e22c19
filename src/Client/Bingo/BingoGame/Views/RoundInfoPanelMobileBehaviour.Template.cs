using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Rewards.Impl;
using Project.Hints;

namespace BingoGame.Views;

public sealed partial class RoundInfoPanelMobileBehaviour
{
    const float StripHeight = 128f;
    const float StripWidth = 1030f;
    const float CaptionSize = 32f;
    const float CaptionMinSize = 31f;
    const float CounterWidth = 206f;
    const float ValueSize = 44f;
    const float IconSide = 76f;

    // Two strips along the top left, in the band the phone's cards leave free in both layouts; the game's status bar
    // holds the top right. The upper strip holds what the player reads (the round's counters, the rubies and their
    // payoff, with words large enough to read on a phone), the lower one, under the chat button, the rules and the
    // round's boosters, which are pictures.
    [ViewTemplate("Components/RoundInfoPanelMobileGame", "Components/RoundInfoPanelMobile")]
    static SceneObject BuildMobile(TemplateBuilder t) => t.Root("RoundInfoPanelMobile", root =>
    {
        root.Stretch().Add(out RoundInfoPanelMobileBehaviour view);
        var panel = root.Deco("Panel", GameArt.PanelStyle).TopLeft(24, -8).Size(StripWidth, StripHeight);
        // Four full-width kana ("チャット") on one line, which takes the room of narrower gaps between the strip's parts.
        var chat = panel.ShapeButton("BtnChat", "CHAT", CaptionSize, GameArt.Letters[1]).Localized("ui_chat_caps").Center(-442, 0).Size(134, 100).OnClick(view, nameof(OnChatButton));
        var chatCaption = chat.Child("Label").Stretch(3, 0, 3, 0).Get<TextBase>();
        (chatCaption.Wrap, chatCaption.AutoSize, chatCaption.MinSize, chatCaption.MaxSize) = (false, true, CaptionMinSize, CaptionSize);
        view._btnChat = chat.Get<Button>();
        view._hintAreaBehaviour = chat.Add<HintAreaBehaviour>(h => (h.IsTailTop, h.IsClickAllowed, h.Size) = (true, true, new System.Numerics.Vector2(420f, 110f)))
            .Get<HintAreaBehaviour>();
        view._bingoLeft = Counter(panel, "BingoLeft", "ui_bingos_left", -268);
        view._usersInRound = Counter(panel, "UsersInRound", "ui_players", -58);
        view._cardsInRound = Counter(panel, "CardsInRound", "ui_cards", 152);
        view._rubyPanel = panel.Node("RubyPanel").Center(384, 0).Size(250, 116).Children(ruby =>
        {
            ruby.Deco("Background", new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 14f, 2f, GameArt.Ruby)).Stretch();
            view._iconRuby = ruby.Deco("IconRuby", new ShapeStyle(GameArt.Ruby, 4f, 2f, Color.White)).Center(-40, 28).Size(34, 34).Rotate(45).Get<Shape>();
            view._txtRubyAmount = ruby.Label("RubyAmount", "x0", 36f, Color.White).Center(30, 28).Size(110, 48).Get<Text>();
            ruby.Label("PayoffCaption", "PAYOFF", CaptionSize, GameArt.Gold).Localized("ui_payoff").Center(-48, -28).Size(144, 48);
            view._txtRubyPayoff = ruby.Label("RubyPayoff", "0", 36f, Color.White).Center(76, -28).Size(92, 48).Get<Text>();
        }).Object;
        // The holiday's currency counter, in the gap between the upper strip and the game's status bar.
        view._holidayFrameHolder = root.Node("HolidayFrame").TopLeft(1070, -20).Size(390, 100).Object;
        view._scoreSpawnPoint = panel.Node("ScoreSpawnPoint").Center(0, -150).Size(10, 10).Object.Rect;

        var boosters = root.Deco("Boosters", GameArt.PanelStyle).TopLeft(24, -140).Size(372, 90);
        boosters.ShapeButton("BtnPatterns", "?", 40f, GameArt.Letters[0]).Center(-132, 0).Size(72, 72).OnClick(view, nameof(OnClickBtnPatterns));
        view._iconGiftBox = Icon(boosters, "IconGiftBox", "gift_box", -44);
        var giftBoxCounter = boosters.Deco("GiftBoxCounter", new ShapeStyle(GameArt.Red, 0f, 2f, Color.White, ShapeKind.Ellipse)).Center(-12, 26).Size(38, 38).Inactive();
        view._txtGiftBoxCount = giftBoxCounter.Label("Count", "", CaptionSize, Color.White).Stretch().Get<Text>();
        view._giftBoxCounter = giftBoxCounter.Object;
        view._iconDoubleXp = Icon(boosters, "IconDoubleXp", "double_xp", 44);
        view._iconDoublePayout = Icon(boosters, "IconDoublePayout", "double_payout", 132);
        view._doublePayoutTemplate = DoublePayoutBadge(root);
    });

    static RoundCounterBehaviour Counter(NodeBuilder panel, string name, string caption, float x)
    {
        // Two lines of caption over the figure: the longest captions are two words.
        var counter = panel.Node(name).Center(x, 0).Size(CounterWidth, 116);
        counter.Deco("Background", new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 14f, 2f, GameArt.PanelLight)).Stretch();
        // A one-word caption too long for the line (JOGADORES) shrinks a little rather than break, clear of the edges.
        var caption0 = counter.Label("Caption", "", CaptionSize, GameArt.Gold).Localized(caption).Top(0, 0).Size(CounterWidth - 16f, 66).Get<Text>();
        (caption0.LineSpacing, caption0.AutoSize, caption0.MinSize, caption0.MaxSize) = (0.85f, true, CaptionMinSize, CaptionSize);
        var placeholder = counter.Label("None", "\u2013", ValueSize, Color.White.WithAlpha(0.45f)).Stretch(0, 62, 0, 0).Object;
        var pending = PendingClock(counter, 44f, -31f);
        var text = counter.Label("Value", "", ValueSize, Color.White).Stretch(0, 62, 0, 0).Get<Text>();
        var view = counter.Object.AddComponent<RoundCounterBehaviour>();
        view.SetField(text, name == "BingoLeft", placeholder, pending);
        return view;
    }

    /// <summary>A booster's tile: the booster's own picture (as in the boosters panel and the shop) on a dark well.</summary>
    static Shape Icon(NodeBuilder panel, string name, string picture, float x)
    {
        var icon = panel.Deco(name, new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 16f, 2f, GameArt.PanelLight)).Center(x, 0).Size(IconSide, IconSide);
        RewardsArt.ItemPicture(icon, "Picture", IconSide - 6f, picture).Center(0, 0);
        return icon.Get<Shape>();
    }
}
