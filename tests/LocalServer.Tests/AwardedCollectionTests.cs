using System.Text.Json.Nodes;
using LocalServer.Storage;

namespace LocalServer.Tests;

/// <summary>A puzzle piece the client reports is taken only from the active episode and within what a round left open.</summary>
public sealed class AwardedCollectionTests : IAsyncLifetime
{
    const string Me = "device-C|gst";
    readonly string _data = Directory.CreateTempSubdirectory("localserver-data-").FullName;
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "Data");
        foreach (var folder in new[] { "catalog", "profiles", "seed" })
            Copy(Path.Combine(shipped, folder), Path.Combine(_data, folder));
        File.WriteAllText(Path.Combine(_data, "catalog", "collections.json"),
            """{"101":{"id":101,"code":"SummerBeach_episode1","items":{"5001":{"id":5001,"idInCollection":1},"5002":{"id":5002,"idInCollection":2}}}}""");
        _server = await TestServer.StartAsync(dataRoot: _data);
        _key = await _server.GuestAsync("device-C");
        using var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath));
        db.Execute("UPDATE accounts SET active_episode = 101 WHERE eid = $e;", ("$e", Me));
        db.Commit();
    }

    public async Task DisposeAsync()
    {
        await _server.DisposeAsync();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public async Task One_bingo_leaves_one_piece_of_the_active_episode_to_claim()
    {
        var round = (await Game("requestStartRound", """{"usersCount":1,"botsCount":5,"cardsCount":1,"idHalls":1,"usedChips":1,"started":100,"chips":500}"""))["roundId"]!.GetValue<long>();
        var award = new JsonObject { ["credits"] = 5, ["rating"] = 10, ["places"] = "1", ["items"] = new JsonObject() };
        _server.Options.Clock.Advance(TimeSpan.FromSeconds(30));
        await Game("saveRoundResults", new JsonObject
        {
            ["bingoCount"] = 1,
            ["idRounds"] = round,
            ["win"] = 5,
            ["level"] = 0,
            ["ended"] = 1,
            ["data"] = new JsonObject { ["award"] = award, ["am"] = 0, ["boosters"] = 0, ["allItems"] = 0 }.ToJsonString(),
        }.ToJsonString());

        var empty = await Claim("{}");
        var foreign = await Claim("""{"code":"Other_episode1","id":102,"itemId":5001}""");
        var unknownPiece = await Claim("""{"code":"SummerBeach_episode1","id":101,"itemId":9999}""");
        var first = await Claim("""{"code":"SummerBeach_episode1","id":101,"itemId":5002}""");
        var second = await Claim("""{"code":"SummerBeach_episode1","id":101,"itemId":5001}""");

        Assert.Null(empty["error"]);
        Assert.Equal(("0040", "0040"), (Envelope.CodeOf(foreign), Envelope.CodeOf(unknownPiece)));
        Assert.Null(first["error"]);
        Assert.Equal("0040", Envelope.CodeOf(second));
    }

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
