/*
 * Checks the promo requests of a test server for one guest: the catalogue, the reports that build
 * up the promo history, and three awards. Time is moved by hand through Clock, and states that are
 * awkward to reach by play are written straight into the database by Set. Award tests read the
 * balance before and after, so they prove what was paid as well as what was answered. Requests
 * answered with an object go through Game, and those answered with a bare true or false through
 * Raw.
 */
using System.Text.Json.Nodes;
using LocalServer.Catalogues;
using LocalServer.Promos;
using LocalServer.Storage;

namespace LocalServer.Tests;

/// <summary>
/// The promos: the catalogue, the history that each report answers whole (a show dates the active window), and
/// the three awards, paid once each from the catalogue's amounts.
/// </summary>
public sealed class PromoTests : IAsyncLifetime
{
    const string Me = "device-A|gst";
    /// <summary>
    /// Server time let pass before the same award is asked for again. It is far shorter than the 24
    /// hours after which the awards' periods end, so the second request still falls in the same
    /// period.
    /// </summary>
    static readonly TimeSpan ReplayWindow = TimeSpan.FromSeconds(121);
    TestServer _server = null!;
    string _key = "";

    /// <summary>
    /// The cast works because the test server runs on a TestClock; moving it shifts the time the
    /// server stamps and compares.
    /// </summary>
    TestClock Clock => (TestClock)_server.Options.Clock;

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync("default");
        _key = await _server.GuestAsync("device-A");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task The_catalogue_holds_a_promo_for_every_kind_of_popup_and_both_lists_agree()
    {
        var loaded = await Game("loadPromos");
        var codes = loaded.Select(p => p.Value!["code"]!.GetValue<string>()).ToHashSet();

        Assert.Superset(codes, new HashSet<string>
        {
            "exclusive_starter_pack", "limited_time_bundle", "get_boosters", "buy_boosters", "boosters_super_pack", "hump_day_sale", "weekend_sale",
            "monday_bundle", "lucky_sale", "surprize_sale", "treasure_day", "first_time_buyer_special", "return", "rewards_collect_hot_deal_promo",
            "watch_and_download", "introduce_four_cards", "introduce_new_bingo", "introduce_auto_booster", "new_quests_available", "holiday_intro",
            "holiday_sale", "like", "community", "play_mobile", "rate_us", "more_games", "seasonal_spring", "seasonal_summer", "seasonal_autumn",
            "seasonal_winter", "daily_specials", "daily_double_specials",
        });
        var gameData = await _server.SetupAsync("getGameData", ("gdv", ""), ("tv", "tv001"), ("decode", "true"));
        // Compared as text, so the two lists must agree in order and formatting as well as in
        // content.
        Assert.Equal(loaded.ToJsonString(), gameData["gameData"]!["promos"]!.ToJsonString());
    }

    [Fact]
    public async Task Reports_date_and_count_the_history_and_each_answer_is_the_whole_map_that_the_account_then_carries()
    {
        // Two shows thirty seconds apart make the count 2 while the date must be that of the later
        // one. The clock then stands still, which is why the show and completion dates below both
        // equal the current time.
        await Game("promoForUserShowed", ("promoCode", "lucky_sale"));
        Clock.Advance(TimeSpan.FromSeconds(30));
        await Game("promoForUserShowed", ("promoCode", "lucky_sale"));
        await Game("promoForUserCompleted", ("promoCode", "lucky_sale"));
        var answer = await Game("promoDontShowAgain", ("promoCode", "like"));

        // "like" was reported last but comes first, so the map is not in the order of the reports;
        // it also still holds the earlier promo, not just the one reported.
        Assert.Equal(["like", "lucky_sale"], answer.Select(e => e.Key));
        var lucky = answer["lucky_sale"]!;
        var now = Clock.UtcNow.ToUnixTimeSeconds();
        Assert.Equal((2, 1, 0, now, now), (Int(lucky, "showCount"), Int(lucky, "completeCount"), Int(lucky, "dontShowAgain"),
            lucky["last_showed_date"]!.GetValue<long>(), lucky["last_completed_date"]!.GetValue<long>()));
        // Asking not to see a promo again is no show, so its show count stays 0.
        Assert.Equal((0, 1), (Int(answer["like"]!, "showCount"), Int(answer["like"]!, "dontShowAgain")));

        var player = await _server.SetupAsync("getUserData", ("eid", Me), ("ak", _key), ("gid", "device-A"));
        Assert.Equal(answer.ToJsonString(), player["account"]!["promosHistory"]!.ToJsonString());
    }

    [Fact]
    public async Task A_report_of_an_unknown_promo_is_refused_and_records_nothing()
    {
        Assert.Equal("0030", Envelope.CodeOf(await Game("promoForUserShowed", ("promoCode", "no_such_sale"))));
        var player = await _server.SetupAsync("getUserData", ("eid", Me), ("ak", _key), ("gid", "device-A"));
        Assert.Empty(player["account"]!["promosHistory"]!.AsObject());
    }

    [Fact]
    public async Task The_return_award_is_paid_once_per_return_in_the_catalogue_amounts()
    {
        // Without the account's flag there is nothing to pay, and the answer is a plain false, not
        // an error code.
        Assert.Equal("false", await Raw("promoReturn"));

        // Sets the flag directly in place of a real return; the award has to clear it, since the
        // second request below gets false.
        Set("UPDATE accounts SET need_return_promo = 1 WHERE eid = '" + Me + "';");
        var before = await _server.AccountAsync(Me);
        Assert.Equal("true", await Raw("promoReturn"));
        Clock.Advance(ReplayWindow);
        Assert.Equal("false", await Raw("promoReturn"));

        var after = await _server.AccountAsync(Me);
        Assert.Equal(before["credits"]!.GetValue<long>() + 250, after["credits"]!.GetValue<long>());
        Assert.Equal(before["items"]!["7"]!.GetValue<long>() + 2, after["items"]!["7"]!.GetValue<long>());
    }

    [Fact]
    public async Task Watch_and_download_pays_for_a_video_watched_after_its_show_once_per_show_period()
    {
        Assert.Equal("false", await Raw("watch_and_download"));
        await Game("promoForUserShowed", ("promoCode", "watch_and_download"));
        // Read after the first show but before any video, so the sum at the end includes the video
        // rewards too.
        var before = await Credits();
        var unwatched = await Raw("watch_and_download");
        await WatchVideo();

        Assert.Equal("false", unwatched);
        Assert.Equal("true", await Raw("watch_and_download"));
        Clock.Advance(ReplayWindow);
        // A second show and video within the same 24 hours earn no further award, though the video
        // itself still pays.
        await Game("promoForUserShowed", ("promoCode", "watch_and_download"));
        await WatchVideo();
        Assert.Equal("false", await Raw("watch_and_download"));
        // With the 121 seconds already passed, this takes the clock beyond 24 hours after the
        // first award, so the next show opens a new period.
        Clock.Advance(TimeSpan.FromHours(24));
        await Game("promoForUserShowed", ("promoCode", "watch_and_download"));
        await WatchVideo();
        Assert.Equal("true", await Raw("watch_and_download"));

        // Each video pays its own reward too.
        Assert.Equal(before + 2 * 150 + 3 * 25, await Credits());
    }

    /// <summary>
    /// Plays one video through its three reports: shown, paid, completed. It counts for the promo
    /// only when the promo's show came before it.
    /// </summary>
    async Task WatchVideo()
    {
        await Game("rewardedVideoForUserShowed", ("code", "lobby"));
        await Game("payRewardedVideo", ("code", "lobby"));
        await Game("rewardedVideoForUserCompleted", ("code", "lobby"));
    }

    [Fact]
    public async Task The_hot_deal_is_paid_once_per_window_opened_by_the_first_purchase()
    {
        // No purchase has opened the window yet, so the request is refused with 0040, the same
        // code as for a window already collected.
        Assert.Equal("0040", Envelope.CodeOf(await Game("rewards_collect_hot_deal")));
        // Writes a successful purchase dated at the server's current time, which opens the window
        // without going through a payment.
        Set($"INSERT INTO purchases (account_id, txn_id, product_code, price_usd, status, time) VALUES ((SELECT id FROM accounts WHERE eid = '{Me}'), 't1', 'kassa_credits_1', 0.99, 'success', {Clock.UtcNow.ToUnixTimeSeconds()});");
        var before = await _server.AccountAsync(Me);

        var paid = await Game("rewards_collect_hot_deal");
        Clock.Advance(ReplayWindow);
        var again = await Game("rewards_collect_hot_deal");

        Assert.Equal("""{"bonus":{"credits":100,"boostersByName":{"single_daub":10}}}""", paid.ToJsonString());
        Assert.Equal("0040", Envelope.CodeOf(again));
        var after = await _server.AccountAsync(Me);
        Assert.Equal(before["credits"]!.GetValue<long>() + 100, after["credits"]!.GetValue<long>());
        // The answer names the booster "single_daub", while the account counts it under item "1";
        // both must show 10.
        Assert.Equal(before["items"]!["1"]!.GetValue<long>() + 10, after["items"]!["1"]!.GetValue<long>());
    }

    [Fact]
    public async Task The_hot_deal_window_closes_after_its_active_interval()
    {
        Set($"INSERT INTO purchases (account_id, txn_id, product_code, price_usd, status, time) VALUES ((SELECT id FROM accounts WHERE eid = '{Me}'), 't1', 'kassa_credits_1', 0.99, 'success', {Clock.UtcNow.ToUnixTimeSeconds()});");
        // 86,401 seconds is 24 hours and one second. Nothing was collected before, so the refusal
        // can come only from the window's end.
        Clock.Advance(TimeSpan.FromSeconds(86401));

        Assert.Equal("0040", Envelope.CodeOf(await Game("rewards_collect_hot_deal")));
    }

    /// <summary>
    /// Each row breaks one thing: a missing code, a semicolon in an interval, a bound that is no
    /// number, a priority given as text, and a reward that is a bare number. Validate is called
    /// directly, and its exception is what is tested.
    /// </summary>
    [Theory]
    [InlineData("""{"1":{"id":1}}""")]
    [InlineData("""{"1":{"code":"a","levels_interval":"[1;5]"}}""")]
    [InlineData("""{"1":{"code":"a","days_after_install":"[0,x]"}}""")]
    [InlineData("""{"1":{"code":"a","priority":"high"}}""")]
    [InlineData("""{"1":{"code":"a","custom_settings":{"reward":1}}}""")]
    public void A_promo_the_client_could_not_read_stops_the_server_at_start(string catalogue) =>
        Assert.Throws<CatalogueException>(() => PromoCatalogue.Validate((JsonObject)JsonNode.Parse(catalogue)!));

    static int Int(JsonNode node, string key) => node[key]!.GetValue<int>();

    /// <summary>
    /// Opens its own session on the running server's database file; the commit is needed for the
    /// server's next request to see the change.
    /// </summary>
    void Set(string sql)
    {
        using var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath));
        db.Execute(sql);
        db.Commit();
    }

    async Task<long> Credits() => (await _server.AccountAsync(Me))["credits"]!.GetValue<long>();

    Task<JsonObject> Game(string action, params (string Name, string Value)[] own) => _server.GameAsync(action, _key, own);

    /// <summary>
    /// Returns the body as text, since a bare true or false can't be read as the JsonObject that
    /// Game returns. The key is added here because this call bypasses GameAsync.
    /// </summary>
    Task<string> Raw(string action, params (string Name, string Value)[] own) => _server.PostAsync("api.game.php", TestServer.Fields(action, [.. own, ("ak", _key)]));
}
