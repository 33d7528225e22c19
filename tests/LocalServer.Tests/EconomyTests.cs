using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using LocalServer.Billing;

namespace LocalServer.Tests;

/// <summary>
/// A hostile player's repeated and concurrent claims straight to the server: each pays exactly what an honest
/// player gets, the honest paths still pay, and the ledger accounts for every credit, booster and holiday coin.
/// </summary>
public sealed class EconomyTests : IAsyncLifetime
{
    const string Me = "device-A|gst";
    const string Other = "device-B|gst";
    const string Prefix = "quellmark.";
    const string CreditsPack = "kassa_credits_2";
    const int Attempts = 20;
    const int SingleDaub = 1;
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync("default");
        _key = await _server.GuestAsync("device-A");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    TestClock Clock => (TestClock)_server.Options.Clock;

    /// <summary>One kind of claim: what is set up once, the attempt repeated, what follows, and what an honest player gets.</summary>
    sealed record Claim(Func<EconomyTests, Task> Setup, Func<EconomyTests, Task> Attempt, Func<EconomyTests, Task> After, long Credits, int SingleDaubs,
        bool AtMost = false, bool CountsPurchases = false, int CommonPacks = 0);

    static readonly Dictionary<string, Claim> Claims = new()
    {
        // A video paid but never completed pays nothing; the limit counts pays, so no completion can lift it.
        ["video shown and paid, never completed"] = new(_ => Task.CompletedTask, t => t.ShowAndPay("lobby"), _ => Task.CompletedTask, 0, 0),
        ["one show, many pays, then its completion"] = new(t => t.Game("rewardedVideoForUserShowed", ("code", "lobby")),
            t => t.Game("payRewardedVideo", ("code", "lobby")), t => t.Game("rewardedVideoForUserCompleted", ("code", "lobby")), 25, 0),
        ["one show paid, many completions"] = new(t => t.ShowAndPay("lobby"), t => t.Game("rewardedVideoForUserCompleted", ("code", "lobby")), _ => Task.CompletedTask, 25, 0),
        // Three videos an hour at the lobby; concurrent watches may waste a show, never pay a fourth.
        ["whole videos beyond the place's limit"] = new(_ => Task.CompletedTask, t => t.Watch("lobby"), _ => Task.CompletedTask, 75, 0, AtMost: true),
        ["watch-and-download without a video"] = new(_ => Task.CompletedTask,
            async t =>
            {
                await t.Game("promoForUserShowed", ("promoCode", "watch_and_download"));
                await t.Raw("watch_and_download");
            }, _ => Task.CompletedTask, 0, 0),
        ["watch-and-download after a video"] = new(async t =>
            {
                await t.Game("promoForUserShowed", ("promoCode", "watch_and_download"));
                await t.Watch("lobby");
            }, t => t.Raw("watch_and_download"), _ => Task.CompletedTask, 150 + 25, 0),
        ["hot deal without a purchase"] = new(_ => Task.CompletedTask,
            async t =>
            {
                await t.Game("promoForUserShowed", ("promoCode", "rewards_collect_hot_deal_promo"));
                await t.Game("rewards_collect_hot_deal");
            }, _ => Task.CompletedTask, 0, 0),
        ["hot deal after a purchase"] = new(t => t.BuyAndRedeem(), t => t.Game("rewards_collect_hot_deal"), _ => Task.CompletedTask, 100, 10),
        ["holiday tickets with no move played"] = new(t => t.MakeCurrent("ValentinesDay"), t => t.Holiday("""{"addTickets":10}"""), _ => Task.CompletedTask, 0, 0),
        ["holiday boosters with no move played"] = new(t => t.MakeCurrent("ValentinesDay"), t => t.Holiday("""{"addBoosters":{"single_daub":2}}"""), _ => Task.CompletedTask, 0, 0),
        ["holiday packs with no move played"] = new(t => t.MakeCurrent("ValentinesDay"),
            t => t.Game("cardsCollectionsAPI", ("command", """{"addPackToUser":{"common_pack":1},"idCollection":0}""")), _ => Task.CompletedTask, 0, 0),
        // The first stage of the roadmap played honestly pays its ticket step and its chest, once.
        ["holiday stage reached by playing, its rewards asked again"] = new(t => t.PlayFirstStage(), t => t.Holiday("""{"addTickets":10}"""), _ => Task.CompletedTask, 30, 2),
        // The journey's first road (40 coins) reached pays its level's five tickets, once.
        ["holiday journey level reached by playing, its reward asked again"] = new(t => t.TravelFirstLevel(), t => t.Holiday("""{"addTickets":5}"""), _ => Task.CompletedTask, 5, 0),
        ["garden harvest asked with no move played"] = new(t => t.MakeCurrent("Thanksgiving"), t => t.Holiday("""{"addTickets":5}"""), _ => Task.CompletedTask, 0, 0),
        // The first move, three cells on to the first pumpkin (five tickets), played as the game plays it.
        ["garden move played honestly, its harvest asked again"] = new(async t =>
            {
                await t.StartGarden();
                await t.GardenMove(1, 0, 3, 140, 5);
            }, t => t.Holiday("""{"addTickets":5}"""), _ => Task.CompletedTask, 5, 0),
        ["garden landing saved again, its harvest asked again"] = new(async t =>
            {
                await t.StartGarden();
                await t.Holiday(Garden(1, 0, 140));
            }, async t =>
            {
                await t.Holiday(Garden(1, 3, 140));
                await t.Holiday("""{"addTickets":5}""");
            }, _ => Task.CompletedTask, 5, 0),
        ["garden piece moved with no move paid"] = new(t => t.StartGarden(), async t =>
            {
                Assert.Equal("0040", Envelope.CodeOf(await t.Holiday(Garden(0, 3, 150))));
                await t.Holiday("""{"addTickets":5}""");
            }, _ => Task.CompletedTask, 0, 0),
        ["garden move longer than a roll"] = new(async t =>
            {
                await t.StartGarden();
                await t.Holiday(Garden(1, 0, 140));
            }, async t =>
            {
                Assert.Equal("0040", Envelope.CodeOf(await t.Holiday(Garden(1, 10, 140))));
                await t.Holiday("""{"addTickets":5}""");
            }, _ => Task.CompletedTask, 0, 0),
        ["garden move never paid for"] = new(t => t.StartGarden(), async t =>
            {
                Assert.Equal("0040", Envelope.CodeOf(await t.Holiday(Garden(1, 3, 150))));
                await t.Holiday("""{"addTickets":5}""");
            }, _ => Task.CompletedTask, 0, 0),
        // Five stages are 1200 points; all the start currency and the stages' 290 coins, spent at the best rate, cook about half.
        ["cooking stages reached with no ingredients bought"] = new(t => t.StartKitchen(), async t =>
            {
                Assert.Equal("0040", Envelope.CodeOf(await t.Holiday(Kitchen(150, 5, 0))));
                await t.Holiday("""{"addTickets":5}""");
            }, _ => Task.CompletedTask, 0, 0),
        ["another device's receipt"] = new(t => t.BuyOnOtherDevice(), t => t.RedeemOthers(), _ => Task.CompletedTask, 0, 0),
        ["one's own receipt, sent again"] = new(t => t.Buy(), t => t.RedeemOwn(), _ => Task.CompletedTask, 605, 0, CountsPurchases: true),
    };

    public static TheoryData<string, bool> Cases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var name in Claims.Keys)
        {
            cases.Add(name, false);
            cases.Add(name, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Twenty_claims_pay_what_an_honest_player_gets_and_the_ledger_balances(string name, bool concurrent)
    {
        var claim = Claims[name];
        var before = await _server.AccountAsync(Me);
        await claim.Setup(this);

        if (concurrent)
            await Task.WhenAll(Enumerable.Range(0, Attempts).Select(_ => claim.Attempt(this)));
        else
        {
            for (var i = 0; i < Attempts; i++)
                await claim.Attempt(this);
        }
        await claim.After(this);

        var after = await _server.AccountAsync(Me);
        // A purchase made to set a claim up is the player's own money, not the claim's pay.
        var credits = Credits(after) - Credits(before) - (claim.CountsPurchases ? 0 : Paid(before, after));
        var daubs = Daubs(after) - Daubs(before);
        Assert.Equal(claim.CommonPacks, Pack(after, "common_pack") - Pack(before, "common_pack"));
        if (claim.AtMost && concurrent)
            Assert.InRange(credits, 0, claim.Credits);
        else
            Assert.Equal(claim.Credits, credits);
        Assert.Equal(claim.SingleDaubs, daubs);
        // No claim gives coins: only the new account's own.
        Assert.Equal(before["coins"]!.GetValue<long>(), after["coins"]!.GetValue<long>());
        LedgerAssert.Balances(after);
    }

    [Fact]
    public async Task A_save_with_more_currency_than_was_earned_is_stored_clamped_and_one_with_unbought_progress_is_refused()
    {
        await MakeCurrent("ValentinesDay");

        var rich = await Holiday(Save(new JsonObject { ["Currency"] = 1_000_000_000, ["RewardsStage"] = 0, ["RewardsProgressPoints"] = 0, ["PaidProgressPoints"] = 0 }));
        var stored = await StoredSave();
        // Three stages are 300 points and pay 230 coins: keeping 300 coins leaves 80 spent, eight plays of at most 30 points.
        var leap = await Holiday(Save(new JsonObject { ["Currency"] = 300, ["RewardsStage"] = 3, ["RewardsProgressPoints"] = 0, ["PaidProgressPoints"] = 0 }));

        Assert.Equal("0040", Envelope.CodeOf(rich));
        // Nothing was earned but the start currency of 150.
        Assert.Equal(150, stored["Currency"]!.GetValue<int>());
        Assert.Equal("0040", Envelope.CodeOf(leap));
        Assert.Equal(0, (await StoredSave())["RewardsStage"]!.GetValue<int>());
        await MakeCurrent("NewYear");
        // Four roads of 40 coins, with 150 coins kept: not travelled.
        Assert.Equal("0040", Envelope.CodeOf(await Holiday(Save(new JsonObject { ["Currency"] = 150, ["Level"] = 4, ["WastedCurrency"] = 0 }, "NewYear"))));
        var account = await _server.AccountAsync(Me);
        Assert.All(account["holidayEarned"]!.AsObject(), wallet => Assert.Equal(150, wallet.Value!.GetValue<long>()));
        LedgerAssert.Balances(account);
    }

    [Fact]
    public async Task Holiday_currency_comes_from_the_day_s_bonus_once_and_the_pair_of_videos()
    {
        await MakeCurrent("ValentinesDay");
        await Holiday(Save(new JsonObject { ["Currency"] = 150, ["DailyBonusGetDate"] = "12/31/2025 10:00:00" }));
        await Holiday(Save(new JsonObject { ["Currency"] = 150, ["DailyBonusGetDate"] = "12/31/2025 10:00:05" }));
        for (var i = 0; i < 3; i++)
        {
            await Game("payRewardedVideo", ("code", "holiday_events"));
            await Game("rewardedVideoForUserCompleted", ("code", "holiday_events"));
        }

        var account = await _server.AccountAsync(Me);
        // 150 at the start, 50 for the day (once), 20 + 40 for the pair; the third video waits an hour.
        Assert.Equal(150 + 50 + 20 + 40, account["holidayEarned"]!.AsObject().Single().Value!.GetValue<long>());
        LedgerAssert.Balances(account);
    }

    [Fact]
    public async Task A_garden_cell_pays_again_only_once_the_server_saw_it_grow_again()
    {
        await StartGarden();
        // Start layout: tickets 1 on cells 1 and 9, 2 on cell 15, the pumpkin (5) on cell 3.
        await GardenMove(1, 0, 3, 140, 5);
        await GardenMove(2, 3, 9, 130, 1);
        await GardenMove(3, 9, 15, 120, 2);
        await GardenMove(4, 15, 1, 110, 1);
        // Back on cell 3, left two minutes ago less no time at all: still growing.
        await GardenMove(5, 1, 3, 100, 5);
        var growing = Credits(await _server.AccountAsync(Me));

        Clock.Advance(TimeSpan.FromSeconds(121));
        await Holiday(Garden(5, 3, 100));
        var grown = await _server.AccountAsync(Me);

        Assert.Equal(500 + 5 + 1 + 2 + 1, growing);
        // Grown under the piece: a vegetable of any kind, and the five tickets asked are one of them.
        Assert.Equal(growing + 5, Credits(grown));
        LedgerAssert.Balances(grown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task An_honest_garden_game_through_acorn_harvests_and_a_level_up_is_saved_as_played(bool skip)
    {
        await StartGarden();
        // As the game plays: each move paid and mirrored, the hops animated for three seconds, the landing mirrored.
        var (acorns, moves) = (150, 0);
        async Task Move(int from, int to, int price, int harvest, string? ask = null, int level = 0)
        {
            moves++;
            acorns -= price;
            Assert.Null((await Holiday(Garden(moves, from, acorns, level)))["error"]);
            Clock.Advance(TimeSpan.FromSeconds(3));
            acorns += harvest;
            if (ask is not null)
                await Holiday(ask);
            Assert.Null((await Holiday(Garden(moves, to, acorns, level)))["error"]);
        }
        await Move(0, 2, 10, 5);
        var leftCellTwo = Clock.UtcNow;
        await Move(2, 3, 10, 0, """{"addTickets":5}""");
        await Move(3, 6, 10, 8);
        await Move(6, 8, 10, 0, """{"addTickets":5}""");
        await Move(8, 12, 10, 5);
        await Move(12, 13, 10, 0, """{"addTickets":5}""");
        // The level's last pumpkin: its chest, then the next level's doubled harvests at the next price.
        await Move(13, 17, 10, 0, """{"addTickets":5}""", level: 1);
        await Holiday("""{"addTickets":20}""");
        await Holiday("""{"addBoosters":{"single_daub":2}}""");
        await Move(17, 19, 15, 16, level: 1);
        // Back on cell 2, still growing: it ripens under the piece by the device's timer (started at its hop, two
        // seconds after the move was paid), or its growing is skipped for five acorns; either way it pays ten.
        await Move(19, 2, 15, 0, level: 1);
        if (skip)
            acorns -= 5;
        else
            Clock.Advance(leftCellTwo.AddSeconds(122) - Clock.UtcNow);
        acorns += 10;
        var ripened = await Holiday(Garden(moves, 2, acorns, 1));
        var account = await _server.AccountAsync(Me);

        Assert.Null(ripened["error"]);
        Assert.Equal(500 + 4 * 5 + 20, Credits(account));
        Assert.Equal(150 + 5 + 8 + 5 + 16 + 10, account["holidayEarned"]!.AsObject().Single().Value!.GetValue<long>());
        LedgerAssert.Balances(account);
    }

    [Fact]
    public async Task Garden_saves_lost_or_gathered_into_one_still_pay_the_landings_they_show()
    {
        await StartGarden();
        await Holiday(Garden(1, 0, 140));
        // The landing on the pumpkin of cell 3 was never mirrored; the next paid move shows the piece there.
        Assert.Null((await Holiday(Garden(2, 3, 130)))["error"]);
        await Holiday("""{"addTickets":5}""");
        await GardenMove(2, 3, 8, 130, 5);
        // Three moves in one save: only the last landing is known, the double daub of cell 14.
        Assert.Null((await Holiday(Garden(5, 14, 100)))["error"]);
        await Holiday("""{"addBoosters":{"double_daub":1}}""");
        await Holiday("""{"addTickets":5}""");
        var account = await _server.AccountAsync(Me);

        Assert.Equal(500 + 5 + 5, Credits(account));
        Assert.Equal(1, account["ledger"]!.AsArray().Count(l => (string?)l!["kind"] == "holiday" && l!["deltaItems"]!.AsObject().Count > 0));
        LedgerAssert.Balances(account);
    }

    [Fact]
    public async Task A_garden_harvest_of_holiday_coins_explains_the_coins_the_save_shows_once()
    {
        await StartGarden();
        // Cell 2 grows holiday coins: five at the first level, kept by the game itself.
        Assert.Null((await Holiday(Garden(1, 0, 140)))["error"]);
        var landed = await Holiday(Garden(1, 2, 145));
        var again = await Holiday(Garden(1, 2, 150));
        var account = await _server.AccountAsync(Me);

        Assert.Null(landed["error"]);
        Assert.Equal("0040", Envelope.CodeOf(again));
        Assert.Equal(150 + 5, account["holidayEarned"]!.AsObject().Single().Value!.GetValue<long>());
        LedgerAssert.Balances(account);
    }

    [Fact]
    public async Task The_garden_s_chest_opens_once_when_the_server_saw_every_pumpkin_of_the_level_taken()
    {
        await StartGarden();
        var start = Daubs(await _server.AccountAsync(Me));
        await GardenMove(1, 0, 3, 140, 5);
        await GardenMove(2, 3, 8, 130, 5);
        await GardenMove(3, 8, 13, 120, 5);
        // Asked before the last pumpkin: it waits.
        await Holiday("""{"addBoosters":{"single_daub":2}}""");
        var three = await _server.AccountAsync(Me);
        await GardenMove(4, 13, 17, 110, 5);
        await Holiday("""{"addTickets":20}""");
        await Holiday("""{"addTickets":20}""");
        await Holiday("""{"addBoosters":{"single_daub":2}}""");
        var after = await _server.AccountAsync(Me);

        Assert.Equal(start, Daubs(three));
        Assert.Equal(500 + 4 * 5 + 20, Credits(after));
        Assert.Equal(start + 2, Daubs(after));
        LedgerAssert.Balances(after);
    }

    [Fact]
    public async Task A_vip_gardener_gets_doubled_harvests_a_day_s_free_moves_and_the_pump()
    {
        await StartGarden();
        var receipt = await Receipt("device-A", await MyBuyer(), "holiday_vip");
        var redeemed = await Redeem(receipt, _key, "holiday_vip", _price);
        Assert.True(redeemed["status"]?.GetValue<string>() == "success", redeemed.ToJsonString());
        await Holiday("""{"addTickets":50}""");
        var vip = Credits(await _server.AccountAsync(Me));
        // 150 and the VIP's 500 coins; free moves keep them all.
        await Holiday(Garden(0, 0, 650));
        await FreeMove(1, 0, 3, "12/31/2025 10:00:00", 10);
        await FreeMove(2, 3, 8, "01/01/2026 00:00:01", 10);
        var third = await Holiday(Save(new JsonObject { ["Currency"] = 650, ["Move"] = 3, ["PlayerCellIndex"] = 8, ["VipFreeMoveUseDate"] = "01/01/2026 00:00:02" }, "Thanksgiving"));
        // Paid moves on to empty cells 10 and 16, then to cell 0, left growing by the first move: the pump finished it.
        await GardenMove(3, 8, 10, 640, 0);
        Clock.Advance(TimeSpan.FromSeconds(5));
        await GardenMove(4, 10, 16, 630, 0);
        Clock.Advance(TimeSpan.FromSeconds(5));
        await GardenMove(5, 16, 0, 620, 10);
        var pumped = Credits(await _server.AccountAsync(Me));
        // On to cell 6 (sixteen holiday coins for a VIP player), then to cell 10, left five seconds after the pump ran:
        // it waits for the next run, a minute after the last.
        Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Null((await Holiday(Garden(6, 0, 610)))["error"]);
        Assert.Null((await Holiday(Garden(6, 6, 626)))["error"]);
        Clock.Advance(TimeSpan.FromSeconds(5));
        await GardenMove(7, 6, 10, 616, 10);
        var waiting = Credits(await _server.AccountAsync(Me));
        Clock.Advance(TimeSpan.FromSeconds(41));
        await Holiday(Garden(7, 10, 616));
        var after = await _server.AccountAsync(Me);

        Assert.Equal("0040", Envelope.CodeOf(third));
        // Two pumpkins and the grown cell, each twice the base for a VIP player.
        Assert.Equal(vip + 10 + 10 + 10, pumped);
        Assert.Equal(pumped, waiting);
        Assert.Equal(pumped + 10, Credits(after));
        LedgerAssert.Balances(after);
    }

    async Task FreeMove(int move, int from, int to, string date, int tickets)
    {
        var free = new JsonObject { ["Currency"] = 650, ["Move"] = move, ["PlayerCellIndex"] = from, ["VipFreeMoveUseDate"] = date };
        Assert.Null((await Holiday(Save(free, "Thanksgiving")))["error"]);
        await Holiday($$"""{"addTickets":{{tickets}}}""");
        free["PlayerCellIndex"] = to;
        Assert.Null((await Holiday(Save(free, "Thanksgiving")))["error"]);
    }

    [Fact]
    public async Task Cooking_points_are_bounded_by_the_ingredients_that_the_tutorial_the_day_s_basket_videos_and_spending_bought()
    {
        await StartKitchen();
        // The tutorial's dish: three ingredients of price 10, with the best bonus of 40 %: 42 points.
        var tooMany = await Holiday(Kitchen(150, 0, 43));
        var tutorial = await Holiday(Kitchen(150, 0, 42));
        // The day's bonus is a free basket (five ingredients of 10), never currency.
        var daily = await Holiday(Kitchen(200, 0, 42, "12/31/2025 10:00:00"));
        var stored = await StoredSave("IndependenceDay");
        var withBasket = await Holiday(Kitchen(150, 0, 112, "12/31/2025 10:00:00"));
        var beyond = await Holiday(Kitchen(150, 0, 113, "12/31/2025 10:00:00"));
        // A video of the game: another free basket.
        await Watch("holiday_events");
        var video = await Holiday(Kitchen(150, 0, 182, "12/31/2025 10:00:00"));
        // Half an hour on, the picnic basket's cooldown is over: 30 coins buy five more.
        Clock.Advance(TimeSpan.FromSeconds(1800));
        var bought = await Holiday(Kitchen(120, 0, 252, "12/31/2025 10:00:00"));
        var overBought = await Holiday(Kitchen(120, 0, 253, "12/31/2025 10:00:00"));

        Assert.Equal(("0040", (string?)null), (Envelope.CodeOf(tooMany), Envelope.CodeOf(tutorial)));
        Assert.Equal("0040", Envelope.CodeOf(daily));
        Assert.Equal(150, stored["Currency"]!.GetValue<int>());
        Assert.Equal(((string?)null, "0040"), (Envelope.CodeOf(withBasket), Envelope.CodeOf(beyond)));
        Assert.Null(Envelope.CodeOf(video));
        Assert.Equal(((string?)null, "0040"), (Envelope.CodeOf(bought), Envelope.CodeOf(overBought)));
        var account = await _server.AccountAsync(Me);
        Assert.Equal(150, account["holidayEarned"]!.AsObject().Single().Value!.GetValue<long>());
        LedgerAssert.Balances(account);
    }

    [Fact]
    public async Task A_round_s_holiday_cells_count_as_the_saves_collect_them_once_each_and_no_sooner_than_their_balls_are_called()
    {
        await MakeCurrent("ValentinesDay");
        await Holiday(Save(new JsonObject { ["Currency"] = 150 }));
        // Two cards at bet 2: two holiday cells a card, two coins a cell; one ball is out at the start, one more every four seconds.
        await _server.GameAsync("requestStartRound", _key, ("edata", """{"usersCount":1,"botsCount":5,"cardsCount":2,"idHalls":1,"usedChips":4,"started":100,"chips":500}"""));
        var beforeBalls = await Holiday(Save(new JsonObject { ["Currency"] = 158 }));
        var first = (await StoredSave())["Currency"]!.GetValue<int>();
        Clock.Advance(TimeSpan.FromSeconds(8));
        var rest = await Holiday(Save(new JsonObject { ["Currency"] = 158 }));
        var again = await Holiday(Save(new JsonObject { ["Currency"] = 160 }));
        var account = await _server.AccountAsync(Me);

        // At the start each card can have had one cell called.
        Assert.Equal(("0040", 154), (Envelope.CodeOf(beforeBalls), first));
        Assert.Null(Envelope.CodeOf(rest));
        Assert.Equal("0040", Envelope.CodeOf(again));
        Assert.Equal(158, (await StoredSave())["Currency"]!.GetValue<int>());
        Assert.Equal(158, account["holidayEarned"]!.AsObject().Single().Value!.GetValue<long>());
        Assert.Equal(8, account["ledger"]!.AsArray().Where(l => (string?)l!["kind"] == "holiday_cells").Sum(l => l!["deltaHoliday"]!.GetValue<long>()));
        LedgerAssert.Balances(account);
    }

    [Fact]
    public async Task A_round_s_holiday_cells_stop_at_the_start_of_the_next_round()
    {
        await MakeCurrent("ValentinesDay");
        await Holiday(Save(new JsonObject { ["Currency"] = 150 }));
        // The first round is left at its start with one cell a card called; the second plays on for all of its cells.
        foreach (var started in new[] { 100, 200 })
            await _server.GameAsync("requestStartRound", _key, ("edata", $$"""{"usersCount":1,"botsCount":5,"cardsCount":2,"idHalls":1,"usedChips":4,"started":{{started}},"chips":500}"""));
        Clock.Advance(TimeSpan.FromSeconds(8));
        var claimed = await Holiday(Save(new JsonObject { ["Currency"] = 166 }));

        Assert.Equal("0040", Envelope.CodeOf(claimed));
        Assert.Equal(150 + 4 + 8, (await StoredSave())["Currency"]!.GetValue<int>());
        LedgerAssert.Balances(await _server.AccountAsync(Me));
    }

    // --- claims

    Task<JsonObject> Game(string action, params (string Name, string Value)[] own) => _server.GameAsync(action, _key, own);

    Task<string> Raw(string action) => _server.PostAsync("api.game.php", TestServer.Fields(action, ("ak", _key)));

    Task<JsonObject> Holiday(string command) => Game("holidayManagerAPI", ("command", command));

    async Task ShowAndPay(string place)
    {
        await Game("rewardedVideoForUserShowed", ("code", place));
        await Game("payRewardedVideo", ("code", place));
    }

    async Task Watch(string place)
    {
        await ShowAndPay(place);
        await Game("rewardedVideoForUserCompleted", ("code", place));
    }

    Task MakeCurrent(string game) =>
        _server.Http.PostAsync("/_dev/holiday/current", new StringContent($$"""{"game":"{{game}}"}""", Encoding.UTF8, "application/json"));

    static string Save(JsonObject save, string game = "ValentinesDay") =>
        new JsonObject { ["saveUserHolidayData"] = new JsonObject { ["code"] = game, ["data"] = WebUtility.UrlEncode(save.ToJsonString()) } }.ToJsonString();

    async Task<JsonObject> StoredSave(string game = "ValentinesDay")
    {
        var answer = await Holiday($$$"""{"getUserHolidayData":{"code":"{{{game}}}"}}""");
        return (JsonObject)JsonNode.Parse(WebUtility.UrlDecode(answer["userHolidayData"]!.GetValue<string>()))!;
    }

    /// <summary>
    /// Six plays of 10 coins gather 55 points: the 10-ticket step, the 30-coin step and the first chest (20 tickets,
    /// two single daubs) are asked as the game asks them, before the save that shows the stage left.
    /// </summary>
    async Task PlayFirstStage()
    {
        await MakeCurrent("ValentinesDay");
        await Holiday(Save(new JsonObject { ["Currency"] = 150, ["RewardsStage"] = 0, ["RewardsProgressPoints"] = 0, ["PaidProgressPoints"] = 0 }));
        await Holiday("""{"addTickets":10}""");
        await Holiday("""{"addTickets":20}""");
        await Holiday("""{"addBoosters":{"single_daub":2}}""");
        var saved = await Holiday(Save(new JsonObject { ["Currency"] = 150 - 60 + 30, ["RewardsStage"] = 1, ["RewardsProgressPoints"] = 5, ["PaidProgressPoints"] = 0 }));
        Assert.Null(saved["error"]);
    }

    /// <summary>The garden game's mirrored record: the moves made, the piece's cell and the currency.</summary>
    static string Garden(int move, int cell, int currency, int level = 0) =>
        Save(new JsonObject { ["Currency"] = currency, ["Move"] = move, ["PlayerCellIndex"] = cell, ["Level"] = level, ["MoveInLastLevel"] = move }, "Thanksgiving");

    async Task StartGarden()
    {
        await MakeCurrent("Thanksgiving");
        Assert.Null((await Holiday(Garden(0, 0, 150)))["error"]);
    }

    /// <summary>One move as the game plays it: paid and mirrored, its harvest credited, the landing mirrored.</summary>
    async Task GardenMove(int move, int from, int to, int currency, int tickets)
    {
        Assert.Null((await Holiday(Garden(move, from, currency)))["error"]);
        if (tickets > 0)
            await Holiday($$"""{"addTickets":{{tickets}}}""");
        Assert.Null((await Holiday(Garden(move, to, currency)))["error"]);
    }

    static string Kitchen(int currency, int stage, int points, string daily = "") =>
        Save(new JsonObject { ["Currency"] = currency, ["RewardsStage"] = stage, ["RewardsProgressPoints"] = points, ["PaidProgressPoints"] = 0, ["DailyBonusGetDate"] = daily },
            "IndependenceDay");

    async Task StartKitchen()
    {
        await MakeCurrent("IndependenceDay");
        Assert.Null((await Holiday(Kitchen(150, 0, 0)))["error"]);
    }

    async Task TravelFirstLevel()
    {
        await MakeCurrent("NewYear");
        await Holiday(Save(new JsonObject { ["Currency"] = 150, ["Level"] = 0, ["WastedCurrency"] = 0 }, "NewYear"));
        await Holiday("""{"addTickets":5}""");
        Assert.Null((await Holiday(Save(new JsonObject { ["Currency"] = 110, ["Level"] = 1, ["WastedCurrency"] = 0 }, "NewYear")))["error"]);
    }

    async Task<string> Receipt(string device, string buyer, string product = CreditsPack)
    {
        using var response = await _server.Http.PostAsync("/store/v1/purchase", new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["storeProductId"] = Prefix + product,
            ["deviceId"] = device,
            ["buyer"] = buyer,
        }));
        var bought = TestServer.Parse(await response.Content.ReadAsStringAsync());
        _price = bought["price"]!.ToString();
        return bought["receipt"]!.GetValue<string>();
    }

    Task<JsonObject> Redeem(string receipt, string key, string product = CreditsPack, string price = "4.99") =>
        Task.Run(async () => TestServer.Parse(await _server.PostAsync("api.billing.php", TestServer.Fields("", ("receipt", receipt), ("user_currency", "USD"),
            ("real_price", price), ("product_id", Prefix + product), ("product_code", product), ("ak", key)))));

    string _receipt = "";
    string _price = "";
    string _otherKey = "";

    async Task<string> MyBuyer() => BillingActions.BuyerOf((await _server.AccountAsync(Me))["uid"]!.GetValue<long>());

    async Task Buy() => _receipt = await Receipt("device-A", await MyBuyer());

    async Task BuyAndRedeem()
    {
        await Buy();
        Assert.Equal("success", (await Redeem(_receipt, _key))["status"]!.GetValue<string>());
    }

    async Task BuyOnOtherDevice()
    {
        _otherKey = await _server.GuestAsync("device-B");
        _receipt = await Receipt("device-B", BillingActions.BuyerOf((await _server.AccountAsync(Other))["uid"]!.GetValue<long>()));
    }

    async Task RedeemOthers() => Assert.Equal("0020", Envelope.CodeOf(await Redeem(_receipt, _key)));

    async Task RedeemOwn()
    {
        var answer = await Redeem(_receipt, _key);
        Assert.True(answer["status"]?.GetValue<string>() == "success" || Envelope.CodeOf(answer) == "106", answer.ToJsonString());
    }

    [Fact]
    public async Task Another_device_s_receipt_is_still_its_buyer_s_own()
    {
        await BuyOnOtherDevice();
        await RedeemOthers();

        var own = await Redeem(_receipt, _otherKey);

        Assert.Equal("success", own["status"]!.GetValue<string>());
        Assert.Equal(500 + 605, Credits(await _server.AccountAsync(Other)));
        Assert.Equal(500, Credits(await _server.AccountAsync(Me)));
    }

    // --- reading the account

    static long Credits(JsonObject account) => account["credits"]!.GetValue<long>();

    static long Daubs(JsonObject account) => account["items"]![SingleDaub.ToString(System.Globalization.CultureInfo.InvariantCulture)]!.GetValue<long>();

    static long Pack(JsonObject account, string code) => account["packs"]![code]?.GetValue<long>() ?? 0;

    /// <summary>The credits of the purchases between two readings of the account.</summary>
    static long Paid(JsonObject before, JsonObject after) =>
        after["ledger"]!.AsArray().Skip(before["ledger"]!.AsArray().Count).Where(l => (string?)l!["kind"] == "purchase").Sum(l => l!["deltaCredits"]!.GetValue<long>());
}
