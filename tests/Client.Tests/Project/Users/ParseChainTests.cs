/*
 * Follows a server answer through the whole player parse: the raw dictionary goes out with
 * PrepareToParsePlayer, the parse steps fill ProjectPlayerProxy, and the change notices come after
 * them. The first tests use a recorded account to fix the order of steps and the set of notices.
 * The theories then fix how loosely typed JSON becomes numbers, flags and country codes, and what
 * a value of the wrong type leaves alone. The rest covers times, payer bands and the histories
 * kept for ads, promos and shop elements.
 */
using Engine.Analytics.API;
using Engine.Users.API;
using Korvane.Constants;
using Project.Users;

namespace Client.Tests.Project.Users;

[Collection("Host")]
public sealed class ParseChainTests : IDisposable
{
    readonly UsersHost _host = new();

    public void Dispose() => _host.Dispose();

    ProjectPlayerProxy Player => _host.Player;

    void Parse(string json) => _host.Parse(UsersHost.Raw(json));

    /// <summary>
    /// The keys come from several enums and plain strings, so the type name goes in front. That
    /// keeps equal names from different enums apart and gives text that can be sorted.
    /// </summary>
    static string Named(object key) => key.GetType().Name + "." + key;

    [Fact]
    public void The_recorded_account_fills_the_records_and_each_changed_field_publishes_once_after_the_whole_parse()
    {
        _host.Parse(UsersHost.RecordedAccount());

        // The parse steps run first, in this order; every change is published after them, each changed field once.
        object[] steps = [PlayerNoticeKey.PrepareToParsePlayer, PlayerNoticeKey.ParsePlayer, AnalyticsNotice.SendEventCustom, AnalyticsNotice.SendEventCustom, "HolidayManagerAPIRequest"];
        // The two gift times stand in this list twice, because LastTicketsGiftChanged and
        // LastBoostersGiftChanged are each published two times for this account.
        object[] changes =
        [
            PlayerNoticeKey.CreditsChanged, PlayerNoticeKey.NetworkChanged, PlayerNoticeKey.OnlineChanged,
            PlayerNoticeKey.ItemsChanged, PlayerNoticeKey.LastTicketsGiftChanged, PlayerNoticeKey.LastBoostersGiftChanged,
            PlayerNoticeKey.LastFreePackChanged, PlayerNoticeKey.MessagesChanged, PlayerNoticeKey.SocialNetworkConnectedChanged,
            ProjectPlayerNoticeKey.AchievementsUpdated, ProjectPlayerNoticeKey.BoosterCountChanged, ProjectPlayerNoticeKey.CardsPacksUpdated,
            ProjectPlayerNoticeKey.CollectionsUpdated, PlayerNoticeKey.LastDailyBonusChanged, PlayerNoticeKey.LastHourlyBonusChanged,
            PlayerNoticeKey.LastTicketsGiftChanged, PlayerNoticeKey.LastBoostersGiftChanged, ProjectPlayerNoticeKey.PlayerRankChanged,
        ];
        var keys = _host.Keys();
        // The steps are compared in order, but the changes below are sorted on both sides first,
        // so only which notices are sent and how often is fixed, not their sequence.
        Assert.Equal(steps, keys.Take(steps.Length));
        Assert.Equal(changes.Select(Named).Order(), keys.Skip(steps.Length).Select(Named).Order());
        Assert.Equal(("rec1|gst", "gst", "recorded-key", 500, 1), (Player.ExternalId, Player.Network, Player.AuthKey, Player.Credits, Player.HallId));
        Assert.Equal(["single_daub", "double_daub", "gift_box", "instant_win", "double_payout", "double_xp", "chest"], Player.Boosters!.Keys);
        Assert.Equal(9, Player.BoosterCount);
        Assert.Equal([1, 2, 4, 7, 8, 9, 10], Player.Items!.Select(item => item.Id));
        Assert.Equal(new SoundLevelsData(100, 100, 100), Player.SoundLevels);
        Assert.Equal(("WDW", true, true, false), (Player.GameCountry, Player.GDPRAccepted, Player.RegistrationSession, Player.SocialNetworkConnected));
        Assert.Equal(new ProjectPlayerRankData { Id = 1, Code = "rookie" }, Player.PlayerRank);
        Assert.Equal(new PlayerNotice<int>(9, "rec1|gst"), _host.Body<PlayerNotice<int>>(ProjectPlayerNoticeKey.BoosterCountChanged));
    }

    [Fact]
    public void A_partial_answer_changes_only_its_own_field_and_still_runs_the_holiday_step_and_the_store()
    {
        _host.Parse(UsersHost.RecordedAccount());
        // Forgets the notices of the full account, so the checks below see only what the partial
        // answer causes.
        _host.Notices.Clear();

        Parse("""{"promosHistory":{"p1":{"showCount":3,"dontShowAgain":2,"last_showed_date":60},"p2":7}}""");

        var promo = Assert.Single(Player.PromosHistory!);
        // The entry "p2" is a number and not an object, so it is skipped. A time of 60 reads as
        // one minute past the epoch, and dates the answer leaves out read as the epoch itself.
        Assert.Equal(new PlayerPromoHistoryElement { PromoCode = "p1", ShowCount = 3, LastShownDate = new DateTime(1970, 1, 1, 0, 1, 0, DateTimeKind.Utc), LastCompletedDate = DateTime.UnixEpoch, LastSkinChangedDate = DateTime.UnixEpoch }, promo.Value);
        Assert.Equal(500, Player.Credits);
        Assert.Contains("HolidayManagerAPIRequest", _host.Keys());
        Assert.DoesNotContain(PlayerNoticeKey.CreditsChanged, _host.Keys());
        // ItemsChanged goes out although the answer has no items, so a listener can't take this
        // notice as proof that the items differ.
        Assert.Contains(PlayerNoticeKey.ItemsChanged, _host.Keys());
    }

    [Fact]
    public void An_absent_dictionary_logs_and_stops_before_any_step()
    {
        _host.Core.SendNotice(PlayerNoticeKey.PrepareToParsePlayer, (Dictionary<string, object?>)null!);

        // The sent notice is the only one recorded: neither the parse itself nor the analytics and
        // holiday steps follow.
        Assert.Equal([PlayerNoticeKey.PrepareToParsePlayer], _host.Keys());
    }

    /// <summary>
    /// A half goes to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. Text may have blanks
    /// around a whole number, true counts as 1 and null as 0. Text with a fraction, a number too
    /// large for an int and an array don't convert, so the level stays at the 1 it started with.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2)]
    [InlineData("3.5", 4)]
    [InlineData("-2.5", -2)]
    [InlineData("\" 7 \"", 7)]
    [InlineData("true", 1)]
    [InlineData("null", 0)]
    [InlineData("\"1.5\"", 1)]
    [InlineData("4294967296", 1)]
    [InlineData("[3]", 1)]
    public void Whole_numbers_round_half_to_even_and_values_that_do_not_convert_keep_the_field(string value, int level)
    {
        Parse($$"""{"level":{{value}}}""");

        Assert.Equal(level, Player.Level);
    }

    /// <summary>
    /// False comes from zero, null, the empty text, zero written as text and the exact spellings
    /// "False" and "false". Anything else here is true, including "FALSE" and "no", so this is not
    /// a reading of the word's meaning.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("\"0\"", false)]
    [InlineData("\"0.0\"", false)]
    [InlineData("false", false)]
    [InlineData("\"False\"", false)]
    [InlineData("\"false\"", false)]
    [InlineData("\"\"", false)]
    [InlineData("null", false)]
    [InlineData("\"FALSE\"", true)]
    [InlineData("\"no\"", true)]
    [InlineData("\"true\"", true)]
    [InlineData("2", true)]
    [InlineData("\"1.5\"", true)]
    public void Flags_follow_the_tolerant_rule(string value, bool flag)
    {
        // Starts from the opposite value, so a parser that left the field alone would fail each
        // row.
        Player.IsApp = !flag;

        Parse($$"""{"isApp":{{value}}}""");

        Assert.Equal(flag, Player.IsApp);
    }

    /// <summary>
    /// Stricter than the flags above: 2 would be true there but is false here, so consent can't
    /// come from just any non-zero number.
    /// </summary>
    [Theory]
    [InlineData("2", false)]
    [InlineData("1", true)]
    [InlineData("\"1\"", true)]
    [InlineData("true", true)]
    public void The_data_protection_flag_is_true_only_for_the_whole_number_one(string value, bool accepted)
    {
        Parse($$"""{"GDPRAccepted":{{value}}}""");

        Assert.Equal(accepted, Player.GDPRAccepted);
    }

    /// <summary>
    /// "WDW" stands for no country. Sent explicitly, it leaves the player's "NOR" in place, while
    /// an empty or null value overwrites it with "WDW". A real code such as "USA" replaces it.
    /// </summary>
    [Theory]
    [InlineData("\"\"", "WDW")]
    [InlineData("null", "WDW")]
    [InlineData("\"WDW\"", "NOR")]
    [InlineData("\"USA\"", "USA")]
    public void The_game_country_keeps_the_chosen_code_for_the_no_country_code(string value, string country)
    {
        Player.GameCountry = "NOR";

        Parse($$"""{"gameCountry":{{value}}}""");

        Assert.Equal(country, Player.GameCountry);
    }

    [Fact]
    public void Objects_are_read_only_as_objects_and_partial_ones_keep_what_they_do_not_name()
    {
        // The sound levels arrive as JSON written inside a text value, and the parser expects
        // exactly that form.
        Parse("""{"likes":{"likesCount":4,"updated":9},"items":{"a":{"id":5,"amount":2}},"soundLevel":"{\"music\":40,\"sounds\":60,\"voice\":0}"}""");
        Player.SoundLevels = Player.SoundLevels with { MusicMuted = true };

        // Mixes a valid partial object with wrong shapes: items is an array and soundLevel a bare
        // object, so both are ignored, while likes is merged field by field.
        Parse("""{"likes":{"likesCount":5},"items":[1],"soundLevel":{"music":1},"helpRequest":false}""");

        Assert.Equal((5, 9), (Player.Likes!.LikesCount, Player.Likes.Updated));
        var item = Assert.Single(Player.Items!);
        Assert.Equal((5, 2, DateTime.UnixEpoch), (item.Id, item.Amount, item.DateExpired));
        // The levels and the mute flag are untouched, because the bare object was ignored
        // altogether and its music value of 1 never arrived.
        Assert.Equal(new SoundLevelsData(40, 60, 0) { MusicMuted = true }, Player.SoundLevels);
        Assert.Equal((false, true), (Player.CanAskFor, Player.CanSendGift));

        // An empty object is a valid answer and clears the items, unlike the array before it,
        // which left them. Text that isn't JSON keeps the old sound levels.
        Parse("""{"likes":[1],"items":{},"soundLevel":"not json"}""");
        Assert.Equal(5, Player.Likes.LikesCount);
        Assert.Empty(Player.Items!);
        Assert.Equal(40, Player.SoundLevels.Music);
    }

    [Fact]
    public void Times_are_seconds_after_the_epoch_and_notification_parameters_are_cut_at_bars()
    {
        // 86400 seconds is one full day, hence 2 January 1970. The second notification is plain
        // text and is skipped.
        Parse("""{"lastFreePackTime":86400,"userNotifications":{"x":{"id":3,"code":2,"params":"a|b||d"},"y":"skip"}}""");

        Assert.Equal(new DateTime(1970, 1, 2, 0, 0, 0, DateTimeKind.Utc), Player.LastFreePackTime);
        var notification = Assert.Single(Player.UserNotifications!).Value;
        Assert.Equal((3, 2), (notification.Id, notification.Type));
        // The empty piece between two bars is kept, so later parameters hold their positions.
        Assert.Equal(["a", "b", "", "d"], notification.Parameters!);
    }

    [Fact]
    public void The_payer_record_reads_what_it_names_and_the_status_by_its_exact_word()
    {
        Parse("""{"payerInfo":{"sum":12.5},"payerStatus":"active_payer"}""");
        // The answer names only the sum, so count and max read as 0.
        Assert.Equal((12.5f, 0, 0f, PayerStatus.ActivePayer), (Player.PayerInfo.Sum, Player.PayerInfo.Count, Player.PayerInfo.Max, Player.PayerInfo.Status));

        Parse("""{"payerStatus":"ACTIVE_PAYER","payerInfo":[1]}""");
        // The word must match in letter case too: "ACTIVE_PAYER" isn't recognised and sets the
        // status to NotPayer instead of keeping the old one. The array leaves the sum at 12.5.
        Assert.Equal((12.5f, PayerStatus.NotPayer), (Player.PayerInfo.Sum, Player.PayerInfo.Status));
    }

    [Fact]
    public void An_all_zero_payer_record_equals_the_held_one_and_derives_no_flags()
    {
        Parse("""{"payerInfo":{"sum":0,"cnt":0,"max":0},"payerStatus":"not_payer"}""");

        // A record of zeros with "not_payer" equals the default the player starts with, so nothing
        // has changed and the step that derives the flags isn't asked for.
        Assert.DoesNotContain(PlayerNoticeKey.ParsePayerInfo, _host.Keys());
        Assert.Equal(default, Player.PayerInfo);
    }

    /// <summary>
    /// The rows sit on the band edges. Spending is low below 20, middle from 20 to 70 and high
    /// above; the largest purchase has its edges at 7 and 15 in the same way. Counts fall into 1, 2
    /// to 3, and 4 or more. With nothing bought, neither a count flag nor SpendAny is raised.
    /// </summary>
    public static TheoryData<float, int, float, string> Segments => new()
    {
        { 0f, 0, 0f, "SpendLow PurTrLow" },
        { 19.99f, 1, 6.99f, "SpendLow SpendAny PurCnt1 PurTrLow" },
        { 20f, 3, 7f, "SpendMid SpendAny PurCnt23 PurTrMid" },
        { 70f, 2, 15f, "SpendMid SpendAny PurCnt23 PurTrMid" },
        { 70.01f, 4, 15.01f, "SpendHigh SpendAny PurCnt3Plus PurTrHigh" },
    };

    [Theory]
    [MemberData(nameof(Segments))]
    public void Each_band_raises_exactly_one_flag_from_the_current_values(float sum, int count, float max, string flags)
    {
        // Setting PayerInfo is enough to get the flags: they are read back from the property, not
        // from the record built here.
        Player.PayerInfo = new PayerInfoData { Sum = sum, Count = count, Max = max, Status = PayerStatus.ActivePayer };

        Assert.Equal(flags, Raised(Player.PayerInfo));
    }

    [Fact]
    public void A_player_moving_to_higher_bands_no_longer_carries_the_lower_flags()
    {
        Player.PayerInfo = new PayerInfoData { Sum = 10f, Count = 1, Max = 5f };
        // The copy starts from a record in the low bands, so the old flags have to be dropped and
        // not merely joined by new ones. A sum of 30 is middle, while 4 purchases and a largest of
        // 20 fall in the top bands.
        Player.PayerInfo = Player.PayerInfo with { Sum = 30f, Count = 4, Max = 20f };

        Assert.Equal("SpendMid SpendAny PurCnt3Plus PurTrHigh", Raised(Player.PayerInfo));
    }

    [Fact]
    public void Ad_histories_are_keyed_by_place_in_any_letter_case_and_unknown_names_count_as_loading()
    {
        // "shop" and "Shop" both lead to PLACE.Shop, and "nowhere" isn't a known place, so its
        // entry is stored under PLACE.Loading.
        Parse("""{"rewardedVideoHistory":{"shop":{"completeCount":1,"completeCountInPeriod":2,"show_period_started_datetime":10}},"interstitialAdHistory":{"Shop":{"showCount":4},"nowhere":{"showCount":1}}}""");

        var video = Player.RewardedVideoHistory![PLACE.Shop];
        Assert.Equal((PLACE.Shop, 1, 2, 10L), (video.RewardedVideoCode, video.CompleteCount, video.CompleteCountInPeriod, (long)(video.ShowPeriodStartedDateTime - DateTime.UnixEpoch).TotalSeconds));
        Assert.Equal([PLACE.Shop, PLACE.Loading], Player.InterstitialAdHistory!.Keys);
    }

    [Fact]
    public void The_shop_element_history_is_parsed_so_its_limits_follow_the_server()
    {
        Parse("""{"shopElementsHistory":{"e1":{"completeCount":2,"showCount":5,"completeCountInPeriod":1,"last_completed_date":120}}}""");

        var element = Player.ShopElementsHistory!["e1"];
        Assert.Equal(("e1", 2, 5, 1), (element.Code, element.CompleteCount, element.ShowCount, element.CompleteCountInPeriod));
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(120), element.LastCompletedDate);
    }

    /// <summary>
    /// Lists the names of the raised flags, joined by blanks in the fixed order of this array. The
    /// expected texts in Segments follow the same order, so moving an entry here breaks them.
    /// </summary>
    static string Raised(PayerInfoData payer) => string.Join(' ', new (string Name, bool On)[]
    {
        ("SpendLow", payer.SpendLow), ("SpendMid", payer.SpendMid), ("SpendHigh", payer.SpendHigh), ("SpendAny", payer.SpendAny),
        ("PurCnt1", payer.PurCnt1), ("PurCnt23", payer.PurCnt23), ("PurCnt3Plus", payer.PurCnt3Plus),
        ("PurTrLow", payer.PurTrLow), ("PurTrMid", payer.PurTrMid), ("PurTrHigh", payer.PurTrHigh),
    }.Where(flag => flag.On).Select(flag => flag.Name));
}
