/*
 * Feeds offers as JSON into the game core and asks, place by place, whether an ad may show. Offer
 * and ParseGameData build and send the lists; RewardedMay and InterstitialMay send a condition
 * notice and read the masks that the commands leave in it. The answer also depends on the player's
 * level, payments and ad history and on the server clock, which the constructor sets and the tests
 * vary. Offers are therefore parsed once, while the player can be changed between questions.
 */
using Client.Tests.Engine.UI;
using Engine.App.API;
using Engine.Http.API;
using Engine.Time.API;
using Engine.Time.Impl;
using Engine.Users.API;
using Engine.Utils;
using Korvane.Constants;
using Platform.Hosting;
using Platform.Serialization;
using Project.Ads;
using Project.Application;
using Project.Settings;
using Project.Users;

namespace Client.Tests.Project.Ads;

/// <summary>
/// The server's ad offers: the two lists read from the game data and the list answers, and each place's question
/// answered by the condition commands on the player, its ad history and the server clock.
/// </summary>
[Collection("Host")]
public sealed class AdOffersTests : IDisposable
{
    // A Sunday by the server's clock in UTC.
    static readonly DateTime Now = new(2026, 12, 27, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Conditions that block nothing for the test player: "~" leaves an interval open at the top
    /// and -1 sets no limit. There is no trailing comma, so text appended to it has to begin with
    /// one.
    /// </summary>
    const string Open = """
        "levels_interval":"[1,~]","days_after_install":"[0,~]","audienceExpression":"all","weekdays":"all","reward":"{\"credits\":50}",
        "show_period":0,"max_complete_count":-1,"max_complete_count_in_period":-1,"active_interval":-1
        """;

    readonly UiHost _ui = new();

    /// <summary>
    /// The list answer's command is bound by hand, so a test can send the response notice without
    /// any request. The clock is set only after its extension is installed. Level 5 and the 300
    /// second minimum interval are the figures that the interval tests rely on.
    /// </summary>
    public AdOffersTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.BindCommand<LoadRewardedVideosResponseCommand, HttpResponse>(ProjectGameApiConfig.LoadRewardedVideos.ResponseNoticeKey);
        _ui.Core.InstallExtension(new SynchronizedServerTimeExtension());
        _ui.Core.InstallExtension(new RewardedVideoExtension());
        _ui.Core.InstallExtension(new InterstitialAdExtension());
        _ui.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy { InterstitialAdsMinShowInterval = 300 });
        _ui.Core.RetrieveProxy<ISynchronizedServerTimeService>(typeof(ISynchronizedServerTimeService))!.SetDate(TimeUtil.ToUnixTimestamp(Now), 0);
        Player.Level = 5;
    }

    public void Dispose() => _ui.Dispose();

    IPlayerProxy Player => _ui.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    RewardedVideoListProxy Videos => _ui.Core.RetrieveProxy<RewardedVideoListProxy>(typeof(RewardedVideoListProxy))!;

    /// <summary>
    /// The extra text often repeats a key that Open already has, for example "weekdays". The tests
    /// depend on the later value winning when the JSON is parsed.
    /// </summary>
    static string Offer(string key, string code, string extra = "") => $"\"{key}\":{{\"code\":\"{code}\",{Open}{extra}}}";

    /// <summary>
    /// Both sections are sent each time, so an empty argument means an empty list and not a missing
    /// key.
    /// </summary>
    void ParseGameData(string videos, string interstitials) => _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData,
        (Dictionary<string, object?>)Json.Parse("{\"rewardedVideos\":{" + videos + "},\"interstitialAds\":{" + interstitials + "}}")!);

    /// <summary>
    /// The notice carries the question in and the answer out, and it is read right after sending,
    /// so the commands must finish within SendNotice. A place may show when both masks are equal.
    /// </summary>
    bool RewardedMay(PLACE place)
    {
        var notice = new RewardedVideoConditionNotice { RewardedVideoCode = place };
        _ui.Core.SendNotice(RewardedVideoNoticeKey.CheckRewardedVideoConditions, notice);
        return notice.ConditionsMask == notice.CheckConditionsMask;
    }

    bool InterstitialMay(PLACE place)
    {
        var notice = new InterstitialAdConditionNotice { InterstitialAdCode = place };
        _ui.Core.SendNotice(InterstitialAdNoticeKey.CheckInterstitialAdConditions, notice);
        return notice.ConditionsMask == notice.CheckConditionsMask;
    }

    /// <summary>
    /// An ad shown the given number of seconds before Now. The completion date stays at the epoch,
    /// so only the showing is recent.
    /// </summary>
    static PlayerInterstitialAdHistoryElement Shown(double secondsAgo) => new() { ShowCount = 1, LastShownDate = Now.AddSeconds(-secondsAgo), LastCompletedDate = TimeUtil.Epoch };

    [Fact]
    public void A_bad_offer_is_skipped_and_the_others_are_read_with_their_rewards()
    {
        var parsed = 0;
        _ui.Core.AddNoticeHandler(RewardedVideoNoticeKey.CompleteParseRewardedVideos, new Action(() => parsed++));

        // The second offer's interval "[1-5]" has no comma and cannot be read, so that offer alone
        // is dropped. The third code differs in case and must still match shop_boosters.
        ParseGameData(Offer("1", "shop_coins") + "," + Offer("2", "lobby").Replace("[1,~]", "[1-5]", StringComparison.Ordinal) + "," + Offer("3", "Shop_Boosters"), "");

        Assert.Equal([PLACE.shop_coins, PLACE.shop_boosters], Videos.GetList().Keys);
        Assert.Equal(1, parsed);
        // Converted before comparing, so the check does not depend on which number type the JSON
        // parser chose.
        Assert.Equal(50L, Convert.ToInt64(Videos.GetData(PLACE.shop_coins).Reward!["credits"], System.Globalization.CultureInfo.InvariantCulture));
        // The open end "~" is stored as 32767, the largest short, and the brackets are kept to
        // tell inclusive from exclusive ends.
        Assert.Equal((1, 32767, '[', ']'), (Videos.GetData(PLACE.shop_coins).LevelFrom, Videos.GetData(PLACE.shop_coins).LevelTo,
            Videos.GetData(PLACE.shop_coins).LevelLeftBracket, Videos.GetData(PLACE.shop_coins).LevelRightBracket));
    }

    [Fact]
    public void A_list_answer_replaces_the_list_and_a_place_without_an_offer_never_shows()
    {
        ParseGameData(Offer("1", "lobby"), "");
        // This answer has no weekdays, show_period, active_interval or reward, and the place must
        // still be allowed to show.
        const string body = """{"7":{"code":"rewards","levels_interval":"[1,~]","days_after_install":"[0,~]","audienceExpression":"all","max_complete_count":-1,"max_complete_count_in_period":-1}}""";

        _ui.Core.SendNotice(ProjectGameApiConfig.LoadRewardedVideos.ResponseNoticeKey, new HttpResponse(body, 200, false) { Body = (Dictionary<string, object?>)Json.Parse(body)! });

        Assert.Equal([PLACE.rewards], Videos.GetList().Keys);
        Assert.True(RewardedMay(PLACE.rewards));
        // The lobby offer came from the game data and is gone after the answer, so the list was
        // replaced and not merged.
        Assert.False(RewardedMay(PLACE.lobby));
    }

    /// <summary>
    /// Columns are the row's name, JSON added to the offer, the player's state and the expected
    /// answer. The state is "active" for a payer, with "low" for a small sum, or "history N" for N
    /// completions in the period. A limit of 3 blocks at 3 but not at 2. With a blank after the
    /// comma spend_low no longer matches, so a low spender is refused.
    /// </summary>
    public static TheoryData<string, string, string, bool> RewardedConditions => new()
    {
        { "open offer", "", "", true },
        { "weekdays 1 to 5 on a Sunday", ",\"weekdays\":\"1,2,3,4,5\"", "", false },
        { "level 5 outside (0,4]", ",\"levels_interval\":\"(0,4]\"", "", false },
        { "not payer or low spender, active payer", ",\"audienceExpression\":\"not_payer,spend_low\"", "active", false },
        { "not payer or low spender, low-spending payer", ",\"audienceExpression\":\"not_payer,spend_low\"", "active,low", true },
        { "blank after the comma, low-spending payer", ",\"audienceExpression\":\"whales, spend_low\"", "active,low", false },
        { "period limit reached", ",\"max_complete_count_in_period\":3", "history 3", false },
        { "period limit not reached", ",\"max_complete_count_in_period\":3", "history 2", true },
        { "no count keys with a history", "", "history 0", false },
    };

    [Theory]
    [MemberData(nameof(RewardedConditions))]
    public void A_rewarded_place_may_show_only_while_its_five_conditions_hold(string name, string extra, string player, bool may)
    {
        var offer = Offer("1", "shop_coins", extra);
        // Added JSON can override a key but not remove one, so this row is found by name and its
        // keys are cut out. The text must match Open exactly. Missing limits do not act like -1:
        // with a history present the place is refused, even at 0 completions.
        if (name == "no count keys with a history")
            offer = offer.Replace("\"max_complete_count\":-1,\"max_complete_count_in_period\":-1,", "", StringComparison.Ordinal);
        ParseGameData(offer, "");
        // The spend bands follow the sum paid: below 20 is a low spender.
        if (player.Contains("active", StringComparison.Ordinal))
            Player.PayerInfo = Player.PayerInfo with { Status = PayerStatus.ActivePayer, Count = 1, Sum = player.Contains("low", StringComparison.Ordinal) ? 5f : 50f };
        if (player.StartsWith("history", StringComparison.Ordinal))
        {
            // "history " is 8 characters long, so the rest is the number.
            var count = int.Parse(player[8..], System.Globalization.CultureInfo.InvariantCulture);
            Player.RewardedVideoHistory = new() { [PLACE.shop_coins] = new PlayerRewardedVideoHistoryElement { RewardedVideoCode = PLACE.shop_coins, ShowCount = 1, CompleteCountInPeriod = count } };
        }

        // Passing the name makes a failing row identify itself in the test output.
        Assert.True(may == RewardedMay(PLACE.shop_coins), name);
    }

    [Fact]
    public void An_interstitial_anywhere_within_the_minimum_interval_blocks_every_interstitial_place()
    {
        // The lobby keeps a show_period of 0, so only the common 300 second interval can hold it
        // back, while choose_cards has a period of its own.
        ParseGameData("", Offer("1", "lobby") + "," + Offer("2", "choose_cards", ",\"show_period\":1"));
        Assert.True(InterstitialMay(PLACE.lobby));
        Assert.True(InterstitialMay(PLACE.choose_cards));

        // 200 seconds is under 300, so the lobby's showing also blocks choose_cards, which has no
        // history itself.
        Player.InterstitialAdHistory = new() { [PLACE.lobby] = Shown(200) };
        Assert.False(InterstitialMay(PLACE.lobby));
        Assert.False(InterstitialMay(PLACE.choose_cards));

        // Both showings are older than 300 seconds, which frees the lobby. At 1800 seconds
        // choose_cards is still within its own period of 1, and at 4000 it is past it, as would
        // fit an hour.
        Player.InterstitialAdHistory = new() { [PLACE.lobby] = Shown(400), [PLACE.choose_cards] = Shown(1800) };
        Assert.True(InterstitialMay(PLACE.lobby));
        Assert.False(InterstitialMay(PLACE.choose_cards));

        Player.InterstitialAdHistory = new() { [PLACE.choose_cards] = Shown(4000) };
        Assert.True(InterstitialMay(PLACE.choose_cards));
        // An exception inside a command could pass for a refusal, so the log is checked as well.
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }
}
