/*
 * Builds the journey's whole scene under one template address. Build puts the controller and the
 * view on the root, then adds the map, roadmap, header, move button, tutorial and popups, and at
 * the end passes them to the controller with WireScene and WireShared. The order of creation is
 * also the drawing order, so the popups come last to cover the rest. BuildHeader and
 * BuildNoCurrency also fill fields of the view, and the icon set by BuildHeader is read again in
 * the last wiring call.
 */
using HolidayManager.Popups;
using HolidayManager.Widgets;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.NewYear.Views;

public sealed partial class NewYearGameView
{
    // Santa stays at the road's start edge of the view; the road ahead fills the rest.
    const float MapViewShift = 0f;

    /// <summary>
    /// The journey: a winter night with the roadmap under the top bar, the stages' map across the middle, the move
    /// button below it, and the quest and no-currency popups over everything.
    /// </summary>
    [ViewTemplate("HolidayManagerGames/NewYear")]
    static SceneObject Build(TemplateBuilder t) => t.Root("NewYear", root =>
    {
        // Both components share the root object. They are taken out here because the builders
        // below bind buttons to them and fill the view's fields.
        root.Stretch().Add(out NewYearGameController controller).Add(out NewYearGameView view);
        view._controller = controller;
        root.Shape("Sky", new ShapeStyle(NewYearArt.Deep, 30f, 0f, default, GradientTop: NewYearArt.Deep, GradientBottom: NewYearArt.Night)).Stretch(6, 6, 6, 6)
            .Get<Shape>().RaycastTarget = false;
        // The lower margin of 170 clears the move button, which reaches 34 + 120 = 154 from the
        // bottom; on a phone 166 still leaves 12. The mask cuts off whatever part of the locations
        // lies outside this window.
        var map = root.Node("MapView").Stretch(6, 250, 6, 170).OnPhone(p => p.Stretch(6, 272, 6, 166)).Mask();
        map.Image("Backdrop", NewYearArt.Picture("backdrop")).Stretch().Get<Image>().RaycastTarget = false;
        // Holds the locations, fixed to the middle of the map's left edge and sized as one
        // location view. It comes after the backdrop so that it is drawn over it.
        var locations = map.Node("Locations").Left(0, 0).Pivot(0, 0.5f).Size(NewYearLocationView.Width, NewYearLocationView.Height);
        var roadmap = NewYearLocationRoadmap.Build(root);
        BuildHeader(root, view, controller);
        var move = root.ShapeButton("BtnMove", NewYearArt.RedPill).Bottom(0, 34).Size(420, 120).Add<NewYearUIButtonMove>().Add<HolidayButtonBlocker>();
        // The picture ignores pointer input, so a tap on it still counts as a tap on the button.
        move.Image("Currency", NewYearArt.Picture(NewYearArt.CurrencyPicture)).Left(26, 0).Size(84, 84).Get<Image>().RaycastTarget = false;
        move.Label("Caption", "Go!", 48, Color.White).Center(40, 0).Size(280, 100).Outline(LobbyArt.Ink, 2f, -2f).Localized("newyear_go");
        // From here on the order matters: currency flies above the map and the header, the
        // tutorial lies above that layer, and the popups cover them all.
        var fly = BuildCurrencyFly(root);
        var tutorial = BuildTutorial(root);
        var quest = NewYearQuestPopup.Build(root);
        var poor = BuildNoCurrency(root, view);
        var bonus = BuildBonusPopup(root);
        var rules = BuildRulesPopup(root);
        var chest = BuildChestPopup(root);
        var reward = BuildRewardPopup(root);
        // The location template is looked up by its path and passed on as a template; no location
        // is built here. The argument order ties this call to WireScene's parameters.
        controller.WireScene(locations.Object, map.Object, roadmap, MapViewShift, TemplateCatalog.Get(NewYearLocationView.TemplatePath)!, poor, quest, reward);
        // Has to follow BuildHeader, which sets the currency icon; before that call the field is
        // still null.
        controller.WireShared(tutorial, rules, bonus, chest, fly, view._currencyIcon);
    });

    /// <summary>
    /// Lays out the top bar from both edges with the title in the middle. On a desktop the left
    /// side holds the balance from 30 to 330 and the bonus from 350 to 580. Measured from the
    /// right, close takes 24 to 108, play 124 to 404 and rules 424 to 508. Changing one width means
    /// moving its neighbours, and the phone layout has its own set of numbers.
    /// </summary>
    static void BuildHeader(NodeBuilder root, NewYearGameView view, NewYearGameController controller)
    {
        var balance = root.Shape("Balance", NewYearArt.Panel).TopLeft(30, -24).Size(300, 84).OnPhone(p => p.TopLeft(20, NewYearPhone.BarTop).Size(290, NewYearPhone.Bar));
        var icon = balance.Image("Currency", NewYearArt.Picture(NewYearArt.CurrencyPicture)).Left(10, 0).Size(72, 72).OnPhone(p => p.Size(84, 84));
        icon.Get<Image>().RaycastTarget = false;
        // Kept on the view so that Build can pass it to the controller together with the flying
        // currency's layer.
        view._currencyIcon = icon.Object;
        var bonus = root.ShapeButton("BtnBonus", NewYearArt.IcePill).TopLeft(350, -24).Size(230, 84).OnPhone(p => p.TopLeft(326, NewYearPhone.BarTop).Size(250, NewYearPhone.Bar))
            .Add<HolidayButtonAdsBonus>();
        // The Free and Ads captions fill the same area and both start inactive, so the button has
        // no caption until its component turns one on.
        var free = bonus.Label("Free", "Free", 30, Color.White).Stretch(10, 0, 10, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized("newyear_free").OnPhone(p => p.FontSize(NewYearPhone.Text))
            .Inactive();
        var ads = bonus.Label("Ads", "▶ Bonus", 30, Color.White).Stretch(10, 0, 10, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized("newyear_bonus")
            .OnPhone(p => p.FontSize(NewYearPhone.Text)).Inactive();
        // The time left hangs under the button, over the gap above the roadmap.
        var timer = bonus.Shape("Timer", NewYearArt.Panel).Bottom(0, -30).Size(170, 40).OnPhone(p => p.Bottom(0, -36).Size(210, 50)).Inactive();
        var timerText = timer.Label("Text", "", 24, Color.White).Stretch().OnPhone(p => p.FontSize(34)).Get<Platform.Text.Text>();
        // Gives the button's component the two captions and the timer it switches between; the
        // label inside the timer is passed separately for its text.
        bonus.Get<HolidayButtonAdsBonus>().Wire(free.Object, ads.Object, timer.Object, timerText);
        root.ShapeButton("BtnRules", LobbyArt.Disc(NewYearArt.Night, NewYearArt.Ice), "?", 44).TopRight(-424, -24).Size(84, 84)
            .OnPhone(p => p.TopRight(-446, NewYearPhone.BarTop).Size(NewYearPhone.Bar, NewYearPhone.Bar)).PhoneCaption(52)
            .OnClick(controller, nameof(NewYearGameController.ShowPopupRules)).Add<HolidayButtonBlocker>();
        // The "0" is only the starting text of the label. It sits 30 right of the centre to keep
        // clear of the icon on the left.
        balance.Label("Count", "0", 40, LobbyArt.Gold).Center(30, 0).Size(200, 60).OnPhone(p => p.Center(36, 0).Size(190, 72).FontSize(46)).Outline(LobbyArt.Ink, 2f, -2f).Add<HolidayCurrencyCounter>();
        root.Shape("Title", NewYearArt.RedPill).Top(0, -24).Size(600, 84).OnPhone(p => p.Top(0, NewYearPhone.BarTop).Size(560, NewYearPhone.Bar)).Children(title =>
        {
            // The title is no button, so it lets pointer input through.
            title.Get<Shape>().RaycastTarget = false;
            // A little smaller in the longer languages ("Die Reise des Weihnachtsmanns"): one line on a desktop, two on a phone.
            var text = title.Label("Text", "Santa's Journey", 40, Color.White).Stretch(20, 0, 20, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized("newyear_title")
                .Get<Platform.Text.Text>();
            (text.AutoSize, text.MinSize, text.MaxSize) = (true, 28f, 34f);
            title.Child("Text").OnPhone(p => p.MinFontSize(32));
        });
        root.ShapeButton("BtnPlayBingo", NewYearArt.GreenPill, "Play bingo", 30).TopRight(-124, -24).Size(280, 84).Localized("newyear_play_bingo")
            .OnPhone(p => p.TopRight(-126, NewYearPhone.BarTop).Size(300, NewYearPhone.Bar)).PhoneCaption()
            .Add<HolidayOpenMainGameButton>().Add<HolidayButtonBlocker>();
        root.ShapeButton("BtnCloseGame", LobbyArt.Disc(NewYearArt.Red, Color.White), "\u2715", 40).TopRight(-24, -24).Size(84, 84)
            .OnPhone(p => p.TopRight(-12, NewYearPhone.BarTop).Size(NewYearPhone.Bar, NewYearPhone.Bar)).PhoneCaption(48)
            .Add<HolidayCloseGameButton>().Add<HolidayButtonBlocker>();
    }

    /// <summary>
    /// Builds every state of the bonus popup at once: three buttons, a loading line and a line for
    /// when there is no video. Apart from the shade, nothing is hidden here; the popup receives the
    /// parts through Wire and has to pick what to show.
    /// </summary>
    static HolidayDailyBonusPopup BuildBonusPopup(NodeBuilder root)
    {
        var shade = root.Shape("BonusPopup", new ShapeStyle(LobbyArt.Shade)).Stretch().Inactive().Add(out HolidayDailyBonusPopup popup);
        var card = shade.Shape("Panel", NewYearArt.Panel).Center(0, 0).Size(760, 520).FitsPhone(68f);
        RibbonTitle(card, "newyear_bonus_title", "Snowflake bonus", 560);
        var frame = card.Shape("RewardFrame", new ShapeStyle(NewYearArt.Deep.WithAlpha(0.8f), 24f, 3f, LobbyArt.Gold)).Center(0, 40).Size(320, 150);
        frame.Get<Shape>().RaycastTarget = false;
        frame.Image("Currency", NewYearArt.Picture(NewYearArt.CurrencyPicture)).Left(20, 0).Pivot(0, 0.5f).Size(110, 110).Get<Image>().RaycastTarget = false;
        var count = frame.Label("Count", "", 52, LobbyArt.Gold).Right(-16, 0).Pivot(1, 0.5f).Size(170, 90).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        // Take, Watch and Watch more have the same place and size, so only one of them should be
        // active at a time.
        var free = card.ShapeButton("BtnFree", NewYearArt.GreenPill, "Take", 36).Bottom(0, 40).Size(320, 96).Localized("newyear_take").OnClick(popup, nameof(HolidayDailyBonusPopup.GetFree));
        var watch = card.ShapeButton("BtnWatch", NewYearArt.IcePill, "Watch", 36).Bottom(0, 40).Size(320, 96).Localized("newyear_watch").OnClick(popup, nameof(HolidayDailyBonusPopup.WatchAds));
        // Differs from BtnWatch in name and caption only; both call WatchAds.
        var more = card.ShapeButton("BtnWatchMore", NewYearArt.IcePill, "Watch more", 34).Bottom(0, 40).Size(320, 96).Localized("newyear_watch_more")
            .OnClick(popup, nameof(HolidayDailyBonusPopup.WatchAds));
        var loading = card.Label("Loading", "Looking for a video\u2026", 32, NewYearArt.Frost).Bottom(0, 60).Size(600, 60).Localized("newyear_loading");
        var none = card.Label("NoAds", "No video right now. Come back later!", 32, NewYearArt.Frost).Center(0, -80).Size(640, 80).Localized("newyear_no_ads");
        card.ShapeButton("BtnCloseBonus", LobbyArt.Disc(NewYearArt.Red, Color.White), "\u2715", 40).TopRight(24, 24).Size(84, 84).PhoneClose()
            .OnClick(popup, nameof(HolidayDailyBonusPopup.Close));
        // The order is the three buttons, the two messages, the frame and its count. Six of these
        // are plain scene objects, so the compiler would not catch two swapped ones.
        popup.Wire(free.Object, watch.Object, more.Object, loading.Object, none.Object, frame.Object, count, 10f);
        return popup;
    }

    /// <summary>
    /// Has no popup component of its own: its buttons call methods of the view. The shade is stored
    /// in the view and also returned for the controller, so both refer to the same object.
    /// </summary>
    static SceneObject BuildNoCurrency(NodeBuilder root, NewYearGameView view)
    {
        var shade = root.Shape("NoCurrencyPopup", new ShapeStyle(LobbyArt.Shade)).Stretch().Inactive();
        var card = shade.Shape("Panel", NewYearArt.Panel).Center(0, 0).Size(780, 480).FitsPhone();
        var ribbon = card.Shape("Ribbon", NewYearArt.RedPill).Top(0, 30).Size(560, 84);
        ribbon.Get<Shape>().RaycastTarget = false;
        ribbon.Label("Title", "Not enough snowflakes", 36, Color.White).Stretch(16, 0, 16, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized("newyear_no_currency");
        card.Image("Currency", NewYearArt.Picture(NewYearArt.CurrencyPicture)).Center(0, 70).Size(110, 110).Get<Image>().RaycastTarget = false;
        card.Label("Text", "Play bingo: holiday cells on your cards earn snowflakes.", 30, NewYearArt.Frost).Center(0, -50).Size(700, 100)
            .Localized("newyear_no_currency_text");
        // The two buttons are 300 wide and stand 170 to either side of the centre, which leaves 40
        // between them.
        card.ShapeButton("BtnPlay", NewYearArt.RedPill, "Play bingo", 32).Bottom(-170, 30).Size(300, 90).Localized("newyear_play_bingo")
            .OnClick(view, nameof(OnClickPlayBingo));
        card.ShapeButton("BtnOk", NewYearArt.GreenPill, "OK", 32).Bottom(170, 30).Size(300, 90).Localized("newyear_ok").OnClick(view, nameof(OnClickCloseNoCurrency));
        // The view's close methods do nothing while this field is null, so the buttons depend on
        // this assignment.
        view._noCurrencyPopup = shade.Object;
        return shade.Object;
    }
}
