/*
 * Pins down which notices each player setter sends, in what order and with what body. Most of the
 * work is done by a table whose rows are written twice to a fresh host, which separates setters
 * that publish only on a change from those that publish on every write. The other tests cover
 * rules the table can't show: notice bodies, the low balance analytics events, notifications
 * compared by id, payer flags, and which reads return copies. They clear the host's notice list
 * after the setup writes, so that only the write under test is counted.
 */
using Engine.Analytics.API;
using Engine.Users.API;
using Project.Users;
using Chat;

namespace Client.Tests.Project.Users;

/// <summary>
/// xUnit doesn't run classes of the same collection in parallel, so a host made here is never alive
/// beside one made by another class in "Host".
/// </summary>
[Collection("Host")]
public sealed class PlayerSetterTests : IDisposable
{
    /// <summary>
    /// A single fixed value, so both writes of a time row carry the same time. The second notice
    /// then proves that the time setters publish without comparing.
    /// </summary>
    static readonly DateTime Noon = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    readonly UsersHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>One value written twice: the notices of the first write (a change) and of the second (the same value).</summary>
    public static TheoryData<string, Action<IProjectPlayerProxy>, object[], object[]> Setters => new()
    {
        { "Coins", p => p.Coins = 10, [PlayerNoticeKey.CoinsChanged], [] },
        { "Credits", p => p.Credits = 50, [PlayerNoticeKey.CreditsChanged], [] },
        { "Level", p => p.Level = 5, [PlayerNoticeKey.LevelChanged], [] },
        { "Rating", p => p.Rating = 7, [PlayerNoticeKey.RatingChanged], [] },
        { "DaysAfterInstall", p => p.DaysAfterInstall = 3, [PlayerNoticeKey.DaysAfterInstallChanged], [] },
        { "Network", p => p.Network = "fb", [PlayerNoticeKey.NetworkChanged], [] },
        { "Online", p => p.Online = true, [PlayerNoticeKey.OnlineChanged], [] },
        { "Email", p => p.Email = "a@b.cd", [PlayerNoticeKey.EmailChanged], [] },
        { "FirstName", p => p.FirstName = "Ann", [PlayerNoticeKey.FirstNameChanged, PlayerNoticeKey.GameNicknameChanged], [] },
        { "LastName", p => p.LastName = "Lee", [PlayerNoticeKey.LastNameChanged], [] },
        { "GameAvatar", p => p.GameAvatar = "3", [PlayerNoticeKey.GameAvatarChanged], [] },
        { "GameCountry", p => p.GameCountry = "USA", [PlayerNoticeKey.GameCountryChanged], [] },
        { "GameNickname", p => p.GameNickname = "Cat", [PlayerNoticeKey.GameNicknameChanged], [] },
        { "GameSex", p => p.GameSex = UserSex.Male, [PlayerNoticeKey.GameSexChanged], [] },
        { "GameBirthday", p => p.GameBirthday = "1990-07-17", [PlayerNoticeKey.GameBirthdayChanged], [] },
        { "UserRole", p => p.UserRole = UserRole.Admin, [PlayerNoticeKey.UserRoleChanged], [] },
        { "LastTicketsGiftCollectTime", p => ((IPlayerProxy)p).LastTicketsGiftCollectTime = Noon, [PlayerNoticeKey.LastTicketsGiftChanged], [PlayerNoticeKey.LastTicketsGiftChanged] },
        { "LastBoostersGiftCollectTime", p => ((IPlayerProxy)p).LastBoostersGiftCollectTime = Noon, [PlayerNoticeKey.LastBoostersGiftChanged], [PlayerNoticeKey.LastBoostersGiftChanged] },
        { "LastFreePackTime", p => p.LastFreePackTime = Noon, [PlayerNoticeKey.LastFreePackChanged], [PlayerNoticeKey.LastFreePackChanged] },
        { "SocialNetworkConnected", p => p.SocialNetworkConnected = false, [PlayerNoticeKey.SocialNetworkConnectedChanged], [PlayerNoticeKey.SocialNetworkConnectedChanged] },
        { "Items", p => p.Items = [new PlayerItemData { Id = 1 }], [PlayerNoticeKey.ItemsChanged], [PlayerNoticeKey.ItemsChanged] },
        { "Messages", p => p.Messages = new() { [1] = new PlayerMessageData { Id = 1 } }, [PlayerNoticeKey.MessagesChanged], [PlayerNoticeKey.MessagesChanged] },
        { "UserNotifications", p => p.UserNotifications = new() { [4] = new NotificationData { Id = 4 } }, [PlayerNoticeKey.UserNotificationsChanged], [] },
        { "Plain user fields", p => { p.BrokerId = 3; p.Birthday = "1990-01-02"; p.Nickname = "n"; p.Sex = UserSex.Female; p.Link = "l"; p.City = "c"; p.Country = "d"; p.PhotoSocial = "p"; p.IsApp = true; p.CanSendGift = false; p.CanAskFor = false; p.PublicProfile = false; p.Vip = 2; p.GameStatus = "s"; p.InvitedFriends = 4; p.Age = 30; p.GameAge = 31; p.GameCurrentLocation = "x"; }, [], [] },
        { "Plain player fields", p => { p.AuthKey = "k"; p.AdditionalData = "a"; p.Currency = "EUR"; p.DailyBonusCount = 2; p.EmailVerified = "1"; p.Language = "de"; p.LastVisit = "v"; p.Uid = 9; p.GDPRAccepted = true; p.CardsLayout = CardsLayout.TwoCards; p.AutoUseBoosters = true; p.RegistrationSession = true; p.SoundLevels = new SoundLevelsData(1, 2, 3); }, [], [] },
        { "PlayerRank", p => p.PlayerRank = new ProjectPlayerRankData { Id = 2, Code = PlayerRankCode.Expert }, [ProjectPlayerNoticeKey.PlayerRankChanged], [ProjectPlayerNoticeKey.PlayerRankChanged] },
        { "ActiveEpisode", p => p.ActiveEpisode = 4, [ProjectPlayerNoticeKey.ActiveEpisodeChanged], [] },
        { "Boosters", p => p.Boosters = new() { ["a"] = new PlayerBoosterData { Code = "a", Amount = 2 } }, [ProjectPlayerNoticeKey.BoosterCountChanged], [] },
        { "Collections", p => p.Collections = new(ProjectPlayerDataComponent.EpisodeOrder), [ProjectPlayerNoticeKey.CollectionsUpdated], [ProjectPlayerNoticeKey.CollectionsUpdated] },
        { "Quests", p => p.Quests = new() { [1] = new ProjectPlayerQuestData { QuestId = 1 } }, [ProjectPlayerNoticeKey.QuestsUpdated], [] },
        { "Achievements", p => p.Achievements = [], [ProjectPlayerNoticeKey.AchievementsUpdated], [ProjectPlayerNoticeKey.AchievementsUpdated] },
        { "CardsPacks", p => p.CardsPacks = [], [ProjectPlayerNoticeKey.CardsPacksUpdated], [ProjectPlayerNoticeKey.CardsPacksUpdated] },
        { "LastDailyBonusTime", p => p.LastDailyBonusTime = Noon, [PlayerNoticeKey.LastDailyBonusChanged], [PlayerNoticeKey.LastDailyBonusChanged] },
        { "LastHourlyBonusTime", p => p.LastHourlyBonusTime = Noon, [PlayerNoticeKey.LastHourlyBonusChanged], [PlayerNoticeKey.LastHourlyBonusChanged] },
        { "Game gift times", p => { p.LastTicketsGiftCollectTime = Noon; p.LastBoostersGiftCollectTime = Noon; }, [PlayerNoticeKey.LastTicketsGiftChanged, PlayerNoticeKey.LastBoostersGiftChanged], [PlayerNoticeKey.LastTicketsGiftChanged, PlayerNoticeKey.LastBoostersGiftChanged] },
        { "Plain game fields", p => { p.ChatFont = ChatFontSize.BigSize; p.CurrentDauber = 2; p.HallId = 3; p.StarsCount = 4; p.CurrentStars = 5; p.AwardedStars = 6; p.BingoCount = 7; p.BoughtCardsCount = 8; p.ShowPatterns = false; p.RoundCount = 9; p.EpisodesShown = []; p.QuestsShowHistory = []; p.CompletedQuests = [1]; p.AchievementsCounters = []; p.NeedShowReturnPromo = true; }, [], [] },
        { "Absent containers are ignored", p => { p.Boosters = null; p.Collections = null; p.Quests = null; p.Achievements = null; p.CardsPacks = null; }, [], [] },
    };

    /// <summary>
    /// Coins shows the change-only rule: 0 to 10 sends CoinsChanged, and 10 again sends nothing.
    /// Times, Items and Messages publish on both writes. UserNotifications, Boosters and Quests get
    /// a new dictionary each time, yet the second write is silent, so a new reference alone isn't a
    /// change there. A value in a change-only row must differ from the default (Level 5 against 1),
    /// or its first write sends nothing. Coin and credit amounts must stay above 3, or analytics
    /// events join the list.
    /// </summary>
    [Theory]
    [MemberData(nameof(Setters))]
    public void Each_setter_publishes_by_its_own_rule(string field, Action<IProjectPlayerProxy> write, object[] first, object[] second)
    {
        write(_host.Player);
        // The keys must be taken before the list is cleared. The second write then runs on the
        // same host, where the value is already held.
        var afterFirst = _host.Keys();
        _host.Notices.Clear();
        write(_host.Player);

        // Length and order both count, so an extra notice fails as well. Writing FirstName must
        // give its own key first and the nickname key second, the latter because an empty nickname
        // reads as the first name.
        Assert.True(first.SequenceEqual(afterFirst), $"{field}: first write sent {string.Join(", ", afterFirst)}");
        Assert.True(second.SequenceEqual(_host.Keys()), $"{field}: second write sent {string.Join(", ", _host.Keys())}");
    }

    [Fact]
    public void A_change_notice_carries_the_new_value_and_the_external_id_and_the_times_carry_the_bare_time()
    {
        // The id has to be set first, since a notice carries the id held when it is sent.
        _host.Player.ExternalId = "7|fb";
        _host.Player.FirstName = "Ann";
        _host.Player.LastFreePackTime = Noon;

        Assert.Equal(new PlayerNotice<string?>("Ann", "7|fb"), _host.Body<PlayerNotice<string?>>(PlayerNoticeKey.FirstNameChanged));
        Assert.Equal(new PlayerNotice<string?>("Ann", "7|fb"), _host.Body<PlayerNotice<string?>>(PlayerNoticeKey.GameNicknameChanged));
        // The body is a plain DateTime with no PlayerNotice around it, so a listener for this key
        // gets no external id.
        Assert.Equal(Noon, _host.Body<DateTime>(PlayerNoticeKey.LastFreePackChanged));
    }

    /// <summary>
    /// The notice carries what a read of the nickname now returns, not the empty text that was
    /// written. Listeners can therefore show the value without repeating the fallback to the first
    /// name.
    /// </summary>
    [Fact]
    public void An_emptied_nickname_is_told_as_the_first_name_it_now_reads()
    {
        _host.Player.FirstName = "Guest 7";
        _host.Player.GameNickname = "Cat";
        _host.Notices.Clear();

        _host.Player.GameNickname = "";

        Assert.Equal("Guest 7", _host.Body<PlayerNotice<string?>>(PlayerNoticeKey.GameNicknameChanged).Value);
    }

    /// <summary>
    /// What counts is the new balance: 10 to 3 reports, and so does 3 to 2, although the balance
    /// was already at the limit. 3 to 4 ends above the limit and sends only the change notices. A
    /// negative balance reports too, and its amount is passed on unclamped, so -5 appears in the
    /// event data.
    /// </summary>
    [Theory]
    [InlineData(10, 3, true)]
    [InlineData(3, 2, true)]
    [InlineData(10, -5, true)]
    [InlineData(3, 4, false)]
    public void A_balance_of_three_or_less_reports_the_first_empty_events_once_for_all_time(int from, int to, bool reported)
    {
        _host.Player.Coins = from;
        _host.Player.Credits = from;
        _host.Player.ExternalId = "e|gst";
        // Drops the notices of the starting balances and of the external id, leaving only those of
        // the two writes below.
        _host.Notices.Clear();

        _host.Player.Coins = to;
        _host.Player.Credits = to;

        var events = _host.Notices.Where(n => n.Key.Equals(AnalyticsNotice.SendEventCustom)).Select(n => (AnalyticsEventNotice)n.Body!).ToList();
        Assert.Equal(reported ? 4 : 0, events.Count);
        // Two change notices are sent in every case. A low balance adds two events per currency,
        // so the total is 2 + 4 = 6.
        Assert.Equal(reported ? 6 : 2, _host.Notices.Count);
        if (!reported)
            return;
        Assert.Equal([AnalyticsEventsBingo.pl_first_coins_empty, AnalyticsEventsBingo.pl_first_currency_empty, AnalyticsEventsBingo.pl_first_credits_empty, AnalyticsEventsBingo.pl_first_currency_empty],
            events.Select(e => e.EventKey));
        // The setter only marks the events as once for all time. It doesn't hold them back itself,
        // as the row that starts at 3 still gets them.
        Assert.All(events, e => Assert.True(e.TrackOnceForAllTime && !e.TrackOnceForThisSession));
        // The first event of each pair is about one currency, while the second is shared by both
        // and names the currency in its data. Index 0 is the coins event and index 3 the shared
        // event for credits.
        Assert.Equal(new Dictionary<string, object?> { ["pr_external_id"] = "e|gst", ["pr_coins_count"] = to }, events[0].EventData);
        Assert.Equal(new Dictionary<string, object?> { ["pr_currency_count"] = to, ["pr_currency_name"] = "credits" }, events[3].EventData);
    }

    /// <summary>
    /// The setter compares ids only. The second dictionary has id 4 again with other parameters, so
    /// it is dropped whole: the first object stays, "b" is lost and nobody is told.
    /// </summary>
    [Fact]
    public void Notifications_with_the_same_ids_are_kept_and_an_absent_dictionary_empties_them()
    {
        var held = new Dictionary<int, NotificationData> { [4] = new() { Id = 4, Parameters = ["a"] } };
        _host.Player.UserNotifications = held;
        _host.Notices.Clear();

        _host.Player.UserNotifications = new() { [4] = new() { Id = 4, Parameters = ["b"] } };
        Assert.Same(held, _host.Player.UserNotifications);
        Assert.Empty(_host.Notices);

        // Null is a real write here and leaves an empty dictionary, unlike Boosters or Quests,
        // where null is ignored.
        _host.Player.UserNotifications = null;
        Assert.Empty(_host.Player.UserNotifications!);
        Assert.Equal([PlayerNoticeKey.UserNotificationsChanged], _host.Keys());
    }

    /// <summary>
    /// Exactly two notices are expected for one write: one for the new record and one more pass
    /// after the flags are derived from it. A third would mean the record doesn't settle. Only the
    /// flags that must be true are checked, not that the others are false.
    /// </summary>
    [Fact]
    public void A_changed_payer_record_derives_its_flags_and_settles_after_one_more_pass()
    {
        _host.Player.PayerInfo = new PayerInfoData { Sum = 30f, Count = 2, Max = 20f };

        Assert.Equal([PlayerNoticeKey.ParsePayerInfo, PlayerNoticeKey.ParsePayerInfo], _host.Keys());
        var payer = _host.Player.PayerInfo;
        Assert.True(payer.SpendMid && payer.SpendAny && payer.PurCnt23 && payer.PurTrHigh);
    }

    [Fact]
    public void Reads_hand_out_copies_but_the_card_packs_and_the_likes_are_the_held_objects()
    {
        var player = _host.Player;
        player.Items = [new PlayerItemData { Id = 1 }];
        player.Boosters = new() { ["a"] = new PlayerBoosterData { Code = "a", Amount = 2 } };
        player.CardsPacks = new() { [1] = new ProjectPlayerCardsPackData { Id = 1, Amount = 1 } };

        // These three lines change what a read returned. Items, Boosters and the GetData record
        // are copies, so the model keeps one item, a booster count of 2 and 0 coins.
        player.Items!.Clear();
        player.Boosters!.Clear();
        player.GetData().GetComponent<UserDataComponent>()!.Coins = 99;
        // The pack is the held object, so the new amount reaches the model without passing through
        // the setter that publishes CardsPacksUpdated. Code that reads packs must not use them as
        // scratch data.
        player.CardsPacks![1].Amount = 5;

        Assert.Single(player.Items!);
        Assert.Equal(2, player.BoosterCount);
        Assert.Equal(0, player.Coins);
        Assert.Equal(5, player.CardsPacks[1].Amount);
        Assert.Same(player.Likes, player.Likes);
    }

    /// <summary>
    /// The notice depends on the total amount, not on which boosters make it up. Here 3 + 4 = 7 is
    /// replaced by a single booster of 7: the new dictionary is stored, but the count is the same
    /// and listeners hear nothing.
    /// </summary>
    [Fact]
    public void Boosters_that_add_up_to_the_held_count_are_stored_without_a_notice()
    {
        _host.Player.Boosters = new() { ["a"] = new PlayerBoosterData { Code = "a", Amount = 3 }, ["b"] = new PlayerBoosterData { Code = "b", Amount = 4 } };
        _host.Notices.Clear();

        _host.Player.Boosters = new() { ["c"] = new PlayerBoosterData { Code = "c", Amount = 7 } };

        Assert.Empty(_host.Notices);
        Assert.Equal(["c"], _host.Player.Boosters!.Keys);
    }
}
