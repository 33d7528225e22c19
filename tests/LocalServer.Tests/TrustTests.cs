/*
 * Sends forged, early and malformed requests to a TestServer and checks both the answer and what
 * the account holds afterwards. Each test gets a fresh server with two signed-in guests; game
 * calls carry the key of Me, and Victim is there so that its data can be looked for in answers.
 * Round tests share one path: StartAsync opens a round, the server clock is moved by hand or by
 * PlayedAsync, SaveAsync posts the results, and AccountAsync reads the balance. Refused game calls
 * show up as a code read with Envelope.CodeOf.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>Hostile requests straight to the server: another guest's identity, unearned allowances, hasty rounds, bad input.</summary>
public sealed class TrustTests : IAsyncLifetime
{
    /// <summary>
    /// Both ids must match the device names signed in by InitializeAsync, since GuestAsync appends
    /// "|gst" to them.
    /// </summary>
    const string Me = "device-T|gst";
    const string Victim = "device-V|gst";
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        // This guest's key is not kept, because no test acts as that guest.
        await _server.GuestAsync("device-V");
        _key = await _server.GuestAsync("device-T");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task No_answer_to_another_player_carries_a_guest_s_device_id_and_its_public_id_leads_back_to_the_record()
    {
        var board = await NationsAsync();
        var rows = board["leaderboard"]!.AsArray().Select(r => r!["idExternal"]!.ToString()).ToList();
        // The public id is taken from the board, where it starts with 'u' and bot ids with "bot".
        // Single throws unless exactly one such row is left, which holds because just two guests
        // are signed in.
        var victimId = rows.Single(id => id != Me && !id.StartsWith("bot", StringComparison.Ordinal) && id.StartsWith('u'));
        var users = await _server.GameAsync("getUsersData", _key, ("users", victimId + "," + Me));
        // Updates the other guest under its public id, so that a third kind of answer naming
        // another player can be checked.
        var updated = await _server.GameAsync("updateUserData", _key, ("p", TestServer.Pack(new JsonObject { [victimId] = new JsonObject { ["user_type"] = "friend" } })));

        Assert.Contains(Me, rows);
        Assert.Equal(Me, board["user"]!["idExternal"]!.ToString());
        // Searching the whole JSON text finds the device id in whatever field it might turn up.
        foreach (var answer in new[] { board.ToJsonString(), users.ToJsonString(), updated.ToJsonString() })
            Assert.DoesNotContain("device-V", answer, StringComparison.Ordinal);
        Assert.Equal(victimId, users[victimId]!["idExternal"]!.ToString());
        // A player still gets its own full id back; the public id stands in for it only towards
        // others.
        Assert.Equal(Me, users[Me]!["idExternal"]!.ToString());
        Assert.NotNull(updated[victimId]);
    }

    [Fact]
    public async Task The_gift_box_allowance_counts_only_the_gift_boxes_the_server_took()
    {
        var before = await _server.AccountAsync(Me);
        var round = await StartAsync(started: 100);
        // Three gift boxes listed, none used.
        await Game("requestUpdateRound", $$"""{"roundId":{{round}},"idHalls":1,"usedItems":"4,4,4","updated":1}""");
        await PlayedAsync();
        await SaveAsync(round, win: 40);

        var boosters = await Game("emulate", new JsonObject { ["items"] = new JsonObject { ["1"] = new JsonObject { ["id"] = 1, ["amount"] = 1000 } } }.ToJsonString());
        // Claims the win a second time. With 500 credits before, the start costs 1 and the win
        // adds 40, so the balance is 539 and the claim asks for 579.
        var doubled = await Game("emulate", $$"""{"credits":{{before["credits"]!.GetValue<long>() - 1 + 80}}}""");

        Assert.Equal("0040", Envelope.CodeOf(boosters));
        Assert.Equal("0040", Envelope.CodeOf(doubled));
        var after = await _server.AccountAsync(Me);
        // No bingo places, no level: nothing beyond the win.
        Assert.Equal(before["credits"]!.GetValue<long>() - 1 + 40, after["credits"]!.GetValue<long>());
        Assert.Equal(before["items"]!["1"]!.GetValue<long>(), after["items"]!["1"]!.GetValue<long>());
    }

    [Fact]
    public async Task A_gift_box_the_server_took_opens_its_allowance()
    {
        // Puts a gift box, item 4, on the account first, so that useBooster has one to take.
        await _server.Http.PostAsync("/_dev/accounts/" + Uri.EscapeDataString(Me), new StringContent("""{"items":{"4":1}}"""));
        var credits = (await _server.AccountAsync(Me))["credits"]!.GetValue<long>();
        var round = await StartAsync(started: 100);
        await Game("requestUpdateRound", $$"""{"roundId":{{round}},"idHalls":1,"usedItems":"4","updated":1}""");
        // This call makes the difference from the test above: listing item 4 in usedItems opens
        // nothing, while using it here takes it from the account.
        Assert.Null((await Game("useBooster", """{"usedItems":{"4":{"id":4,"code":"powerup","subcode":"gift_box","amount":1,"expired":"01/01/1970 00:00:00","enabled":true}}}"""))["error"]);
        await PlayedAsync();
        await SaveAsync(round, win: 40);

        // The same claim that is refused when a gift box was merely listed, twice the win, is
        // accepted now.
        var doubled = await Game("emulate", $$"""{"credits":{{credits - 1 + 80}}}""");

        Assert.Null(doubled["error"]);
        Assert.Equal(credits - 1 + 80, (await _server.AccountAsync(Me))["credits"]!.GetValue<long>());
    }

    [Fact]
    public async Task A_gift_box_s_boosters_are_one_total_over_the_drawn_types_not_that_many_of_each()
    {
        await _server.Http.PostAsync("/_dev/accounts/" + Uri.EscapeDataString(Me), new StringContent("""{"items":{"4":1}}"""));
        // Read after the gift box was added, so its later use counts as one fewer.
        var before = (await _server.AccountAsync(Me))["items"]!;
        var round = await StartAsync(started: 100);
        await Game("requestUpdateRound", $$"""{"roundId":{{round}},"idHalls":1,"usedItems":"4","updated":1}""");
        await Game("useBooster", """{"usedItems":{"4":{"id":4,"code":"powerup","subcode":"gift_box","amount":1,"expired":"01/01/1970 00:00:00","enabled":true}}}""");
        await PlayedAsync();
        await SaveAsync(round, win: 40);

        // Two more of each drawn type claimed (the gift box is one fewer, for the one used): the gift box gives two in all.
        string[] ids = ["1", "2", "4"];
        var items = new JsonObject();
        // Amounts in a claim are new totals, not additions: 5 of item 1 becomes a claim of 7, and
        // a single gift box a claim of 1 + 2 - 1 = 2.
        foreach (var id in ids)
            items[id] = new JsonObject { ["id"] = int.Parse(id, System.Globalization.CultureInfo.InvariantCulture), ["amount"] = before[id]!.GetValue<long>() + 2 - (id == "4" ? 1 : 0) };
        var claimed = await Game("emulate", new JsonObject { ["items"] = items }.ToJsonString());

        Assert.Equal("0040", Envelope.CodeOf(claimed));
        var after = (await _server.AccountAsync(Me))["items"]!;
        var used = 1;
        // Code 0040 does not mean that nothing was granted: two boosters do arrive. The three
        // amounts together change by +1, two gained less the gift box used, and adding that one
        // back gives 2.
        Assert.Equal(2, ids.Sum(id => after[id]!.GetValue<long>() - before[id]!.GetValue<long>()) + used);
    }

    [Fact]
    public async Task Results_sooner_than_the_shortest_round_are_refused_and_pay_nothing()
    {
        var credits = (await _server.AccountAsync(Me))["credits"]!.GetValue<long>();
        var round = await StartAsync(started: 100);
        // The e2e rooms call a ball each 200 ms: four numbers take 600 ms after the start.
        _server.Options.Clock.Advance(TimeSpan.FromMilliseconds(599));
        // Refused at 599 ms and accepted at exactly 600 ms, so the limit itself is allowed. The
        // refusal also leaves the round open, since the same results go through a millisecond
        // later.
        var hasty = await SaveAsync(round, win: 40);
        _server.Options.Clock.Advance(TimeSpan.FromMilliseconds(1));
        var played = await SaveAsync(round, win: 40);

        Assert.Equal("0040", Envelope.CodeOf(hasty));
        Assert.Null(played["error"]);
        // The stake of 1 is taken once and the win paid once, in spite of two attempts to save.
        Assert.Equal(credits - 1 + 40, (await _server.AccountAsync(Me))["credits"]!.GetValue<long>());
    }

    [Fact]
    public async Task A_start_sent_again_after_the_replay_window_is_the_same_round_and_the_abandoned_round_s_late_results_are_paid()
    {
        var credits = (await _server.AccountAsync(Me))["credits"]!.GetValue<long>();
        var first = await StartAsync(started: 100);
        _server.Options.Clock.Advance(TimeSpan.FromMinutes(5));
        var late = await StartAsync(started: 100);
        // Another "started" value makes this a new round. By now the first one has had five
        // minutes on the server clock, more than the shortest round needs, so its results still
        // count.
        var next = await StartAsync(started: 400);
        var results = await SaveAsync(first, win: 40);

        Assert.Equal(first, late);
        Assert.NotEqual(first, next);
        Assert.Null(results["error"]);
        // Two rounds were paid for, not three starts: 500 credits become 500 - 2 + 40 = 538.
        Assert.Equal(credits - 2 + 40, (await _server.AccountAsync(Me))["credits"]!.GetValue<long>());
    }

    [Fact]
    public async Task A_round_the_next_start_cut_short_is_refused_however_late_its_results_come()
    {
        var credits = (await _server.AccountAsync(Me))["credits"]!.GetValue<long>();
        var cut = await StartAsync(started: 100);
        // The clock does not move between the two starts, so the first round had no playing time
        // at all. The 30 seconds that follow count for the second round and do not rescue the
        // first.
        var next = await StartAsync(started: 200);
        await PlayedAsync();
        var cutResults = await SaveAsync(cut, win: 40);
        var nextResults = await SaveAsync(next, win: 40);

        Assert.Equal("0040", Envelope.CodeOf(cutResults));
        Assert.Null(nextResults["error"]);
        // The refused round's stake is not returned: both starts cost 1 and one win is paid.
        Assert.Equal(credits - 2 + 40, (await _server.AccountAsync(Me))["credits"]!.GetValue<long>());
    }

    public static TheoryData<string, string> BadInput => new()
    {
        { "requestStartRound", """{"cardsCount":1,"cardsCount":4,"usedChips":4,"started":1,"idHalls":1}""" },
        { "requestStartRound", """{"cardsCount":1,"usedChips":1,"started":1,"idHalls":1,"note":"\ud800"}""" },
        { "emulate", """{"items":{"1":{"id":1,"amount":3}},"items":{}}""" },
        { "emulate", """{"items":{"1":{"id":1,"amount":3,"code":"\udc00x"}}}""" },
    };

    [Theory]
    [MemberData(nameof(BadInput))]
    public async Task Repeated_keys_and_lone_surrogates_are_bad_input(string action, string edata)
    {
        var answer = await Game(action, edata);

        Assert.Equal("0010", Envelope.CodeOf(answer));
    }

    [Fact]
    public async Task Repeated_keys_and_lone_surrogates_in_a_packed_field_are_bad_input()
    {
        foreach (var text in new[] { $$$"""{"{{{Me}}}":{"user_type":"me"},"{{{Me}}}":{"user_type":"me"}}""", $$$"""{"{{{Me}}}":{"user_type":"me","gameStatus":"\ud83d"}}""" })
        {
            // Packed with the local Pack, because TestServer.Pack takes a JsonNode and this text
            // must arrive with its repeated keys intact.
            var packed = Pack(text);
            Assert.Equal("0010", Envelope.CodeOf(await _server.GameAsync("updateUserData", _key, ("p", packed))));
        }
    }

    /// <summary>
    /// A percent-encoded JSON object with Currency in it twice. The repeat shows only once the data
    /// string has been decoded.
    /// </summary>
    const string RepeatedSave = "%7B%22Currency%22%3A1%2C%22Currency%22%3A2%7D";

    /// <summary>
    /// In the second row the command itself repeats nothing; the repeat lies in the nested save.
    /// The receipt row expects 0003 where the commands expect 0010.
    /// </summary>
    public static TheoryData<string, string, string, string, string> RepeatedKeysInCommands => new()
    {
        { "api.game.php", "holidayManagerAPI", "command", """{"getCurrentEvent":true,"getCurrentEvent":true}""", "0010" },
        { "api.game.php", "holidayManagerAPI", "command", $$$"""{"saveUserHolidayData":{"code":"IndependenceDay","data":"{{{RepeatedSave}}}"}}""", "0010" },
        { "api.game.php", "cardsCollectionsAPI", "command", """{"openPack":"free_pack","openPack":"free_pack"}""", "0010" },
        { "api.billing.php", "", "receipt", """{"Store":"DevStore","Store":"DevStore","TransactionID":"T1","ProductId":"p","PurchaseTime":"1","Signature":"s"}""", "0003" },
    };

    [Theory]
    [MemberData(nameof(RepeatedKeysInCommands))]
    public async Task A_command_or_receipt_that_repeats_a_key_is_refused_as_such(string script, string action, string field, string value, string code)
    {
        // With this holiday current, a refusal of the holiday rows cannot be put down to there
        // being no event.
        await _server.Http.PostAsync("/_dev/holiday/current", new StringContent("""{"game":"IndependenceDay"}""", System.Text.Encoding.UTF8, "application/json"));
        var answer = TestServer.Parse(await _server.PostAsync(script, TestServer.Fields(action,
            ("ak", _key), (field, value), ("user_currency", "USD"), ("real_price", "0.99"), ("product_id", "p"), ("product_code", "p"))));
        // Read back after the refused call: "notInitialized" shows that no save was stored, not
        // even one of the two repeated values.
        var saved = await _server.GameAsync("holidayManagerAPI", _key, ("command", """{"getUserHolidayData":{"code":"IndependenceDay"}}"""));

        Assert.Equal(code, Envelope.CodeOf(answer));
        Assert.Equal("notInitialized", saved["userHolidayData"]!.GetValue<string>());
    }

    [Fact]
    public async Task A_data_lake_body_that_repeats_a_key_is_a_bad_request()
    {
        var events = """{"eventList":[{"eventName":"start","userID":"u1","eventUUID":"e1"}]}""";
        // The accepted body shows that the route works, so the later 400 is not an answer it gives
        // to everything.
        var kept = await _server.Http.PostAsync("/stat_core/kdlqueue.php?app_name=bingo_dev&bulk", new StringContent(events, System.Text.Encoding.UTF8, "application/json"));
        var forget = """{"eventName":"kdlForgetMe","eventName":"kdlForgetMe","userID":"u1"}""";
        var refused = await _server.Http.PostAsync("/stat_core/kdlqueue.php?app_name=bingo_dev", new StringContent(forget, System.Text.Encoding.UTF8, "application/json"));

        Assert.Equal(System.Net.HttpStatusCode.OK, kept.StatusCode);
        Assert.Equal(System.Net.HttpStatusCode.BadRequest, refused.StatusCode);
    }

    [Fact]
    public async Task An_update_naming_more_users_than_a_users_request_may_is_refused()
    {
        // The 501 names are distinct and their objects empty, so the number of users is what the
        // request is refused for.
        var many = new JsonObject();
        for (var i = 0; i < 501; i++)
            many["u" + i] = new JsonObject();

        var answer = await _server.GameAsync("updateUserData", _key, ("p", TestServer.Pack(many)));

        Assert.Equal("0010", Envelope.CodeOf(answer));
    }

    [Fact]
    public async Task Test_control_refuses_a_foreign_host_as_every_route_does()
    {
        // One test control path and one game path, so that both kinds of route are held to the
        // same host check.
        foreach (var path in new[] { "/_dev/accounts/" + Uri.EscapeDataString(Victim), "/quellmark/api.setup.php" })
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, path);
            // Changes the header alone; the connection still goes to the loopback address of the
            // client.
            request.Headers.Host = "attacker.example";
            using var response = await _server.Http.SendAsync(request);
            Assert.Equal(System.Net.HttpStatusCode.BadRequest, response.StatusCode);
            Assert.DoesNotContain("device-V", await response.Content.ReadAsStringAsync(), StringComparison.Ordinal);
        }
    }

    Task<JsonObject> NationsAsync() => _server.NationsAsync("getData", Me, _key, TestServer.TodayBoard);

    /// <summary>
    /// Opens a one-card round for a stake of one chip and returns its id. The "started" value tells
    /// starts apart: sending the same one again gives the same round. A refused start has no
    /// roundId and throws here.
    /// </summary>
    async Task<long> StartAsync(long started) =>
        (await Game("requestStartRound", $$"""{"usersCount":1,"botsCount":5,"cardsCount":1,"idHalls":1,"usedChips":1,"started":{{started}},"chips":500}"""))["roundId"]!.GetValue<long>();

    /// <summary>Lets the shortest round pass on the server's clock.</summary>
    Task PlayedAsync()
    {
        // Far more than the 600 ms the e2e rooms need, so results saved afterwards are not too
        // early.
        _server.Options.Clock.Advance(TimeSpan.FromSeconds(30));
        return Task.CompletedTask;
    }

    Task<JsonObject> SaveAsync(long round, int win)
    {
        // The win is stated twice, here as award credits and below as "win", and both come from
        // one parameter so that they agree. Empty places and items claim nothing beyond it. The
        // object is then embedded as a JSON string, not as a nested object.
        var data = new JsonObject
        {
            ["award"] = new JsonObject { ["credits"] = win, ["rating"] = 10, ["places"] = "", ["items"] = new JsonObject() },
            ["am"] = 0,
            ["boosters"] = 0,
            ["allItems"] = 0,
        };
        return Game("saveRoundResults", new JsonObject
        {
            ["bingoCount"] = 0,
            ["idRounds"] = round,
            ["win"] = win,
            ["level"] = 0,
            ["ended"] = 1,
            ["data"] = data.ToJsonString(),
        }.ToJsonString());
    }

    /// <summary>
    /// Posts edata as the text it was given, which lets malformed JSON through to the server, and
    /// returns refusals without asserting.
    /// </summary>
    Task<JsonObject> Game(string action, string edata) => _server.GameAsync(action, _key, ("edata", edata));

    static string Pack(string json)
    {
        using var output = new MemoryStream();
        // The inner stream must be disposed before the bytes are read, because that writes the
        // last block and the checksum; leaveOpen keeps output usable afterwards.
        using (var zlib = new System.IO.Compression.ZLibStream(output, System.IO.Compression.CompressionLevel.Optimal, leaveOpen: true))
            zlib.Write(System.Text.Encoding.UTF8.GetBytes(json));
        return Convert.ToBase64String(output.ToArray());
    }
}
