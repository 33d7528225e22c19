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

public sealed partial class LobbyButtonsPanelBehaviour
{
    const float Slot = 210f;
    const float ButtonSize = 150f;
    // On a phone the bar runs the screen's whole width, each caption on up to two lines under its button.
    const float PhoneWidth = 1880f;
    const float PhoneSlot = PhoneWidth / 6f;
    const float PhoneHeight = 226f;
    const float PhoneCaption = 32f;
    const float PhoneBadge = 62f;
    const float PhoneButton = 138f;
    const float PhoneTime = 31f;

    [ViewTemplate("Components/LobbyButtonsPanel", "components/lobby_buttons_panel")]
    static SceneObject Build(TemplateBuilder t) => t.Root("LobbyButtonsPanel", root =>
    {
        root.Stretch().Add(out LobbyButtonsPanelBehaviour view);
        root.Element("LobbyButtonsPanel", e => e.In(UiAnim.SlideFrom(UiDirection.Bottom, 0.2f, Ease.OutBack)).Out(UiAnim.SlideTo(UiDirection.Bottom, 0.25f)));
        root.Shape("Panel", LobbyArt.Bar).Bottom(0, 14).Size(Slot * 6 + 40, 230).OnPhone(p => p.Bottom(0, 6).Size(PhoneWidth, PhoneHeight))
            .Children(panel =>
        {
            panel.Get<Shape>().RaycastTarget = false;
            BuildHourlyBonus(Place(panel, "HourlyBonus", 0), view);
            BuildDailyBonus(Place(panel, "DailyBonus", 1), view);
            BuildGifts(Place(panel, "Gifts", 2), view);
            BuildCollections(Place(panel, "Collections", 3), view);
            BuildCardsCollections(Place(panel, "CardsCollections", 4), view);
            BuildWorldTournament(Place(panel, "WorldTournament", 5), view);
        });
    });

    static NodeBuilder Place(NodeBuilder panel, string name, int index) =>
        panel.Node(name).Left(20 + Slot * index, 0).Size(Slot, 230).OnPhone(p => p.Left(PhoneSlot * index, 0).Size(PhoneSlot, PhoneHeight));

    static NodeBuilder RoundButton(NodeBuilder slot, string name, Color top, Color bottom, string glyph, string caption, string method, LobbyButtonsPanelBehaviour view)
    {
        var button = slot.ShapeButton(name, new ShapeStyle(bottom, 0f, 5f, Color.White, ShapeKind.Ellipse, top, bottom)).Top(0, -18).Size(ButtonSize, ButtonSize)
            .OnPhone(p => p.Top(0, -10).Size(PhoneButton, PhoneButton)).OnClick(view, method);
        button.Label("Glyph", glyph, 70, Color.White).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.5f), 2f, -2f);
        // Under the button, clear of its rim: a long caption shrinks, down to a size that reads in a 1280x720 window,
        // and takes a second line after that ("BONUS GIORNALIERO"); at the size they share most stay on one line.
        var label = slot.Label("Caption", caption, 22, LobbyArt.Cream).Bottom(0, 6).Size(Slot - 16, 56).Localized(caption, TextModifier.UpperCase);
        var text = label.Get<TextBase>();
        (text.Wrap, text.AutoSize, text.MaxSize, text.MinSize) = (true, true, 22f, 19f);
        // On a phone a caption of two lines ("3-STUNDEN-BONUS") ends inside the bar, above the screen's edge.
        label.OnPhone(p => p.Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Overflow)).OnPhone(p => p.Top(0, -150).Size(PhoneSlot - 12, 76).FontSize(PhoneCaption).MinFontSize(PhoneCaption).Align(TextAlignment.UpperCenter));
        return button;
    }

    static void BuildHourlyBonus(NodeBuilder slot, LobbyButtonsPanelBehaviour view)
    {
        var button = RoundButton(slot, "BtnHourlyBonus", LobbyArt.Gold, LobbyArt.Amber, "3h", "LOBBY_HOURLY_BONUS", nameof(OnClickHourlyBonus), view);
        view._btnHourlyBonus = button.Object;
        view._hourlyBonusCoinAnimation = button.Shape("CoinShine", LobbyArt.Disc(Color.Clear, LobbyArt.Gold, 6f)).Stretch(-12, -12, -12, -12)
            .Children(c => c.Get<Shape>().RaycastTarget = false).Object;
        // What was collected rises over the button to the bar's top edge: the panels above the bar stay uncovered.
        // Drawn over the bar's other parts in the animations layer.
        var collected = slot.Node("Collected").Top(0, -100).Size(Slot, 120).Canvas(Engine.UI.API.SceneLayerConfig.AnimationsPrimary.Name, Engine.UI.API.SceneLayerConfig.AnimationsPrimary.SortingOrder);
        collected.Add<CanvasGroup>(g => (g.Interactable, g.BlocksRaycasts) = (false, false));
        // On a backing of its own, so the countdown that starts under it does not show through the amount.
        collected.Shape("Back", LobbyArt.Well).Stretch(-6, 8, -6, 8).Get<Shape>().RaycastTarget = false;
        Rewards.Impl.RewardsArt.TicketIcon(collected, "Icon", 84).Left(4, 0);
        view._hourlyBonusAmount = collected.Label("Amount", "+", 60, LobbyArt.Gold, TextAlignment.MiddleLeft).Left(92, 0).Size(Slot - 92, 90)
            .Outline(LobbyArt.Ink.WithAlpha(0.7f), 2f, -2f).Get<TextBase>();
        view._hourlyBonusAnimation = collected.Inactive().Object;
        var timer = slot.Shape("HourlyBonusTimer", LobbyArt.Disc(LobbyArt.Night, LobbyArt.Gold)).Top(0, -18).Size(ButtonSize, ButtonSize)
            .OnPhone(p => p.Top(0, -10).Size(PhoneButton + 10, PhoneButton + 10));
        timer.Get<Shape>().RaycastTarget = false;
        // A phone's time runs a little over the disc's ring rather than under the size that reads there.
        var text = timer.Label("Time", "", 30, LobbyArt.Gold).Stretch().Localized("LOBBY_HOURLY_BONUS_TIMER").Add<LocalizationParams>()
            .OnPhone(p => p.Stretch(-10, 0, -10, 0).FontSize(PhoneTime));
        view._txtHourlyBonusTimer = text.Get<LocalizationParams>();
        view._hourlyBonusTimer = timer.Inactive().Object;
    }

    static void BuildDailyBonus(NodeBuilder slot, LobbyButtonsPanelBehaviour view)
    {
        var button = RoundButton(slot, "BtnDailyBonus", LobbyArt.Rose, LobbyArt.Berry, "\u2605", "LOBBY_DAILY_BONUS", nameof(OnClickDailyBonus), view);
        // A tap on a collected bonus says when the next one comes: the button itself opens nothing until then.
        view._dailyBonusHintArea = button.Add<HintAreaBehaviour>(h => (h.IsEnabled, h.IsClickAllowed) = (false, true)).Get<HintAreaBehaviour>();
        var timer = button.Shape("Timer", new ShapeStyle(LobbyArt.Night, 18f, 2f, LobbyArt.Gold)).Bottom(0, -14).Size(150, 40)
            .OnPhone(p => p.Bottom(0, -8).Size(176, 46));
        timer.Get<Shape>().RaycastTarget = false;
        view._txtDailyBonusTimer = timer.Label("Time", "", 26, LobbyArt.Gold).Stretch().OnPhone(p => p.FontSize(PhoneTime)).Get<Text>();
        view._dailyBonusTimer = timer.Inactive().Object;
        var counter = button.CountBadge("Counter", 54, PhoneBadge).TopRight(6, 6);
        counter.Object.Rect.Find("Count")!.Owner.GetComponent<Text>()!.Text = "1";
        view._dailyBonusCounter = counter.Inactive().Object;
    }

    static void BuildGifts(NodeBuilder slot, LobbyButtonsPanelBehaviour view)
    {
        var button = RoundButton(slot, "BtnGifts", LobbyArt.Mint, LobbyArt.Leaf, "\u2709", "LOBBY_GIFTS", nameof(OnClickGifts), view);
        view._btnGifts = slot.Object;
        var counter = button.CountBadge("Counter", 54, PhoneBadge).TopRight(6, 6);
        view._txtGiftsCounter = counter.Object.Rect.Find("Count")!.Owner.GetComponent<Text>();
        view._giftsCounter = counter.Inactive().Object;
    }

    static void BuildCollections(NodeBuilder slot, LobbyButtonsPanelBehaviour view) =>
        RoundButton(slot, "BtnCollections", LobbyArt.Amber, LobbyArt.Berry, "\u2756", "LOBBY_PUZZLES", nameof(OnClickCollections), view);

    static void BuildCardsCollections(NodeBuilder slot, LobbyButtonsPanelBehaviour view)
    {
        var button = RoundButton(slot, "BtnCardsCollections", LobbyArt.Lilac, LobbyArt.Violet, "\u2663", "Collections", nameof(OnClickCardsCollections), view);
        view._collectionStatusMiddle = button.Shape("CollectionStatusMiddle", LobbyArt.Disc(LobbyArt.Gold, Color.White, 3f)).TopRight(4, 4).Size(40, 40)
            .Children(b => b.Get<Shape>().RaycastTarget = false).Inactive().Object;
        var high = button.Shape("CollectionStatusHigh", LobbyArt.Badge).TopRight(6, 6).Size(54, 54).OnPhone(p => p.Size(PhoneBadge, PhoneBadge));
        high.Get<Shape>().RaycastTarget = false;
        high.Label("Mark", "!", 36, Color.White).Stretch();
        view._collectionStatusHigh = high.Inactive().Object;
    }

    static void BuildWorldTournament(NodeBuilder slot, LobbyButtonsPanelBehaviour view) =>
        RoundButton(slot, "BtnWorldTournament", LobbyArt.Sky, LobbyArt.Ocean, "\u25CE", "LOBBY_WORLD_TOURNAMENT", nameof(OnClickWorldTournament), view);
}
