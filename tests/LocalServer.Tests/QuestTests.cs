/*
 * Runs the quest and achievement rules through requests to a test server, as a client would send
 * them. QuestTests opens quests with showQuests, plays whole rounds with PlayRound, then reads the
 * account back to compare counts and credits; time moves when a test advances the server's clock.
 * BoosterQuestTests does the same against a private copy of the data folder whose quest list is
 * replaced by one instant win quest. In both classes InitializeAsync must run first, because it
 * sets the server and the guest key that Game puts into each request.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>
/// Quests and achievements on the server: progress is counted from the server's own round records, each phase and
/// achievement is paid once, and the counters the client sends never complete anything.
/// </summary>
public sealed class QuestTests : IAsyncLifetime
{
    /// <summary>
    /// The account id of the guest is its device id followed by "|gst", so it has to change
    /// together with the "device-Q" used for GuestAsync and for gid.
    /// </summary>
    const string Me = "device-Q|gst";
    /// <summary>
    /// These three numbers are quest ids: the showQuests lists name them and Count looks them up in
    /// the account. UseBoosters is a quest, not a booster type.
    /// </summary>
    const int PlayRounds = 1;
    const int WinBingos = 2;
    const int UseBoosters = 3;
    TestServer _server = null!;
    string _key = "";
    /// <summary>
    /// PlayRound sends this value and then raises it by one, so no two rounds of a test share a
    /// start time. RoundTests shows that a start repeated with the same time is answered as the
    /// same round, which would make two rounds count as one.
    /// </summary>
    long _started = 1000;

    /// <summary>
    /// The cast gives access to Advance, so that tests move time forward without waiting.
    /// </summary>
    TestClock Clock => (TestClock)_server.Options.Clock;

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync("default");
        _key = await _server.GuestAsync("device-Q");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task Show_starts_the_quests_asked_for_and_answers_the_records_without_the_server_ids()
    {
        // Three cases in one call: quest 1 is shown and started, quest 2 is shown but not started,
        // and 99 is asked for but must not appear among the started ones.
        var answer = await Game("showQuests", ("ids", "[1,2]"), ("idsStart", "[1,99]"));

        var started = answer["startQuests"]!.AsObject();
        Assert.Equal(["1"], started.Select(pair => pair.Key));
        // The text is compared whole, so names, order and the absence of the server's record id
        // are checked together. The start time can be computed here because the clock has not been
        // advanced since the request.
        Assert.Equal(
            $$"""{"idQuests":1,"added":{{Clock.UtcNow.ToUnixTimeSeconds()}},"count":0,"completed":0,"completedDate":0,"awardedPhases":0,"awarded":0,"expired":0}""",
            started["1"]!.ToJsonString());
        var account = await Account();
        // Quest 2 was not started, yet the time it was shown is kept in the account.
        Assert.Equal(Clock.UtcNow.ToUnixTimeSeconds(), account["questsShowHistory"]!["2"]!.GetValue<long>());
        // The record id left out of the answer above does exist in the account, and the first
        // quest started gets 1.
        Assert.Equal(1, account["quests"]!["1"]!["id"]!.GetValue<long>());
    }

    [Fact]
    public async Task Rounds_advance_the_running_quests_by_the_server_count_and_the_client_claim_changes_nothing()
    {
        await Game("showQuests", ("ids", "[1,2,3]"), ("idsStart", "[1,2,3]"));
        // The client claims 99 and completion before any round is played. If the claim were taken
        // over, the counts below could not be 2, 2 and 1.
        await Game("saveUserQuests", ("quests", """[{"Id":1,"QuestId":1,"Value":99,"Completed":true}]"""));

        await PlayRound(bingos: 2, usedBoosters: [1]);
        await PlayRound(bingos: 0, usedBoosters: []);

        var quests = (await Account())["quests"]!;
        // Two rounds give 2, the bingos 2 + 0 give 2, and the one booster of the first round gives
        // 1.
        Assert.Equal((2, 2, 1), (Count(quests, PlayRounds), Count(quests, WinBingos), Count(quests, UseBoosters)));
        // Phases are numbered from 0, so "1" asks for the second phase, which two rounds and the
        // claimed 99 must not open.
        Assert.Equal("0040", Envelope.CodeOf(await Game("collectQuestsReward", ("id", "1"), ("questPhase", "1"))));
    }

    [Fact]
    public async Task A_phase_is_paid_once_in_order_only_when_reached()
    {
        await Game("showQuests", ("ids", "[1]"), ("idsStart", "[1]"));
        // With no round played the count is 0, so even the first phase is refused.
        Assert.Equal("0040", Envelope.CodeOf(await Game("collectQuestsReward", ("id", "1"), ("questPhase", "0"))));
        await PlayRound(bingos: 0, usedBoosters: []);
        // Read after the round, since starting one costs its stake of 2 chips; an earlier reading
        // would not differ from the paid balance by exactly 10.
        var before = await Credits();

        var paid = await Game("collectQuestsReward", ("id", "1"), ("questPhase", "0"));

        Assert.Equal("""{"idQuests":1,"awardedPhases":1}""", paid["collectReward"]!.ToJsonString());
        Assert.Equal(before + 10, paid["credits"]!.GetValue<long>());
        Assert.Equal(1, paid["quests"]!["1"]!["awardedPhases"]!.GetValue<int>());
        Clock.Advance(TimeSpan.FromMinutes(3));
        // A phase already paid answers 0020, while one not yet reached answers 0040 below. The
        // repeat comes three minutes later, so the payment has to be remembered longer than that.
        Assert.Equal("0020", Envelope.CodeOf(await Game("collectQuestsReward", ("id", "1"), ("questPhase", "0"))));
        Assert.Equal("0040", Envelope.CodeOf(await Game("collectQuestsReward", ("id", "1"), ("questPhase", "2"))));
        // Neither refused request may pay: the balance is still just one reward of 10 above the
        // starting figure.
        Assert.Equal(before + 10, await Credits());
    }

    [Fact]
    public async Task A_quest_runs_out_after_its_time_counts_no_more_and_starts_again_when_asked()
    {
        await Game("showQuests", ("ids", "[1]"), ("idsStart", "[1]"));
        Assert.Equal("[]", (await Game("checkExpireQuests", ("ids", "[1]")))["expired"]!.ToJsonString());

        // Exactly one day is enough for the quest to run out; the check before it, with no time
        // passed, gives an empty list.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("[1]", (await Game("checkExpireQuests", ("ids", "[1]")))["expired"]!.ToJsonString());
        // The round is saved normally, but the expired quest keeps its count of 0.
        await PlayRound(bingos: 0, usedBoosters: []);
        Assert.Equal(0, Count((await Account())["quests"]!, PlayRounds));

        var restarted = await Game("showQuests", ("ids", "[]"), ("idsStart", "[1]"));
        Assert.Equal(0, restarted["startQuests"]!["1"]!["expired"]!.GetValue<int>());
        // Starting again makes a new record under the same quest id: the record id goes from 1 to
        // 2 and the expired mark is back at 0.
        Assert.Equal(2, (await Account())["quests"]!["1"]!["id"]!.GetValue<long>());
    }

    [Fact]
    public async Task A_running_quest_is_not_restarted_and_keeps_its_progress()
    {
        await Game("showQuests", ("ids", "[1]"), ("idsStart", "[1]"));
        await PlayRound(bingos: 0, usedBoosters: []);

        // Half a minute after its start the quest is still running, so the second request must
        // leave the record alone; a fresh one would show 0 instead of 1.
        await Game("showQuests", ("ids", "[1]"), ("idsStart", "[1]"));

        Assert.Equal(1, Count((await Account())["quests"]!, PlayRounds));
    }

    [Theory]
    [InlineData("ids", "3,7")]
    [InlineData("ids", "[\"a\"]")]
    [InlineData("idsStart", "{}")]
    public async Task Id_lists_that_are_not_json_lists_of_numbers_are_bad_fields(string field, string value)
    {
        // Both fields begin as valid empty lists and the last entry overwrites the one under test,
        // so a refusal can come from that field alone. The index form replaces an existing key,
        // where Add would throw.
        var fields = new Dictionary<string, string> { ["ids"] = "[]", ["idsStart"] = "[]", [field] = value };
        Assert.Equal("0010", Envelope.CodeOf(await Game("showQuests", [.. fields.Select(f => (f.Key, f.Value))])));
    }

    [Fact]
    public async Task Achievements_follow_the_server_counters_not_the_claimed_ones_and_are_paid_once()
    {
        // The claims of 999 bingos and level 50 come before any round, so an empty answer shows
        // that they earn nothing.
        var claimed = await Achievements("""{"winBingo":999,"reachLevel":50}""");
        Assert.Empty(claimed["achievements"]!.AsObject());

        await PlayRound(bingos: 2, usedBoosters: []);
        var earned = await Achievements("""{"winBingo":2}""");

        // Two bingos in one round earn both achievements, in this order.
        Assert.Equal(["bingo_bronze", "two_in_a_row"], earned["achievements"]!.AsObject().Select(pair => pair.Key));
        Assert.Equal(2, earned["account"]!["achievements"]!.AsObject().Count);
        // An achievement is announced once: the same request straight afterwards lists none,
        // though the account still holds both.
        Assert.Empty((await Achievements("""{"winBingo":2}"""))["achievements"]!.AsObject());
        var counters = (await Account())["achievementsCounters"]!;
        Assert.Equal((2, 1), (counters["winBingo"]!["counter"]!.GetValue<int>(), counters["consecutiveDays"]!["counter"]!.GetValue<int>()));
        // Achievement 2 has not been earned, hence 0040; number 13 has, and is paid below.
        Assert.Equal("0040", Envelope.CodeOf(await Game("getAwardForAchievements", ("idAchievements", "2"))));
        var before = await Credits();

        var award = await Game("getAwardForAchievements", ("idAchievements", "13"));

        Assert.Equal("""{"id":13,"type":"credits","amount":30,"boosters":{"single_daub":1}}""", award["awardAchievements"]!.ToJsonString());
        Assert.Equal(before + 30, await Credits());
        Clock.Advance(TimeSpan.FromMinutes(3));
        // The second claim gets the code for a reward already paid, three minutes after the first.
        Assert.Equal("0020", Envelope.CodeOf(await Game("getAwardForAchievements", ("idAchievements", "13"))));
    }

    [Fact]
    public async Task The_days_of_play_grow_once_a_day_and_only_after_a_round()
    {
        await PlayRound(bingos: 0, usedBoosters: []);
        await Achievements("{}");
        // Thirty hours is more than a full day, so the second round falls on a later date than the
        // first whatever time the clock started at.
        Clock.Advance(TimeSpan.FromHours(30));
        await Achievements("{}");
        await PlayRound(bingos: 0, usedBoosters: []);
        await Achievements("{}");
        await Achievements("{}");

        // Four requests over two days of play must end at 2, so the repeated request after the
        // second round adds nothing.
        Assert.Equal(2, (await Account())["achievementsCounters"]!["consecutiveDays"]!["counter"]!.GetValue<int>());
    }

    [Fact]
    public async Task Unreadable_counters_are_a_bad_field()
    {
        Assert.Equal("0010", Envelope.CodeOf(await Game("getNewAchievements", ("counters", "not base64!"))));
        // Here the packing is right and just the value is wrong, text in place of a number; the
        // line above covers a field that can't be unpacked at all.
        Assert.Equal("0010", Envelope.CodeOf(await Game("getNewAchievements", ("counters", TestServer.Pack(JsonNode.Parse("""{"winBingo":"x"}""")!)))));
    }

    Task<JsonObject> Achievements(string counters) => Game("getNewAchievements", ("counters", TestServer.Pack(JsonNode.Parse(counters)!)));

    /// <summary>
    /// Plays one round from start to saved result, costing 2 chips and claiming no winnings. The
    /// booster report goes before the uses, because a use is refused until the round has reported
    /// one, and the clock moves before the save so that the round is long enough to be accepted.
    /// </summary>
    async Task PlayRound(int bingos, int[] usedBoosters)
    {
        var start = await Game("requestStartRound", ("edata", $$"""{"usersCount":1,"botsCount":5,"cardsCount":2,"idHalls":1,"usedChips":2,"started":{{_started++}},"chips":500}"""));
        var round = start["roundId"]!.GetValue<long>();
        if (usedBoosters.Length > 0)
        {
            await Game("requestUpdateRound", ("edata", $$"""{"roundId":{{round}},"usedItems":"{{string.Join(',', usedBoosters)}}"}"""));
            // One request for each booster, with an amount of 1. The three dollar signs let the
            // JSON end in two closing braces without these being read as the end of an inserted
            // value.
            foreach (var booster in usedBoosters)
                await Game("useBooster", ("edata", $$$"""{"usedItems":{"{{{booster}}}":1}}"""));
        }
        Clock.Advance(TimeSpan.FromSeconds(30));
        // One "1" for each bingo, joined by commas: 2 gives "1,1" and 0 gives an empty text.
        var places = string.Join(',', Enumerable.Repeat("1", bingos));
        var data = new JsonObject
        {
            ["award"] = new JsonObject { ["credits"] = 0, ["rating"] = 10.0, ["places"] = places, ["items"] = new JsonObject() },
            ["am"] = 0,
            ["boosters"] = 0,
            ["allItems"] = 0,
        };
        var results = new JsonObject { ["bingoCount"] = bingos, ["idRounds"] = round, ["win"] = 0, ["level"] = 0, ["ended"] = 1, ["data"] = data.ToJsonString() };
        // A refused save would leave the counts unchanged, so it fails here and not later as a
        // puzzling wrong count.
        Assert.Null(Envelope.CodeOf(await Game("saveRoundResults", ("edata", results.ToJsonString()))));
    }

    async Task<JsonObject> Account() => (JsonObject)(await _server.SetupAsync("getUserData", ("eid", Me), ("ak", _key), ("gid", "device-Q")))["account"]!;

    async Task<long> Credits() => (await _server.AccountAsync(Me))["credits"]!.GetValue<long>();

    /// <summary>
    /// The account keys its quests by id written as text. A quest that was never started has no
    /// entry, and the lookup then throws.
    /// </summary>
    static int Count(JsonNode quests, int questId) => quests[questId.ToString(System.Globalization.CultureInfo.InvariantCulture)]!["count"]!.GetValue<int>();

    Task<JsonObject> Game(string action, params (string Name, string Value)[] fields) => _server.GameAsync(action, _key, fields);
}

/// <summary>A quest of one booster type counts the boosters the server took for the round, not the types its reports list.</summary>
public sealed class BoosterQuestTests : IAsyncLifetime
{
    const int InstantWin = 7;
    const int SingleDaub = 1;
    /// <summary>
    /// xUnit creates a new instance for each test case, so each gets its own folder and no case
    /// sees another's data.
    /// </summary>
    readonly string _data = Directory.CreateTempSubdirectory("localserver-data-").FullName;
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "Data");
        foreach (var folder in new[] { "catalog", "profiles", "seed" })
            CopyFolder(Path.Combine(shipped, folder), Path.Combine(_data, folder));
        // Has to follow the copying, since CopyFolder does not overwrite and would throw on an
        // existing file. The one quest needs a single use, pays 50 credits and runs 1440 minutes,
        // one day.
        File.WriteAllText(Path.Combine(_data, "catalog", "quests.json"),
            """
            {"1":{"code":"use_instant_win","id":1,"idGroup":1,"levels_interval":"[1,~]","priority":1,"audience":"all","weekdays":"all",
                  "show_period":0,"trigger_type":"use_instant_win","trigger_value":"1","award":"[{\"credits\":50}]","quest_time_minutes":1440,
                  "max_boosters_count":0,"max_complete_count":-1,"max_credits_count":0,"idRooms":0,"active":1}}
            """);
        _server = await TestServer.StartAsync("default", _data);
        _key = await _server.GuestAsync("device-B");
    }

    public async Task DisposeAsync()
    {
        // The server stops before its data folder is deleted, so that it is not still working in
        // it.
        await _server.DisposeAsync();
        Directory.Delete(_data, recursive: true);
    }

    [Theory]
    [InlineData(InstantWin, 1)]
    [InlineData(SingleDaub, 0)]
    public async Task Only_an_instant_win_the_server_took_counts_towards_the_instant_win_quest(int used, int counted)
    {
        await Game("showQuests", ("ids", "[1]"), ("idsStart", "[1]"));
        var start = await Game("requestStartRound", ("edata", """{"usersCount":1,"botsCount":5,"cardsCount":2,"idHalls":1,"usedChips":2,"started":1000,"chips":500}"""));
        var round = start["roundId"]!.GetValue<long>();
        // The report lists an instant win whichever booster is used.
        await Game("requestUpdateRound", ("edata", $$"""{"roundId":{{round}},"usedItems":"{{InstantWin}}"}"""));
        // Both cases must be accepted, also the single daub used after a report that lists an
        // instant win; what differs afterwards is just the type of booster taken.
        Assert.Null(Envelope.CodeOf(await Game("useBooster", ("edata", $$$"""{"usedItems":{"{{{used}}}":1}}"""))));
        ((TestClock)_server.Options.Clock).Advance(TimeSpan.FromSeconds(30));
        var data = """{"award":{"credits":0,"rating":10.0,"places":"","items":{}},"am":0,"boosters":0,"allItems":0}""";
        var results = new JsonObject { ["bingoCount"] = 0, ["idRounds"] = round, ["win"] = 0, ["level"] = 0, ["ended"] = 1, ["data"] = data };
        Assert.Null(Envelope.CodeOf(await Game("saveRoundResults", ("edata", results.ToJsonString()))));

        var account = (await _server.SetupAsync("getUserData", ("eid", "device-B|gst"), ("ak", _key), ("gid", "device-B")))["account"]!;
        var collected = await Game("collectQuestsReward", ("id", "1"), ("questPhase", "0"));

        Assert.Equal(counted, account["quests"]!["1"]!["count"]!.GetValue<int>());
        // A counted use makes phase 0 payable and the answer has no code; with a count of 0 the
        // same request is refused.
        Assert.Equal(counted == 1 ? null : "0040", Envelope.CodeOf(collected));
    }

    Task<JsonObject> Game(string action, params (string Name, string Value)[] fields) => _server.GameAsync(action, _key, fields);

    /// <summary>
    /// Copies a folder with its subfolders by calling itself for each one. The target is created
    /// first, which also keeps empty folders.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
