/*
 * Sets up the player's data, shows the lobby, and then checks the button panel by its texts and by
 * the notices its buttons send. State and recorders go in before ShowLobby in most tests, so the
 * panel is built from them. Countdown tests also send StartTimer and move time with RunSeconds,
 * which advances the device clock together with the frames; ShowLobby runs frames without moving
 * that clock. The formatting and badge rules are tested as static methods of
 * LobbyButtonsPanelMediator, without a lobby on screen.
 */
using Tests.Shared;
using Engine.UI.API;
using Engine.Users.API;
using Project.Hints;
using Project.Lobby;
using Project;
using Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>The lobby's button panel: the bonus countdowns on the server clock's seconds, the gift counter and the presses.</summary>
[Collection("Host")]
public sealed class LobbyButtonsPanelTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public void Dispose()
    {
        _lobby.Dispose();
        // The hint test creates this core in the static facade, where it would outlive the test
        // and pass its handlers on to the next one.
        Framework.Facade.RemoveCore<ProjectFacade>();
    }

    [Fact]
    public void The_daily_countdown_runs_with_the_server_clock_and_the_button_opens_the_bonus_only_once_it_is_ready()
    {
        _lobby.Record<PopupConfigBase>(UINoticeKey.ShowPopup);
        // The daily bonus returns after 20 hours, so this leaves exactly 3 seconds. The three-hour
        // bonus below starts its full wait now, which reads 02:59:59 after one second.
        _lobby.Player.LastDailyBonusTime = LobbyHost.Start - TimeSpan.FromHours(20) + TimeSpan.FromSeconds(3);
        _lobby.Player.LastHourlyBonusTime = LobbyHost.Start;
        _lobby.ShowLobby();
        _lobby.Ui.Core.SendNotice(global::Engine.Time.API.TimeNoticeKey.StartTimer);

        _lobby.RunSeconds(1);
        Assert.Equal("00:00:02", _lobby.Text("DailyBonus/BtnDailyBonus/Timer"));
        Assert.False(_lobby.Ui.Host.Exists("BtnDailyBonus/Counter"));
        var hint = _lobby.Ui.Host.Find("BtnDailyBonus")!.GetComponent<HintAreaBehaviour>()!;
        Assert.True(hint.IsEnabled);
        Assert.Equal("Come back in 00:00:02", hint.HintText);
        Assert.Equal("02:59:59", _lobby.Text("HourlyBonus/HourlyBonusTimer"));
        Assert.False(_lobby.Ui.Host.Exists("HourlyBonus/BtnHourlyBonus"));
        // With 2 seconds left the press must not open the popup, so nothing is heard.
        _lobby.Ui.Host.Click("BtnDailyBonus");
        Assert.Empty(_lobby.Heard);

        // Brings the total to 3 seconds, the exact end of the wait: the bonus counts as ready at
        // that moment, not one tick later.
        _lobby.RunSeconds(2);
        Assert.False(_lobby.Ui.Host.Exists("BtnDailyBonus/Timer"));
        Assert.True(_lobby.Ui.Host.Exists("BtnDailyBonus/Counter"));
        // The hint area has to be off by now, as the same press opens the bonus instead of telling
        // the time left.
        Assert.False(hint.IsEnabled);
        _lobby.Ui.Host.Click("BtnDailyBonus");
        Assert.Equal([(UINoticeKey.ShowPopup, (object?)PopupConfig.DailyBonus)], _lobby.Heard);
    }

    [Fact]
    public void A_tap_on_the_collected_daily_bonus_says_when_the_next_one_comes()
    {
        // Hint areas raise their bubble through the game's own core.
        var hints = new List<ShowHintNotice>();
        Framework.Facade.GetOrNewCore<ProjectFacade>().AddNoticeHandler(ProjectUINoticeKey.ShowHint, new Action<ShowHintNotice>(hints.Add));
        // Four of the 20 hours are gone, leaving 16, and the one second run below makes it
        // 15:59:59.
        _lobby.Player.LastDailyBonusTime = LobbyHost.Start - TimeSpan.FromHours(4);
        _lobby.ShowLobby();
        _lobby.Ui.Core.SendNotice(global::Engine.Time.API.TimeNoticeKey.StartTimer);
        _lobby.RunSeconds(1);

        _lobby.Ui.Host.Click("BtnDailyBonus");

        Assert.Equal("Come back in 15:59:59", Assert.Single(hints).Message);
    }

    // A long caption takes a second line rather than shrink below what reads in a 1280x720 window.
    [Theory]
    [MemberData(nameof(global::Tests.Shared.GameLanguages.All), MemberType = typeof(global::Tests.Shared.GameLanguages))]
    public void Each_caption_reads_below_its_button_in_a_1280x720_window(string language)
    {
        using var _ = new LanguageScope(language);
        // Set before the lobby is shown, so that its captions are laid out for this size from the
        // start.
        _lobby.Ui.Host.SetScreen(1280, 720);
        _lobby.ShowLobby();
        _lobby.RunSeconds(1);

        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        foreach (var (slot, button) in new[] { ("HourlyBonus", "BtnHourlyBonus"), ("DailyBonus", "BtnDailyBonus"), ("Gifts", "BtnGifts"), ("Collections", "BtnCollections"), ("WorldTournament", "BtnWorldTournament") })
        {
            var caption = _lobby.Ui.Host.Find(slot + "/Caption")!;
            var text = caption.GetComponent<Platform.Text.TextBase>()!;
            Assert.InRange(text.LineCount, 1, 2);
            Assert.False(text.IsOverflowing || text.BreaksWord, slot);
            // Turns the font size into screen pixels by the ratio of the caption's drawn height to
            // its own height: size 20 in a box 40 high drawn at 30 gives 15 pixels.
            var pixels = text.ShownFontSize * Platform.Headless.HeadlessHost.ScreenRectOf(caption).Height / caption.Rect.Size.Y;
            Assert.True(pixels >= global::Client.Tests.Project.UI.PhoneTexts.DesktopReadablePixels, $"{slot}'s caption at {pixels:0.0} px");
            caption.Rect.GetWorldCorners(corners);
            // Corners 0 and 2 are opposite, so the larger Y is the top. It must be kept here
            // because the next call overwrites the shared buffer with the button's corners.
            var captionTop = MathF.Max(corners[0].Y, corners[2].Y);
            _lobby.Ui.Host.Find(button)!.Rect.GetWorldCorners(corners);
            var buttonBottom = MathF.Min(corners[0].Y, corners[2].Y);
            Assert.True(captionTop <= buttonBottom, slot + "'s caption runs onto its button");
        }
    }

    /// <summary>
    /// From one day up the first number is days and the seconds are dropped: "1:02:03" is one day,
    /// two hours and three minutes.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 0, "1:02:03")]
    [InlineData(0, 2, 3, 4, "02:03:04")]
    [InlineData(0, 0, 0, 59, "00:00:59")]
    public void Countdowns_show_days_hours_and_minutes_from_one_day_up_and_hours_minutes_and_seconds_below(int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, LobbyButtonsPanelMediator.FormatCountdown(new TimeSpan(days, hours, minutes, seconds)));

    /// <summary>
    /// The added 400 milliseconds must not show, though a TimeSpan's standard form would print the
    /// fraction. Time already past, here -4.6 seconds, is held at zero.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4, "1.02:03:04")]
    [InlineData(0, 2, 3, 4, "02:03:04")]
    [InlineData(0, 0, 0, -5, "00:00:00")]
    public void The_come_back_hint_takes_the_standard_form_of_the_time_left(int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, LobbyButtonsPanelMediator.HintTime(new TimeSpan(days, hours, minutes, seconds) + TimeSpan.FromMilliseconds(400)));

    [Fact]
    public void The_gift_counter_caps_each_currency_at_five_and_hides_at_zero()
    {
        _lobby.ShowLobby();
        Assert.False(_lobby.Ui.Host.Exists("Gifts/BtnGifts/Counter"));

        var messages = new Dictionary<int, PlayerMessageData>();
        // Six gifts of each currency, one over the cap. The ids 0 to 5, 10 to 15 and 20 to 22 keep
        // the dictionary's keys apart.
        for (var i = 0; i < 6; i++)
        {
            messages[i] = Gift(i, "credits");
            messages[10 + i] = Gift(10 + i, "boosters");
        }
        messages[20] = new() { Id = 20, Type = "help_request" };
        messages[21] = new() { Id = 21, Type = "help_response" };
        messages[22] = new() { Id = 22, Type = "gift" };
        // Assigned once filled, as a whole, and followed by one frame in which the panel can
        // refresh.
        _lobby.Player.Messages = messages;
        _lobby.Ui.Host.Step();

        // Five credits and five boosters make 10, and two of the three other messages bring it to
        // 12. Without the caps it would be 14.
        Assert.Equal("12", _lobby.Text("Gifts/BtnGifts/Counter"));
    }

    [Fact]
    public void The_three_hour_bonus_asks_the_server_and_a_guest_pressing_gifts_is_asked_to_connect()
    {
        _lobby.Player.Network = "gst";
        // Four hours is past the three-hour wait, so the button is there to be clicked.
        _lobby.Player.LastHourlyBonusTime = LobbyHost.Start - TimeSpan.FromHours(4);
        _lobby.Record<PopupConfigBase>(UINoticeKey.ShowPopup);
        _lobby.Record(global::Bonus.API.BonusApiConfig.CollectHourlyBonus.RequestNoticeKey);
        _lobby.ShowLobby();
        _lobby.Ui.Core.SendNotice(global::Engine.Time.API.TimeNoticeKey.StartTimer);
        _lobby.RunSeconds(1);

        _lobby.Ui.Host.Click("BtnHourlyBonus");
        _lobby.Ui.Host.Click("BtnGifts");

        // Both presses go to one list, so their order is checked too. The bonus request carries no
        // body and is recorded as null.
        Assert.Equal(
            [(global::Bonus.API.BonusApiConfig.CollectHourlyBonus.RequestNoticeKey, null), (UINoticeKey.ShowPopup, PopupConfig.BeSocial)],
            _lobby.Heard);
    }

    /// <summary>
    /// A waiting gift or help response leads to the inbox, while another message type leads to the
    /// Gifts tab. The tournament button goes to the countries even for a guest.
    /// </summary>
    [Theory]
    [InlineData("BtnWorldTournament", "gst", "gift", "LeaderboardPanel", "Countries")]
    [InlineData("BtnGifts", "fb", "gift", "GiftCenter", "Inbox")]
    [InlineData("BtnGifts", "fb", "help_response", "GiftCenter", "Inbox")]
    [InlineData("BtnGifts", "fb", "message", "GiftCenter", "Gifts")]
    public void The_tournament_and_a_facebook_players_gifts_open_their_tabbed_popups_at_the_tab_that_fits(
        string button, string network, string messageType, string popup, string tab)
    {
        _lobby.Player.Network = network;
        _lobby.Player.Messages = new() { [1] = new() { Id = 1, Type = messageType } };
        _lobby.Record<UIComponentTabNotice>(UINoticeKey.ShowPopupAtTab);
        _lobby.ShowLobby();

        _lobby.Ui.Host.Click(button);

        // Attribute arguments must be constants, so the popup is named by a string and turned into
        // its config here.
        var expected = popup == "GiftCenter" ? TabbedPopupConfig.GiftCenter : TabbedPopupConfig.LeaderboardPanel;
        Assert.Equal([(UINoticeKey.ShowPopupAtTab, (object?)new UIComponentTabNotice(expected, tab))], _lobby.Heard);
    }

    [Fact]
    public void Collections_opens_the_new_profile_at_its_collections_tab_turned_to_the_other_collections()
    {
        _lobby.Record<UIComponentStateNotice>(UINoticeKey.SetComponentState);
        _lobby.Record<PopupConfigBase>(UINoticeKey.ShowPopup);
        _lobby.ShowLobby();

        _lobby.Ui.Host.Click("BtnCollections");

        // The order is part of the check: both states must go out before ShowPopup, so that the
        // popup finds its tab and parameters when it opens.
        Assert.Equal(
            [
                (UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ProfileNew, UIStateName.InitialParameters, "ShowOtherCollections")),
                (UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ProfileNew, UIStateName.State, global::Project.Profile.ProfileNewBehaviour.ProfileTabType.Collections)),
                (UINoticeKey.ShowPopup, (object?)PopupConfig.ProfileNew),
            ],
            _lobby.Heard);
    }

    /// <summary>
    /// The words in state build the holding. "new" means 3 of 12 cards, still new, giving 1;
    /// "complete" means all 12 with the reward unclaimed, giving 2. With "rewarded" the album's
    /// global reward still waits, so it stays 2, until "album" marks that as received too. A free
    /// or held pack gives 2 even with no cards.
    /// </summary>
    [Theory]
    [InlineData("", false, false, 0)]
    [InlineData("new", false, false, 1)]
    [InlineData("", true, false, 2)]
    [InlineData("", false, true, 2)]
    [InlineData("complete", false, false, 2)]
    [InlineData("complete rewarded", false, false, 2)]
    [InlineData("complete rewarded album", false, false, 0)]
    [InlineData("held", false, false, 0)]
    public void The_card_collections_badge_is_high_for_a_pack_or_a_reward_waiting_and_middle_for_new_cards(string state, bool freePack, bool packHeld, int status)
    {
        var cards = Enumerable.Range(1, 12).Select(i => new global::CardsCollection.API.CollectionCardData { Id = i }).ToList();
        var catalogue = new Dictionary<int, global::CardsCollection.API.CardsCollectionData>
        {
            [1] = new() { Id = 1, Cards = cards, GlobalReward = 1000 },
            [2] = new() { Id = 2, HolidayCollection = true, Cards = cards, GlobalReward = 500 },
        };
        // Covers collection 1 only. The holiday collection 2 stays empty, and yet "complete
        // rewarded" expects 2, so it does not hold back the album's reward.
        var held = new global::CardsCollection.API.PlayerCardsCollectionData
        {
            RewardRecieved = state.Contains("rewarded", StringComparison.Ordinal),
            GlobalRewardRecieved = state.Contains("album", StringComparison.Ordinal),
            Cards = cards.Take(state.Contains("complete", StringComparison.Ordinal) ? 12 : 3)
                .ToDictionary(c => c.Id, c => new global::CardsCollection.API.PlayerCardCollectionsData { Count = 1, IsNew = state == "new" }),
        };
        var player = state.Length == 0 ? new Dictionary<int, global::CardsCollection.API.PlayerCardsCollectionData>() : new() { [1] = held };

        Assert.Equal(status, LobbyButtonsPanelMediator.CollectionStatus(catalogue, player, freePack, packHeld));
    }

    /// <summary>
    /// The currency sits in Actions, which is where the per-currency cap finds it; message 22 above
    /// is a gift without one.
    /// </summary>
    static PlayerMessageData Gift(int id, string currency) =>
        new() { Id = id, Type = "gift", Actions = new Dictionary<string, string> { ["currency"] = currency } };
}
