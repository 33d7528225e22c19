/*
 * Plays a new guest's start-up against the test server, from settings through sign-in to the lobby
 * lists, and checks each answer as JSON. The key arrays hold the expected property names: game
 * data, account and user fields are compared in order, settings only for missing names. The long
 * test is one session whose calls build on each other: the key from its first answer signs the
 * later ones, and the journal at the end must list the calls in the order made. Each test has its
 * own server, with the clock at TestClock.T0.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>The start-up of a new guest up to the lobby, from the server's side: each answer's shape as the client reads it.</summary>
public sealed class StartupScriptTests : IAsyncLifetime
{
    const string D = "3f9a0c2e";
    /// <summary>
    /// The external id is the device id plus the network, so this is "3f9a0c2e|gst"; the bare
    /// device id is sent as gid.
    /// </summary>
    const string Eid = D + "|gst";
    TestServer _server = null!;

    /// <summary>Every settings key the client's parsers read.</summary>
    static readonly string[] ConfigKeys =
    [
        "PNAME", "MODE", "APP_NAME", "PROTO", "NETWORK", "VENDOR", "APP_ID", "PRIVATE_KEY", "APP_CODE", "APP_WIDTH", "APP_HEIGHT",
        "COMMUNITY", "SHARE_LINK", "FAQ_URL", "DEPOSITS_PREFIX", "SERVER_TIME", "SERVER_TIME_OFFSET", "LANGUAGE", "TERMS_OF_SERVICE",
        "PRIVACY_POLICY", "VERSION_TOS", "EULA", "ALLOWED_LANGUAGES", "LIGHT_LOGS", "HTTP_SERVER", "HTTP_SERVER_PATH",
        "STATIC_SERVER_APP", "STATIC_SERVER_APP_PATH", "STATIC_SERVER_SRC", "STATIC_SERVER_SRC_PATH", "STATIC_SERVER_DEPOSITS",
        "STATIC_SERVER_DEPOSITS_PATH", "STATIC_SERVER_ETC", "STATIC_SERVER_ETC_PATH", "STATIC_SERVER_SRC_ALT", "STATIC_SERVER_SRC_PATH_ALT",
        "VERSIONS_INFO", "VERSION_DEPOSIT", "VERSION_SRC", "VERSION_ETC", "VERSION_GAME_DATA", "VERSION_TOKENS", "STATISTIC_CID",
        "STATISTIC_SALT", "STATISTIC_SERVER_API", "IL", "LSIG", "EVENT_CENTER_UPDATE_INTERVAL", "NEW_ACHIEVEMENS_ENABLED",
        "AUTODAUBS_ENABLED", "GDPR_ENABLED", "INTERSTITIAL_ADS_MIN_SHOW_INTERVAL", "SPOTTERS_ENABLED",
        "DISABLE_BOOSTERS_AUTO_USE_BINGOS_LEFT_VALUE", "TOURNAMENT_ENABLED", "TOURNAMENT_MIN_LEVEL", "TUTORIAL_ENABLED",
        "UNLOCK_LEVEL_SPOTTERS", "USE_COUNTRIES", "INVITE_FRIEND_BONUS", "INVITED_FRIEND_BONUS", "INVITE_FRIEND_BONUS_CURRENCY",
        "LAYERED_SHOP_ENABLED", "BROKER_ID", "CHAT_URL", "APPLICATION", "NATIONS_BROKER_URL", "SETUP_FLAG", "NATIONS_USER_MIN_LEVEL",
    ];

    /// <summary>
    /// Compared as a sequence, so the order here is part of the expectation.
    /// </summary>
    static readonly string[] GameDataKeys =
    [
        "brokers", "rooms", "powerUps", "levels", "wheel", "returnBonus", "items", "promos", "shopElements", "messages",
        "cardsCollections", "collections", "quests", "achievements", "rewardedVideos", "interstitialAds",
    ];

    /// <summary>
    /// Used twice: as the whole answer of updateUserData and as the beginning of AccountKeys. A
    /// field added here is therefore expected in both answers.
    /// </summary>
    static readonly string[] UserFieldKeys =
    [
        "idExternal", "network", "level", "daysAfterInstall", "rating", "brokerId", "coins", "credits", "age", "birthday", "firstName",
        "lastName", "nickname", "sex", "link", "city", "country", "email", "photoSocial", "isApp", "online", "gift", "helpRequest",
        "publicProfile", "payerCardsLayout", "autoUseBoosters", "vip", "likes", "gameAge", "gameAvatar", "gameBirthday", "gameCountry",
        "gameCurrentLocation", "gameNickname", "gameSex", "gameStatus", "invitedFriends",
    ];

    /// <summary>
    /// An account starts with the user fields in their own order, then come the names listed here;
    /// the comparison is exact, so an extra property fails too.
    /// </summary>
    static readonly string[] AccountKeys =
    [
        .. UserFieldKeys, "admin", "authKey", "dailyBonusCount", "lastTicketsGiftCollectTime", "lastBoostersGiftCollectTime",
        "lastFreePackTime", "emailVerified", "emailVerifiedDate", "connected", "lang", "lastVisit", "is_registr", "uid", "GDPRAccepted",
        "items", "powerUps", "payerInfo", "payerStatus", "promosHistory", "rewardedVideoHistory", "interstitialAdHistory",
        "shopElementsHistory", "soundLevel", "userNotifications", "lastDailyBonusTime", "last3HoursBonusTime", "playedRoundsCountPerDay",
        "chatFont", "currentDauber", "hallId", "buyedCardsCount", "bingoCount", "stars", "showPatterns", "noobRoundsCount", "roundCount",
        "usedBoostersCount", "needShowReturnPromo", "currentStars", "awardedStars", "achievements", "achievementsCounters", "cardsPacks",
        "cardsCollections", "activeEpisode", "collections", "quests", "questsShowHistory", "rank",
    ];

    public async Task InitializeAsync() => _server = await TestServer.StartAsync();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// Carries the port as well, because the port differs from run to run and must appear in every
    /// address the server gives out.
    /// </summary>
    string Host => _server.Host.HostAndPort;

    [Fact]
    public async Task Settings_hold_every_key_and_point_every_address_at_this_server()
    {
        var answer = await _server.SetupAsync("getGameData", ("gdv", ""), ("tv", "tv001"));

        Assert.Equal(["gameData", "gameConfig", "mobileSettings"], answer.Select(p => p.Key));
        Assert.Equal(GameDataKeys, answer["gameData"]!.AsObject().Select(p => p.Key));
        var config = answer["gameConfig"]!.AsObject();
        // Except leaves only the names that are missing, so the server may send further settings
        // without failing here.
        Assert.Empty(ConfigKeys.Except(config.Select(p => p.Key)));
        Assert.Equal(Host, config["HTTP_SERVER"]!.GetValue<string>());
        Assert.Equal("/quellmark/", config["HTTP_SERVER_PATH"]!.GetValue<string>());
        Assert.Equal($"http://{Host}/nations/", config["NATIONS_BROKER_URL"]!.GetValue<string>());
        Assert.Equal($"http://{Host}/chat/", config["CHAT_URL"]!.GetValue<string>());
        Assert.Equal(TestClock.T0, config["SERVER_TIME"]!.GetValue<long>());
        Assert.Equal(0, config["TUTORIAL_ENABLED"]!.GetValue<int>());
        Assert.Equal(1, config["BROKER_ID"]!.GetValue<int>());
        Assert.Equal("", config["IL"]!.GetValue<string>());
        Assert.Equal("", config["LSIG"]!.GetValue<string>());
        // The allowed languages are one comma-separated string; the default language must be among
        // them.
        Assert.Contains(config["LANGUAGE"]!.GetValue<string>(), config["ALLOWED_LANGUAGES"]!.GetValue<string>().Split(','));
        Assert.Equal("""{"minimum":"0.0.1","released":"0.0.1","allowed":"99.0.0"}""", config["VERSIONS_INFO"]!.ToJsonString());
        Assert.Equal(Host, answer["gameData"]!["brokers"]!["1"]!["host"]!.GetValue<string>());
        Assert.Equal(200, answer["gameData"]!["rooms"]!["1"]!["settings"]!["NEXT_BALL_TIMEOUT"]!.GetValue<int>());
        // Walks every string in the answer, so an address added anywhere later is covered without
        // naming it.
        foreach (var text in Texts(answer))
        {
            // A placeholder still present would mean that the catalogue's text went out without
            // this server's address filled in.
            Assert.DoesNotContain("{host}", text);
            Assert.DoesNotContain("{scheme}", text);
            if (text.Contains("://") && text != "http://")
                Assert.Equal(Host, new Uri(text).Authority);
        }
    }

    [Fact]
    public async Task A_new_guest_is_authorised_loaded_and_reaches_the_lobby_lists()
    {
        var auth = await _server.SetupAsync("loadUserAuthData", ("eid", Eid), ("gid", D));
        var key = auth["authKey"]!.GetValue<string>();
        // Compares the complete text, so an added, missing or reordered property fails.
        Assert.Equal($$"""{"idExternal":"{{Eid}}","authKey":"{{key}}","connected":0,"network":"gst"}""", auth.ToJsonString());
        // Looks at the stored account before getUserData is called: the 500 credits come with the
        // first sign-in, not with the loading.
        Assert.Equal(500, (await _server.AccountAsync(Eid))["credits"]!.GetValue<long>());

        var account = (await _server.SetupAsync("getUserData", ("eid", Eid), ("ak", key), ("gid", D)))["account"]!.AsObject();
        Assert.Equal(AccountKeys, account.Select(p => p.Key));
        Assert.Equal(500, account["credits"]!.GetValue<long>());
        Assert.Equal(1, account["level"]!.GetValue<int>());
        // 1 marks the first load of a new account; the last line of this test loads it again and
        // expects 0.
        Assert.Equal(1, account["is_registr"]!.GetValue<int>());
        // The first account signed in on a new server gets uid 1, so any other account created
        // earlier here would break this.
        Assert.Equal(1, account["uid"]!.GetValue<long>());
        Assert.Equal(key, account["authKey"]!.GetValue<string>());
        // Reduces each item to its amount. Item 10 is listed with 0, so an item the guest has none
        // of is still sent.
        Assert.Equal("""{"1":3,"2":2,"4":1,"7":1,"8":1,"9":1,"10":0}""",
            new JsonObject(account["items"]!.AsObject().Select(i => KeyValuePair.Create(i.Key, (JsonNode?)i.Value!["amount"]!.GetValue<long>()))).ToJsonString());
        // Every item repeats its own key as a number in id.
        Assert.All(account["items"]!.AsObject(), i => Assert.Equal(i.Key, i.Value!["id"]!.GetValue<int>().ToString()));
        Assert.Equal("single_daub", account["powerUps"]!["1"]!["code"]!.GetValue<string>());
        // The sound level is a string holding JSON, not a nested object, so it has to be parsed a
        // second time.
        Assert.IsType<JsonObject>(JsonNode.Parse(account["soundLevel"]!.GetValue<string>()));
        Assert.Empty(account["cardsCollections"]!.AsObject());

        Assert.Equal("""{"currentEvent":{},"comingEvent":{}}""",
            (await _server.GameAsync("holidayManagerAPI", key, ("command", """{"getCurrentEvent":true}"""))).ToJsonString());
        // An update that carries only user_type changes nothing and works as a read: the name is
        // still empty afterwards.
        var initial = await _server.GameAsync("updateUserData", key, ("p", TestServer.Pack(new JsonObject { [Eid] = new JsonObject { ["user_type"] = "me" } })));
        Assert.Equal([Eid], initial.Select(p => p.Key));
        Assert.Equal(UserFieldKeys, initial[Eid]!.AsObject().Select(p => p.Key));
        Assert.Equal("", initial[Eid]!["firstName"]!.GetValue<string>());
        // A guest's promos are an empty object; the same holds for the messages further down.
        Assert.Empty(await _server.GameAsync("loadPromos", key));
        var videos = (await _server.GameAsync("loadRewardedVideos", key)).Select(o => o.Value!["code"]!.GetValue<string>());
        var interstitials = (await _server.GameAsync("loadInterstitialAds", key)).Select(o => o.Value!["code"]!.GetValue<string>());
        // The order counts here and in the next list, as both are compared as sequences.
        Assert.Equal(["lobby", "daily_bonus", "not_enough_money", "choose_cards", "shop_coins", "shop_boosters", "gift_center", "rewards", "holiday_events"], videos);
        Assert.Equal(["lobby", "choose_cards", "shop_close"], interstitials);
        var deposits = await _server.GameAsync("depositData", key, ("vd", "1"), ("pv", "2"), ("simple_list", "true"), ("force", "true"));
        Assert.NotEmpty(deposits["depositsList"]!.AsObject());
        Assert.NotEmpty(deposits["tiers"]!.AsObject());
        Assert.Empty(await _server.GameAsync("get_messages", key));

        var named = await _server.GameAsync("updateUserData", key, ("p", TestServer.Pack(new JsonObject { [Eid] = ProfileUpdate("Guest 4711") })));
        Assert.Equal("Guest 4711", named[Eid]!["firstName"]!.GetValue<string>());
        // Read once more from the stored account, since the answer alone could merely echo the
        // name that was sent.
        Assert.Equal("Guest 4711", (await _server.AccountAsync(Eid))["firstName"]!.GetValue<string>());

        var board = await _server.NationsAsync("getData", Eid, key, TestServer.TodayBoard);
        Assert.Equal("today", board["period"]!.GetValue<string>());
        Assert.Equal(TestClock.T0, board["startDateTimestamp"]!.GetValue<long>());
        // The board covers one day: 86400 seconds from its start, which is the clock's T0.
        Assert.Equal(TestClock.T0 + 86400, board["endDateTimestamp"]!.GetValue<long>());
        // The seeded players all have a score at the day's start; the new guest has none yet.
        Assert.Equal(41, board["totalUsers"]!.GetValue<int>());
        // With no score the guest is last, in place 41, which is index 40 of the zero-based list.
        Assert.Equal(41, board["user"]!["place"]!.GetValue<int>());
        Assert.Equal(Eid, board["leaderboard"]![40]!["idExternal"]!.GetValue<string>());
        var awards = await _server.NationsAsync("getAwards", Eid, key);
        Assert.Empty(awards["awards"]!.AsArray());
        Assert.Equal("""{"VERSIONS_INFO":{"minimum":"0.0.1","released":"0.0.1","allowed":"99.0.0"}}""",
            (await _server.SetupAsync("getClientVersions")).ToJsonString());

        // The AccountAsync lookups made above are absent from the expected list, so they leave no
        // journal entry. A call added to this test must be added to the list at the same position.
        var journal = (await _server.JournalAsync()).Select(e => e!["action"]!.GetValue<string>());
        Assert.Equal(
            ["loadUserAuthData", "getUserData", "holidayManagerAPI", "updateUserData", "loadPromos", "loadRewardedVideos", "loadInterstitialAds",
             "depositData", "get_messages", "updateUserData", "getData", "getAwards", "getClientVersions"],
            journal);
        // Comes after the journal was read, so this second getUserData does not appear in the list
        // above.
        Assert.Equal(0, (await _server.SetupAsync("getUserData", ("eid", Eid), ("ak", key), ("gid", D)))["account"]!["is_registr"]!.GetValue<int>());
    }

    [Theory]
    [InlineData("sig=XX")]
    [InlineData("eid=nobody%7Cgst")]
    public async Task The_nations_service_refuses_a_wrong_sig_or_an_unknown_player(string change)
    {
        // The guest must exist, or the case with the wrong sig would be refused for its unknown
        // player instead.
        await _server.GuestAsync(D);
        var query = $"eid={Uri.EscapeDataString(Eid)}&sig=KQ&json=true&rateBy=world&period=today&subtype=xp&country=WDW&level=1&start=-1";
        var name = change[..change.IndexOf('=')];
        // Swaps the one pair whose name matches and keeps the rest: "sig=XX" replaces "sig=KQ",
        // and the eid stays valid. Both cases thus differ from a good request in a single value.
        query = string.Join('&', query.Split('&').Select(p => p.StartsWith(name + "=", StringComparison.Ordinal) ? change : p));

        var answer = TestServer.Parse(await _server.Http.GetStringAsync("/nations/getData?" + query));

        // Both refusals share one code, so the answer does not tell which of the two values was
        // wrong.
        Assert.Equal("0011", Envelope.CodeOf(answer));
    }

    /// <summary>The seventeen keys of the client's profile update, in its order.</summary>
    internal static JsonObject ProfileUpdate(string firstName) => new()
    {
        ["user_type"] = "me",
        ["firstName"] = firstName,
        ["lastName"] = "",
        ["sex"] = 0,
        ["link"] = "",
        ["birthday"] = "",
        ["city"] = "",
        ["country"] = "",
        ["email"] = "",
        ["photo"] = "",
        ["gameAvatar"] = "0",
        ["gameBirthday"] = "",
        ["gameCountry"] = "WDW",
        ["gameCurrentLocation"] = "",
        ["gameNickname"] = "",
        ["gameSex"] = 0,
        ["gameStatus"] = "",
    };

    /// <summary>
    /// Goes down through objects and arrays and yields string values only. Property names are not
    /// included, and numbers, booleans and nulls end in the empty last case.
    /// </summary>
    static IEnumerable<string> Texts(JsonNode? node) => node switch
    {
        JsonObject json => json.SelectMany(p => Texts(p.Value)),
        JsonArray list => list.SelectMany(Texts),
        JsonValue value when value.GetValueKind() == System.Text.Json.JsonValueKind.String => [value.GetValue<string>()],
        _ => [],
    };
}
