/*
 * Drives the lobby's event centre and the shop's banner pages through notices, as the running game
 * does, and reads the result from the scene. A test first feeds promo definitions in with Parse,
 * sets the player's promo history if it matters, and only then calls EnterLobby, which builds the
 * queue from both. Time moves only when the lobby host is run, so rotations and countdowns can be
 * checked against exact amounts. The fixture owns one lobby host per test and shares the Host
 * collection with other classes that need it.
 */
using BingoGame.API;
using Client.Tests.Project.Lobby;
using Engine.App.API;
using Engine.EventCenter.API;
using Engine.Promo.API;
using Engine.UI.API;
using Engine.Users.API;
using Engine.Utils;
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using Platform.Scenes;
using Platform.Serialization;
using Project.EventCenter;
using Project.Lobby;
using Project.Promo;
using Project.Shop;
using Project.UI;

namespace Client.Tests.Project.EventCenter;

/// <summary>
/// The lobby event centre in the lobby scene: the queue built from the promos, the banner in the events slot, its
/// rotation every 15 seconds, its countdown, its removal and its tap; and the shop's banner pages.
/// </summary>
[Collection("Host")]
public sealed class EventCenterTests : IDisposable
{
    /// <summary>
    /// Conditions a level 3 player meets, shared by the promos here. The text has no trailing
    /// comma, because Promo adds one only when it has changes to append.
    /// </summary>
    const string Passing = """
        "place_to_show":"choose_cards","levels_interval":"[1,~]","days_after_install":"[0,~]","audienceExpression":"all",
        "weekdays":"all","show_period":0,"max_complete_count":-1,"active_interval":0
        """;

    readonly LobbyHost _lobby = new();

    /// <summary>
    /// Level 3 lies inside the default interval [1,~] but outside [5,~] and [9,~], which the tests
    /// use to make a promo ineligible.
    /// </summary>
    public EventCenterTests()
    {
        _lobby.Ui.Core.InstallExtension(new ProjectPromoExtension());
        _lobby.Ui.Core.InstallExtension(new EventCenterExtension());
        _lobby.Player.Level = 3;
        _lobby.Ui.Core.BindCommand<ShopUpdateBannersCommand>(ShopNoticeKey.BannersUpdate);
        _lobby.Ui.Core.SendNotice(global::Engine.Time.API.TimeNoticeKey.StartTimer);
    }

    public void Dispose() => _lobby.Dispose();

    IEventCenterProxy Center => _lobby.Ui.Core.RetrieveProxy<IEventCenterProxy>(typeof(IEventCenterProxy))!;

    /// <summary>
    /// Searches the scenes again at each read, and fails when there is no events slot or more than
    /// one.
    /// </summary>
    LobbyEventsBehaviour Events
    {
        get
        {
            var found = new List<LobbyEventsBehaviour>();
            Scenes.FindAll(found);
            return Assert.Single(found);
        }
    }

    /// <summary>
    /// Joins the fragments into one object under "promos", keyed by promo code, and sends it as
    /// parsed game data. Two fragments with the same code would collide, so a test gives each promo
    /// its own.
    /// </summary>
    void Parse(params string[] promos) => _lobby.Ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData,
        (Dictionary<string, object?>)Json.Parse("{\"promos\":{" + string.Join(",", promos) + "}}")!);

    /// <summary>
    /// Builds one promo entry. The changes come after the shared conditions, so a repeated key such
    /// as levels_interval appears twice in the JSON and the tests rely on the later value winning.
    /// </summary>
    static string Promo(string code, string banner, string changes = "")
    {
        var extra = changes.Length > 0 ? "," + changes : "";
        return $"\"{code}\":{{\"code\":\"{code}\",\"event_banner\":\"{banner}\",{Passing}{extra}}}";
    }

    /// <summary>The scene flow's steps when the lobby shows.</summary>
    void EnterLobby()
    {
        // Order matters: the queue is built before a banner is asked for, and rotation starts once
        // the first banner has been requested. The half second at the end gives that banner time
        // to appear.
        _lobby.ShowLobby();
        _lobby.Ui.Core.SendNotice(EventCenterNoticeKey.UpdateEventCenter);
        _lobby.Ui.Core.SendNotice(EventCenterNoticeKey.ShowNextBanner);
        _lobby.Ui.Core.SendNotice(EventCenterNoticeKey.SetAutoSwitchState, true);
        _lobby.Ui.Host.RunFor(0.5);
    }

    /// <summary>Past the next switch, with time for a banner's template to load.</summary>
    void Switch() => _lobby.RunSeconds(16);

    [Fact]
    public void Banners_rotate_every_fifteen_seconds_in_list_order_and_stop_while_the_cards_are_chosen()
    {
        // Only the place and the show frequency fail for the lobby, so all three enter the queue; the last has no banner.
        Parse(Promo("lucky_sale", "Promos_banner_LuckySale"), Promo("weekend_sale", "Promos_banner_WeekendSale"),
            Promo("treasure_day", "Promos_banner_TreasureDay"), Promo("like", ""));
        EnterLobby();

        var seen = new List<string?> { Events.BannerCode };
        for (var i = 0; i < 3; i++)
        {
            Switch();
            seen.Add(Events.BannerCode);
        }
        // The fourth value shows the rotation wrapping from the last banner back to the first.
        Assert.Equal(["lucky_sale", "weekend_sale", "treasure_day", "lucky_sale"], seen);
        Assert.Equal(3, Center.GetQueueSize);

        _lobby.Ui.Core.SendNotice(EventCenterNoticeKey.SetAutoSwitchState, false);
        // Thirty-one seconds would cover two full periods, so an unchanged banner proves the
        // rotation has stopped and is not merely late.
        _lobby.RunSeconds(31);
        Assert.Equal("lucky_sale", Events.BannerCode);
    }

    [Fact]
    public void Without_an_eligible_promo_the_slot_keeps_its_own_card()
    {
        // The player is level 3 and the promo asks for 5 or more, so the queue stays empty.
        Parse(Promo("lucky_sale", "Promos_banner_LuckySale", "\"levels_interval\":\"[5,~]\""));
        EnterLobby();

        Assert.Null(Events.BannerCode);
        Assert.Equal(0, Center.GetQueueSize);
    }

    [Fact]
    public void A_banner_past_its_banner_period_leaves_at_its_turn_and_the_next_one_shows_at_once()
    {
        // Both limited promos have a banner period of 2. The first was last shown three hours ago
        // and is out of it, the third one hour ago and is still in it.
        Parse(Promo("lucky_sale", "Promos_banner_LuckySale", "\"show_period_banner\":2"), Promo("weekend_sale", "Promos_banner_WeekendSale"),
            Promo("treasure_day", "Promos_banner_TreasureDay", "\"show_period_banner\":2"));
        var now = LobbyHost.Start;
        _lobby.Player.PromosHistory = new()
        {
            ["lucky_sale"] = new PlayerPromoHistoryElement { PromoCode = "lucky_sale", LastShownDate = now.AddHours(-3), LastCompletedDate = TimeUtil.Epoch },
            ["treasure_day"] = new PlayerPromoHistoryElement { PromoCode = "treasure_day", LastShownDate = now.AddHours(-1), LastCompletedDate = TimeUtil.Epoch },
        };
        EnterLobby();

        // The expired banner is at the head of the list, so it is dropped when its turn comes and
        // the second shows without a 15 second wait. Two of the three promos remain.
        Assert.Equal("weekend_sale", Events.BannerCode);
        Assert.Equal(2, Center.GetQueueSize);
        Switch();
        Assert.Equal("treasure_day", Events.BannerCode);
    }

    [Fact]
    public void The_countdown_follows_the_active_window_and_removing_the_banner_on_screen_shows_the_next()
    {
        // The window is 3600 seconds and opened ten minutes ago, so 50 minutes remain on entering
        // the lobby.
        Parse(Promo("lucky_sale", "Promos_banner_LuckySale", "\"active_interval\":3600"), Promo("weekend_sale", "Promos_banner_WeekendSale"));
        _lobby.Player.PromosHistory = new()
        {
            ["lucky_sale"] = new PlayerPromoHistoryElement { PromoCode = "lucky_sale", LastShownDate = LobbyHost.Start.AddMinutes(-10), LastCompletedDate = TimeUtil.Epoch },
        };
        EnterLobby();
        _lobby.RunSeconds(2);

        Assert.Equal("lucky_sale", Events.BannerCode);
        // A few seconds have run since entry, which gives 49 minutes and fifty-odd seconds. The
        // last digit is left open because it depends on how long the steps took.
        Assert.StartsWith("00h 49m 5", Events.TimerText);

        // Completing the promo must take its banner off the screen, out of the queue and out of
        // the registered actions. The replacement has an active interval of 0 and therefore no
        // timer.
        _lobby.Ui.Core.SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice("lucky_sale"));
        _lobby.Ui.Host.RunFor(0.2);
        Assert.Equal("weekend_sale", Events.BannerCode);
        Assert.False(Events.HasTimer);
        Assert.False(Center.HasAction("lucky_sale"));
    }

    [Fact]
    public void A_lobby_countdown_of_a_day_or_more_counts_its_hours_past_24()
    {
        // Two days less ten minutes used to read 23h 50m, and exactly a day 00h 00m 00s.
        Parse(Promo("lucky_sale", "Promos_banner_LuckySale", "\"active_interval\":172800"));
        // 172800 seconds less the ten minutes already used is 47h 50m, and the seconds run below
        // bring it just under that.
        _lobby.Player.PromosHistory = new()
        {
            ["lucky_sale"] = new PlayerPromoHistoryElement { PromoCode = "lucky_sale", LastShownDate = LobbyHost.Start.AddMinutes(-10), LastCompletedDate = TimeUtil.Epoch },
        };
        EnterLobby();
        _lobby.RunSeconds(2);

        Assert.StartsWith("47h 49m 5", Events.TimerText);
    }

    [Fact]
    public void A_tap_on_the_banner_opens_its_promo_and_an_empty_code_opens_nothing()
    {
        var shown = new List<string>();
        // Listening for the notice records which promo would open, with no need to find its popup
        // in the scene.
        _lobby.Ui.Core.AddNoticeHandler(PromoNoticeKey.ShowPromo, new Action<PromoConfigBase>(config => shown.Add(config.Code)));
        Parse(Promo("lucky_sale", "Promos_banner_LuckySale"));
        EnterLobby();

        Events.OnClickEvent();
        // The empty code must add nothing to the list and leave only a warning in the log, so the
        // list still holds the single entry from the tap.
        _lobby.Ui.Core.SendNotice(EventCenterNoticeKey.InvokeBannerAction, "");

        Assert.Equal(["lucky_sale"], shown);
        Assert.Contains(_lobby.Ui.Lines(Platform.Hosting.LogKind.Warning), l => l.Contains("Promo code is null or empty", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shop_advertises_only_promos_that_ask_for_it_and_are_in_the_lobby_rotation()
    {
        // Only the first promo qualifies: the second has show_shop_banner set to 2 instead of 1,
        // and the third needs level 9.
        Parse(Promo("lucky_sale", "Promos_banner_LuckySale", "\"show_shop_banner\":1"), Promo("surprize_sale", "Promos_banner_SurpriseSale", "\"show_shop_banner\":2"),
            Promo("hump_day_sale", "Promos_banner_HumpDaySale", "\"show_shop_banner\":1,\"levels_interval\":\"[9,~]\""));
        var lists = new List<List<ShopUpdateBannersData>>();
        var hidden = 0;
        _lobby.Ui.Core.AddNoticeHandler(ShopNoticeKey.UpdateBanners, new Action<List<ShopUpdateBannersData>>(lists.Add));
        _lobby.Ui.Core.AddNoticeHandler(ShopNoticeKey.HideBannersPage, new Action(() => hidden++));

        // Before the lobby is entered no queue has been built, so the shop is told to hide its
        // banner page and receives no list.
        _lobby.Ui.Core.SendNotice(ShopNoticeKey.BannersUpdate);
        Assert.Equal((0, 1), (lists.Count, hidden));

        EnterLobby();
        _lobby.Ui.Core.SendNotice(ShopNoticeKey.BannersUpdate);
        Assert.Equal(["lucky_sale"], Assert.Single(lists).Select(b => b.Code));
    }

    [Fact]
    public void The_shops_banner_card_counts_down_its_promo_and_the_holiday_sales_card_wears_the_running_holidays_banner()
    {
        // Declared before the holiday service is created, so the scope covers the service types
        // involved until the test ends.
        using var scope = new LocatorScope(typeof(HolidayManagerService), typeof(IHolidayCurrency), typeof(IHolidayQuestProgress));
        StartHoliday("Easter");
        Parse(Promo("lucky_sale", "Promos_banner_LuckySale", "\"show_shop_banner\":1,\"active_interval\":3600"),
            Promo("holiday_sale", "HolidaySale", "\"show_shop_banner\":1"));
        _lobby.Player.PromosHistory = new()
        {
            ["lucky_sale"] = new PlayerPromoHistoryElement { PromoCode = "lucky_sale", LastShownDate = LobbyHost.Start.AddMinutes(-10), LastCompletedDate = TimeUtil.Epoch },
        };
        EnterLobby();
        _lobby.Ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.Shop);
        _lobby.Ui.RunUntil(() => _lobby.Ui.Host.IsDrawn("element_holiday_sale"));

        var timers = _lobby.Ui.Host.Find("Shop")!.GetComponent<ShopBehaviour>()!.ExistListBannersTimerElements;
        Assert.Equal(["lucky_sale", "holiday_sale"], timers.Select(t => t.PromoCode));
        // The timer elements exist as soon as the cards do but stay hidden until the countdown
        // first runs, hence the two seconds below.
        Assert.All(timers, t => Assert.False(t.Owner.ActiveSelf));
        _lobby.RunSeconds(2);

        Assert.StartsWith("00h 49m 5", timers[0].TimerText);
        // The holiday promo keeps the default active interval of 0, so its timer never turns on.
        Assert.False(timers[1].Owner.ActiveSelf);
        var holidayCard = _lobby.Ui.Host.Find("element_holiday_sale/BtnOffer/Banner")!;
        // The holiday banner is a base picture with the running game's overlay as a second child.
        // The plain promo's card, checked next, has just the one child.
        Assert.Equal(["HolidaySaleBannerShop", "HolidaySaleBannerShop_Easter"], Enumerable.Range(0, holidayCard.Rect.ChildCount).Select(i => holidayCard.Rect.GetChild(i).Owner.Name));
        Assert.Equal(1, _lobby.Ui.Host.Find("element_lucky_sale/BtnOffer/Banner")!.Rect.ChildCount);
    }

    [Fact]
    public void Four_offer_cards_show_whole_and_a_fifth_scrolls_wholly_into_view()
    {
        string[] codes = ["lucky_sale", "surprize_sale", "treasure_day", "monday_bundle", "weekend_sale"];
        string[] banners = ["LuckySale", "SurpriseSale", "TreasureDay", "MondayBundle", "WeekendSale"];
        Parse([.. codes.Select((c, i) => Promo(c, "Promos_banner_" + banners[i], "\"show_shop_banner\":1"))]);
        EnterLobby();
        _lobby.Ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.Shop);
        // Cards arrive separately, so the test waits for all five before it measures, then gives
        // the layout half a second to settle.
        _lobby.Ui.RunUntil(() => codes.All(c => _lobby.Ui.Host.Exists("element_" + c)));
        _lobby.Ui.Host.RunFor(0.5);
        var host = _lobby.Ui.Host;
        // Compares the horizontal edges only, since the page scrolls sideways, and allows half a
        // unit for rounding.
        bool Whole(string code)
        {
            var (card, page) = (host.ScreenRectOf("element_" + code), host.ScreenRectOf("Banners"));
            return card.XMin >= page.XMin - 0.5f && card.XMax <= page.XMax + 0.5f;
        }

        Assert.Equal([true, true, true, true, false], codes.Select(Whole));

        // Dragging left by 600 brings the fifth card in and pushes the first one out. Checking
        // both shows that the page really scrolled and did not just shrink its cards.
        host.Drag("element_treasure_day", new System.Numerics.Vector2(-600, 0));
        host.RunFor(1);
        Assert.True(Whole("weekend_sale"));
        Assert.False(Whole("lucky_sale"));
    }

    [Fact]
    public void The_lobbys_holiday_sale_banner_wears_the_running_holidays_overlay()
    {
        using var scope = new LocatorScope(typeof(HolidayManagerService), typeof(IHolidayCurrency), typeof(IHolidayQuestProgress));
        // The holiday must be running before the lobby is entered, because the overlay is chosen
        // by its game name, here giving the suffix _NewYear.
        StartHoliday("NewYear");
        Parse(Promo("holiday_sale", "HolidaySale"));
        EnterLobby();

        Assert.Equal("holiday_sale", Events.BannerCode);
        Assert.NotNull(_lobby.Ui.Host.Find("HolidaySaleBannerShop/HolidaySaleBannerShop_NewYear"));
    }

    /// <summary>
    /// 3725 seconds is 1 hour, 2 minutes and 5 seconds. A fraction of a second shows as zero, and
    /// 26 hours stay 26 instead of turning into a day and 2 hours.
    /// </summary>
    [Theory]
    [InlineData(3725, "01h 02m 05s")]
    [InlineData(0.4, "00h 00m 00s")]
    [InlineData(26 * 3600 + 61, "26h 01m 01s")]
    public void A_shop_banners_countdown_shows_hours_minutes_and_seconds_with_days_counted_in_hours(double seconds, string text) =>
        Assert.Equal(text, ShopMediator.BannerTimeLeftText(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Starts a holiday with the given game name. The component is created in a callback posted to
    /// the main thread, so the variable stays null until the frames below have run it.
    /// </summary>
    void StartHoliday(string game)
    {
        HolidayManagerService? holiday = null;
        Platform.Hosting.MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _lobby.Ui.Host.StepFrames(2);
        // The parameters are themselves a JSON string inside the dictionary, so the name is placed
        // between escaped quotes and must not contain any. The end time is the largest int, which
        // puts it as late as that type allows.
        holiday!.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = "{\"gameName\":\"" + game + "\"}", ["endTime"] = int.MaxValue });
    }
}
