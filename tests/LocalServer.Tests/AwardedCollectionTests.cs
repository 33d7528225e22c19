/*
 * Tests how puzzle pieces are claimed, kept and exchanged for an episode's award, and how a
 * level's card pack reaches the account. InitializeAsync builds a private data folder with a small
 * catalogue of two episodes, starts the server on it and makes episode 101 active for the guest.
 * Round plays one round to open claims, Claim reports a piece, Exchange cashes in the episode, and
 * Account reads the result back through the game's own route. The developer route gives pieces
 * without a round.
 */
using System.Text.Json.Nodes;
using LocalServer.Storage;

namespace LocalServer.Tests;

/// <summary>
/// A puzzle piece the client reports is taken only from the active episode and within what a round left open; the
/// server keeps the pieces, and a complete episode is exchanged for its award once.
/// </summary>
public sealed class AwardedCollectionTests : IAsyncLifetime
{
    const string Me = "device-C|gst";
    /// <summary>
    /// The catalogue and levels are rewritten for these tests, so they live in a temporary copy and
    /// the shipped data stays as it is.
    /// </summary>
    readonly string _data = Directory.CreateTempSubdirectory("localserver-data-").FullName;
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "Data");
        foreach (var folder in new[] { "catalog", "profiles", "seed" })
            Copy(Path.Combine(shipped, folder), Path.Combine(_data, folder));
        // Episode 101 needs two pieces and pays 100 credits plus a chest of 50 credits and 3
        // boosters; episode 102 has one piece and is there to become active next.
        File.WriteAllText(Path.Combine(_data, "catalog", "collections.json"),
            """
            {"101":{"id":101,"hallId":1,"code":"SummerBeach_episode1","enabled":1,"allowedCompletion":1,
                    "completionAwards":{"1":{"credits":100,"chest":{"credits":50,"boosters":3}}},
                    "items":{"5001":{"id":5001,"idInCollection":1},"5002":{"id":5002,"idInCollection":2}}},
             "102":{"id":102,"hallId":1,"code":"SummerBeach_episode2","enabled":1,"items":{"6001":{"id":6001,"idInCollection":1}}}}
            """);
        var levels = Path.Combine(_data, "profiles", "e2e", "levels.json");
        var table = JsonNode.Parse(File.ReadAllText(levels))!;
        // Puts a card pack into the bonus of level 2 for the level test. The file must be changed
        // before the server starts on it.
        table["2"]!["bonus"]!["cardsPack"] = "common_pack";
        File.WriteAllText(levels, table.ToJsonString());
        _server = await TestServer.StartAsync(dataRoot: _data);
        _key = await _server.GuestAsync("device-C");
        // The active episode is written straight to the database, which has to wait until
        // GuestAsync has created the account row.
        using var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath));
        db.Execute("UPDATE accounts SET active_episode = 101 WHERE eid = $e;", ("$e", Me));
        db.Commit();
    }

    public async Task DisposeAsync()
    {
        // The server stops first, since deleting a folder can fail while files in it are open.
        await _server.DisposeAsync();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public async Task One_bingo_leaves_one_piece_of_the_active_episode_to_claim()
    {
        await Round();

        // An empty claim is no error and uses nothing up. The next two fail, one for an episode
        // that isn't active and one for a piece the episode lacks, and they must not cost the
        // claim either, since 5002 still succeeds.
        var empty = await Claim("{}");
        var foreign = await Claim("""{"code":"Other_episode1","id":102,"itemId":5001}""");
        var unknownPiece = await Claim("""{"code":"SummerBeach_episode1","id":101,"itemId":9999}""");
        var first = await Claim("""{"code":"SummerBeach_episode1","id":101,"itemId":5002}""");
        // Piece 5001 is valid in itself; it is refused because the round's one bingo was spent on
        // 5002.
        var second = await Claim("""{"code":"SummerBeach_episode1","id":101,"itemId":5001}""");

        Assert.Null(empty["error"]);
        Assert.Equal(("0040", "0040"), (Envelope.CodeOf(foreign), Envelope.CodeOf(unknownPiece)));
        Assert.Null(first["error"]);
        Assert.Equal("0040", Envelope.CodeOf(second));
        var episode = (await Account())["collections"]!["101"]!;
        // One of two pieces is held, so the episode doesn't count as complete yet.
        Assert.Equal((0, 0), (episode["count"]!.GetValue<long>(), episode["exchangedCount"]!.GetValue<long>()));
        Assert.Equal(["5002"], episode["items"]!.AsObject().Select(p => p.Key));
    }

    [Fact]
    public async Task A_complete_episode_pays_its_award_once_and_the_next_episode_becomes_active()
    {
        // Tried before any piece is held, so it must be refused.
        var early = await Exchange();
        // One bingo and one puzzle item together leave two pieces to claim, enough for the whole
        // episode.
        await Round(puzzleItems: 1);
        await Claim("""{"code":"SummerBeach_episode1","id":101,"itemId":5001}""");
        await Claim("""{"code":"SummerBeach_episode1","id":101,"itemId":5002}""");
        var completed = (await Account())["collections"]!["101"]!["count"]!.GetValue<long>();
        var credits = (await Account())["credits"]!.GetValue<long>();

        var paid = await Exchange();
        // A repeat, as after a lost answer, gets the same answer and pays nothing more.
        var again = await Exchange();

        var account = await Account();
        Assert.Equal("0040", Envelope.CodeOf(early));
        Assert.Equal(1, completed);
        // The credits add up as 100 + 50 from the chest, and the chest's 3 boosters arrive as
        // single_daub.
        Assert.Equal("""{"credits":150,"boosters":{"single_daub":3}}""", paid["award"]!.ToJsonString());
        Assert.Equal(paid.ToJsonString(), again.ToJsonString());
        Assert.Equal(credits + 150, account["credits"]!.GetValue<long>());
        // The exchange is counted once although it was asked for twice, episode 102 takes over,
        // and the pieces of 101 are emptied.
        Assert.Equal((1, 102), (account["collections"]!["101"]!["exchangedCount"]!.GetValue<long>(), account["activeEpisode"]!.GetValue<long>()));
        Assert.Empty(account["collections"]!["101"]!["items"]!.AsObject());
    }

    [Fact]
    public async Task The_developer_route_gives_the_active_episodes_pieces_but_the_missing_ones_and_the_last_completes_it()
    {
        // With one piece missing out of two, 5001 alone is given.
        var partial = await DevPieces(Me, """{"missing":1}""");
        var held = (await Account())["collections"]!["101"]!;
        // Nothing missing completes the episode; the answer says 2 pieces although 5001 was
        // already held.
        var whole = await DevPieces(Me, "{}");
        var paid = await Exchange();

        Assert.Equal(("SummerBeach_episode1", 1), (partial["code"]!.GetValue<string>(), partial["pieces"]!.GetValue<int>()));
        Assert.Equal(["5001"], held["items"]!.AsObject().Select(p => p.Key));
        Assert.Equal(0, held["count"]!.GetValue<long>());
        Assert.Equal(2, whole["pieces"]!.GetValue<int>());
        Assert.Equal(150, paid["award"]!["credits"]!.GetValue<long>());
        Assert.Equal(System.Net.HttpStatusCode.NotFound, (await DevPost("nobody|gst", "{}")).StatusCode);
        // The episode has two pieces, so three can't be missing.
        Assert.Equal(System.Net.HttpStatusCode.BadRequest, (await DevPost(Me, """{"missing":3}""")).StatusCode);
    }

    async Task<JsonObject> DevPieces(string eid, string body)
    {
        var answer = await DevPost(eid, body);
        answer.EnsureSuccessStatusCode();
        return TestServer.Parse(await answer.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The account id contains a bar character and must be escaped to fit in the path.
    /// </summary>
    Task<HttpResponseMessage> DevPost(string eid, string body) =>
        _server.Http.PostAsync("/_dev/accounts/" + Uri.EscapeDataString(eid) + "/episodes", new StringContent(body));

    [Fact]
    public async Task A_level_reached_pays_its_card_pack_into_the_account()
    {
        using (var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath)))
        {
            // The round below awards 10 rating, which takes 995 to 1005 and so to the level that
            // carries the pack.
            db.Execute("UPDATE accounts SET rating = 995 WHERE eid = $e;", ("$e", Me));
            db.Commit();
        }

        await Round();

        var pack = Assert.Single((await Account())["cardsPacks"]!.AsObject()).Value!;
        Assert.Equal(("common_pack", 1), (pack["code"]!.GetValue<string>(), pack["count"]!.GetValue<long>()));
    }

    /// <summary>
    /// Plays one round with a single bingo. A positive puzzleItems adds that many of item 1005 to
    /// the award, which opens further claims.
    /// </summary>
    async Task Round(int puzzleItems = 0)
    {
        // The server hands out the round id, and the results must be saved under it.
        var round = (await Game("requestStartRound", """{"usersCount":1,"botsCount":5,"cardsCount":1,"idHalls":1,"usedChips":1,"started":100,"chips":500}"""))["roundId"]!.GetValue<long>();
        var award = new JsonObject { ["credits"] = 5, ["rating"] = 10, ["places"] = "1", ["items"] = puzzleItems > 0 ? new JsonObject { ["1005"] = puzzleItems } : new JsonObject() };
        // Thirty seconds pass on the test clock between start and end, without real waiting.
        _server.Options.Clock.Advance(TimeSpan.FromSeconds(30));
        // The data field is JSON text inside the JSON of edata, so it is serialised on its own
        // first.
        await Game("saveRoundResults", new JsonObject
        {
            ["bingoCount"] = 1,
            ["idRounds"] = round,
            ["win"] = 5,
            ["level"] = 0,
            ["ended"] = 1,
            ["data"] = new JsonObject { ["award"] = award, ["am"] = 0, ["boosters"] = 0, ["allItems"] = 0 }.ToJsonString(),
        }.ToJsonString());
    }

    async Task<JsonObject> Account() =>
        (await _server.SetupAsync("getUserData", ("eid", Me), ("ak", _key), ("gid", "device-C")))["account"]!.AsObject();

    Task<JsonObject> Exchange() => _server.GameAsync("exchangeCollection", _key, ("collectionCode", "SummerBeach_episode1"));

    /// <summary>
    /// The doubled dollar sign makes single braces literal, so just the claim in double braces is
    /// filled in.
    /// </summary>
    Task<JsonObject> Claim(string awardedCollection) => Game("emulate", $$"""{"credits":0,"awardedCollection":{{awardedCollection}}}""");

    Task<JsonObject> Game(string action, string edata) => _server.GameAsync(action, _key, ("edata", edata));

    static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
