using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Hints;

namespace Project.Lobby;

public sealed partial class StatusBarBehaviour
{
    /// <summary>The font size of the bar's small texts on a phone, where they read at about 9 pixels.</summary>
    const float PhoneText = 32f;
    const float PhoneMinText = 30f;

    static void PhoneLabel(NodeBuilder button) => button.Child("Label").OnPhone(p => p.FontSize(PhoneText));
    [ViewTemplate("Components/StatusBar", "components/status_bar")]
    static SceneObject Build(TemplateBuilder t) => t.Root("StatusBar", root =>
    {
        root.Stretch().Add(out StatusBarBehaviour view);
        view._isHourlyBonusEnabled = false;
        root.Element("StatusBar", e => e.In(UiAnim.SlideFrom(UiDirection.Top, 0.2f, Ease.OutBack)).Out(UiAnim.SlideTo(UiDirection.Top, 0.25f)));
        root.Shape("Bar", LobbyArt.Bar).Top(0, -12).Size(1880, 118).Children(bar =>
        {
            bar.Get<Shape>().RaycastTarget = false;
            BuildLevel(bar, view);
            view._txtCredits = BuildCounter(bar, view, "Credits", 330, "ticket", nameof(OnBuyCredits), out view._freeTicketsBadge);
            view._txtBoosters = BuildCounter(bar, view, "Boosters", 800, "booster", nameof(OnBuyBoosters), out view._freeBoostersBadge);
            BuildRightButtons(bar, view);
        });
    });

    static void BuildLevel(NodeBuilder bar, StatusBarBehaviour view)
    {
        // A readout like the lobby's countdowns (a dark disc ringed in gold), not a filled button: nothing opens from it.
        // On a phone the disc widens into an oval that holds its caption at a size that reads there.
        var star = bar.Shape("Level", LobbyArt.Disc(LobbyArt.Night, LobbyArt.Gold, 4f)).Left(24, 0).Size(104, 104).OnPhone(p => p.Left(10, 0).Size(176, 108));
        star.Get<Shape>().RaycastTarget = false;
        star.Label("Caption", "LEVEL", 18, LobbyArt.Cream).Top(0, -14).Size(100, 24).Localized("LOBBY_LEVEL", TextModifier.UpperCase)
            .OnPhone(p => p.Top(0, -10).Size(150, 38).FontSize(PhoneText));
        view._txtLevel = star.Label("Value", "1", 44, LobbyArt.Gold).Center(0, -8).Size(100, 56).OnPhone(p => p.Center(0, -18).Size(150, 56)).Get<Text>();
    }

    static Text BuildCounter(NodeBuilder bar, StatusBarBehaviour view, string name, float x, string picture, string buyMethod, out SceneObject freeBadge)
    {
        // A phone's counters are narrower and further right, past the wider level readout.
        var well = bar.Shape(name, LobbyArt.Well).Left(x - 160, 0).Size(400, 80).OnPhone(p => p.Left(x - 160 + (x > 500 ? 20 : 60), 0).Size(360, 80));
        well.Get<Shape>().RaycastTarget = false;
        // The same picture of tickets and of boosters as the bonuses, wheels and rewards show.
        Rewards.Impl.RewardsArt.ItemPicture(well, "Icon", 100, picture).Left(-24, 0);
        var value = well.Label("Value", "0", 46, Color.White).Stretch(80, 0, 80, 0).Get<Text>();
        // A large balance shrinks on its one line rather than wrap its last digit.
        (value.Wrap, value.AutoSize, value.MinSize, value.MaxSize) = (false, true, PhoneMinText + 1f, 46f);
        var buy = well.ShapeButton("BtnBuy", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "+", 54).Right(14, 0).Size(86, 86).OnClick(view, buyMethod);
        var free = buy.Shape("Free", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Top(0, 30).Size(84, 34).OnPhone(p => p.Top(0, 34).Size(108, 42));
        free.Get<Shape>().RaycastTarget = false;
        free.Label("Label", "FREE", 20, Color.White).Stretch().Localized("Free", TextModifier.UpperCase).OnPhone(p => p.FontSize(PhoneText));
        freeBadge = free.Inactive().Object;
        return value;
    }

    static void BuildRightButtons(NodeBuilder bar, StatusBarBehaviour view)
    {
        view._btnLogin = bar.ShapeButton("BtnLogin", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "Connect", 30).Right(-560, 0).Size(220, 84)
            .Localized("LOBBY_CONNECT").OnClick(view, nameof(OnLogin)).Inactive().Object;
        // A developer's tool of test builds, drawn as one (grey, with a gear), not as a control of the game.
        var ads = bar.ShapeButton("BtnAdsDebugger", new ShapeStyle(Color.Grey.WithAlpha(0.35f), 8f, 2f, Color.Grey), "\u2699 ADS", 18)
            .Localized("ui_ads").Right(-545, 0).Size(120, 44).OnPhone(p => p.Right(-540, 0).Size(260, 80)).Add<Korvane.DevTools.ButtonAdsDebugger>();
        // Its word is long in some languages (PUBBLICITÀ): it shrinks, and wraps under the gear, rather than break.
        var adsLabel = ads.Child("Label").Get<TextBase>();
        (adsLabel.Wrap, adsLabel.AutoSize, adsLabel.MinSize, adsLabel.MaxSize) = (true, true, 13f, 18f);
        ads.Child("Label").OnPhone(p => p.FontSize(PhoneText).MinFontSize(PhoneMinText));
        view._btnAdsDebugger = ads.Inactive().Object;
        var chat = bar.ShapeButton("BtnChat", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "Chat", 30).Localized("ui_chat").Right(-380, 0).Size(150, 84).OnClick(view, nameof(OnShowChat));
        PhoneLabel(chat);
        view._btnChat = chat.Get<Button>();
        view._chatHintArea = chat.Add<HintAreaBehaviour>(h => (h.IsTailTop, h.IsClickAllowed, h.Size) = (true, true, new System.Numerics.Vector2(420f, 110f))).Get<HintAreaBehaviour>();
        view._messagesBadge = chat.CountBadge("MessagesBadge", 46f, 60f).TopRight(18, 18).Inactive().Object;
        view._txtMessages = view._messagesBadge.Rect.Find("Count")!.Owner.GetComponent<Text>();
        var sound = bar.ShapeButton("BtnSound", LobbyArt.Disc(LobbyArt.Violet, Color.White)).Right(-270, 0).Size(84, 84).OnClick(view, nameof(OnClickSound));
        view._btnSound = sound.Object;
        view._soundHintArea = sound.Add<HintAreaBehaviour>(h => (h.IsTailTop, h.Size) = (true, new System.Numerics.Vector2(300f, 100f))).Get<HintAreaBehaviour>();
        view._soundOnMark = sound.Label("On", "\u266A", 44, LobbyArt.Gold).Stretch().Object;
        var off = sound.Node("Off").Stretch();
        off.Label("Note", "\u266A", 44, Color.Grey).Stretch();
        off.Shape("Slash", new ShapeStyle(LobbyArt.Rose, 3f)).Center().Size(64, 7).Rotate(45).Get<Shape>().RaycastTarget = false;
        view._soundOffMark = off.Inactive().Object;
        var fullScreen = bar.ShapeButton("BtnFullScreen", LobbyArt.Disc(LobbyArt.Violet, Color.White)).Right(-170, 0).Size(84, 84).OnClick(view, nameof(OnFullScreen));
        fullScreen.FullScreenMark("Mark", 40, Color.White);
        view._btnFullScreen = fullScreen.Object;
        bar.ShapeButton("BtnMenu", LobbyArt.Disc(LobbyArt.Amber, Color.White), "\u2261", 52).Right(-64, 0).Size(96, 96).OnClick(view, nameof(OnMenu));
    }
}
