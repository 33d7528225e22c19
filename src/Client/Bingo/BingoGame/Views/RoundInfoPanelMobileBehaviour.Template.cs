using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Hints;

namespace BingoGame.Views;

public sealed partial class RoundInfoPanelMobileBehaviour
{
    const float StripHeight = 124f;

    // One strip along the top left, the band the phone's cards leave free in both layouts; the game's status bar
    // holds the top right.
    [ViewTemplate("Components/RoundInfoPanelMobileGame", "Components/RoundInfoPanelMobile")]
    static SceneObject BuildMobile(TemplateBuilder t) => t.Root("RoundInfoPanelMobile", root =>
    {
        root.Stretch().Add(out RoundInfoPanelMobileBehaviour view);
        var panel = root.Deco("Panel", GameArt.PanelStyle).TopLeft(24, -12).Size(1000, StripHeight);
        var chat = panel.ShapeButton("BtnChat", "CHAT", 30f, GameArt.Letters[1]).Localized("ui_chat_caps").Center(-430, 0).Size(116, 96).OnClick(view, nameof(OnChatButton));
        view._btnChat = chat.Get<Button>();
        view._hintAreaBehaviour = chat.Add<HintAreaBehaviour>(h => (h.IsTailTop, h.IsClickAllowed, h.Size) = (true, true, new System.Numerics.Vector2(420f, 110f)))
            .Get<HintAreaBehaviour>();
        panel.ShapeButton("BtnPatterns", "?", 40f, GameArt.Letters[0]).Center(-325, 0).Size(72, 72).OnClick(view, nameof(OnClickBtnPatterns));
        view._bingoLeft = Counter(panel, "BingoLeft", "ui_bingos_left", -220);
        view._usersInRound = Counter(panel, "UsersInRound", "ui_players", -110);
        view._cardsInRound = Counter(panel, "CardsInRound", "ui_cards", 0);
        view._iconGiftBox = Icon(panel, "IconGiftBox", GameArt.Green, "?", 95);
        var giftBoxCounter = panel.Deco("GiftBoxCounter", new ShapeStyle(GameArt.Red, 0f, 2f, Color.White, ShapeKind.Ellipse)).Center(128, 30).Size(38, 38).Inactive();
        view._txtGiftBoxCount = giftBoxCounter.Label("Count", "", 24f, Color.White).Stretch().Get<Text>();
        view._giftBoxCounter = giftBoxCounter.Object;
        view._iconDoubleXp = Icon(panel, "IconDoubleXp", GameArt.Letters[2], "2X", 185);
        view._iconDoublePayout = Icon(panel, "IconDoublePayout", GameArt.Letters[0], "x2", 275);
        view._rubyPanel = panel.Node("RubyPanel").Center(400, 0).Size(170, 108).Children(ruby =>
        {
            ruby.Deco("Background", new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 14f, 2f, GameArt.Ruby)).Stretch();
            view._iconRuby = ruby.Deco("IconRuby", new ShapeStyle(GameArt.Ruby, 4f, 2f, Color.White)).Center(-45, 24).Size(34, 34).Rotate(45).Get<Shape>();
            view._txtRubyAmount = ruby.Label("RubyAmount", "x0", 36f, Color.White).Center(25, 24).Size(100, 48).Get<Text>();
            ruby.Label("PayoffCaption", "PAYOFF", 20f, GameArt.Gold).Localized("ui_payoff").Center(-35, -26).Size(90, 36);
            view._txtRubyPayoff = ruby.Label("RubyPayoff", "0", 36f, Color.White).Center(45, -26).Size(70, 48).Get<Text>();
        }).Object;
        view._scoreSpawnPoint = panel.Node("ScoreSpawnPoint").Center(0, -150).Size(10, 10).Object.Rect;
        view._doublePayoutTemplate = DoublePayoutBadge(root);
    });

    static RoundCounterBehaviour Counter(NodeBuilder panel, string name, string caption, float x)
    {
        var counter = panel.Node(name).Center(x, 0).Size(100, 104);
        counter.Deco("Background", new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 14f, 2f, GameArt.PanelLight)).Stretch();
        counter.Label("Caption", "", 18f, GameArt.Gold).Localized(caption).Top(0, -6).Size(100, 26);
        var placeholder = counter.Label("None", "\u2013", 52f, Color.White.WithAlpha(0.45f)).Stretch(0, 30, 0, 4).Object;
        var pending = PendingClock(counter, 50f, -13f);
        var text = counter.Label("Value", "", 52f, Color.White).Stretch(0, 30, 0, 4).Get<Text>();
        var view = counter.Object.AddComponent<RoundCounterBehaviour>();
        view.SetField(text, name == "BingoLeft", placeholder, pending);
        return view;
    }

    static Shape Icon(NodeBuilder panel, string name, Color color, string mark, float x)
    {
        var icon = panel.Deco(name, new ShapeStyle(color, 16f, 3f, Color.White)).Center(x, 0).Size(80, 80);
        icon.Label("Mark", mark, 34f, Color.White).Stretch();
        return icon.Get<Shape>();
    }
}
