/*
 * Drives NationsRankApiService from two ends. The theory puts a recorder in place of the HTTP
 * provider and compares the one recorded call field by field; the fact talks to a server running
 * in the same process and reads the parsed responses. Both get the service from Register, which
 * fills the core with settings and player first, and both then search the host's log lines for the
 * player's key.
 */
using Client.Tests.Engine.Http;
using Engine.Users.API;
using NationsRank;
using Project.Settings;
using Project.Users;
using Tests.Shared;

namespace Client.Tests.Bingo.NationsRank;

/// <summary>The nations actions as they leave the client: posted with the player's key, which no log line shows.</summary>
[Collection("Host")]
public sealed class NationsRankRequestTests
{
    const string Key = "0f1e2d3c4b5a69788796a5b4c3d2e1f0";

    /// <summary>
    /// A row holds the call, the action name appended to the base address, and the fields expected
    /// between json and ak. UpdateUser(2, 150, 1) must give bingos=2, xp=150 and usedBoosters=1,
    /// while country and level come from the player and not from the arguments. An empty array
    /// means that the action adds no fields of its own.
    /// </summary>
    public static TheoryData<Action<NationsRankApiService>, string, string[]> Actions => new()
    {
        { s => s.GetLeaderboard("country", "previousweek", "xp", 1), "getData", ["rateBy=country", "period=previousweek", "subtype=xp", "country=NOR", "level=7", "start=1"] },
        { s => s.GetCountriesRank("currentweek"), "getData", ["period=currentweek", "subtype=nations"] },
        { s => s.UpdateUser(2, 150, 1), "updateUser", ["country=NOR", "level=7", "bingos=2", "xp=150", "usedBoosters=1"] },
        { s => s.GetAwards(), "getAwards", [] },
        { s => s.GetTournamentLeagues(), "getTournamentLeagues", [] },
        { s => s.GetUserPlaces(), "getUserPlaces", [] },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void Each_action_posts_the_id_the_proof_its_values_and_then_the_player_s_key(Action<NationsRankApiService> call, string action, string[] values)
    {
        var provider = new RecordingProvider();
        using var link = new LinkHost(provider: provider);
        var service = Register(link, "http://nations.test/nations/", "me|gst", Key);
        // Register sets just the id and the key, so the country and level that some rows expect
        // have to be set before the call.
        var player = link.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;
        (player.GameCountry, player.Level) = ("NOR", 7);

        call(service);

        // The recorder is read straight after the call with no frames run, so the action must post
        // before it returns, and exactly once.
        var (method, uri, fields) = Assert.Single(provider.Calls);
        Assert.Equal(("POST", "http://nations.test/nations/" + action), (method, uri));
        // The comparison is by position: a field that is added, dropped or moved fails the row.
        Assert.Equal(["eid=me|gst", "sig=KQ", "json=true", .. values, "ak=" + Key], fields!.Select(f => f.Key + "=" + f.Value));
        Assert.DoesNotContain(link.Lines(), line => line.Contains(Key, StringComparison.Ordinal));
    }

    [Fact]
    public void The_local_server_answers_the_player_s_own_board_medals_and_awards_and_the_log_never_shows_the_key()
    {
        const string Eid = "nations1|gst";
        var folder = Directory.CreateTempSubdirectory("nations-server-").FullName;
        // The block closes the link first and then the server, so both are finished before the
        // folder is deleted.
        using (var server = InProcessServer.Start(folder))
        using (var link = new LinkHost(server.HostAndPort))
        {
            server.Attach(link.Host);
            var key = SetupCalls.AuthKey(server.Http, Eid);
            var service = Register(link, "http://" + server.HostAndPort + "/nations/", Eid, key);
            // The response lists are taken before the actions are sent, and the wait below watches
            // them grow to one entry each.
            var board = link.Responses(NationsRankApiConfig.NationsRanks);
            var places = link.Responses(NationsRankApiConfig.NationsRanksUserPlaces);
            var awards = link.Responses(NationsRankApiConfig.NationsRankAwards);

            service.GetLeaderboard("world", "today", "xp", -1);
            service.GetUserPlaces();
            service.GetAwards();
            link.RunUntil(() => board.Count == 1 && places.Count == 1 && awards.Count == 1);

            Assert.All(new[] { board[0], places[0], awards[0] }, r => Assert.True(string.IsNullOrEmpty(r.Error.code), r.ResponseText));
            Assert.Equal(Eid, ((Dictionary<string, object?>)board[0].Body!["user"]!)["idExternal"]);
            Assert.Equal(Eid, places[0].Body!["eid"]);
            var lines = link.Lines();
            // Finding the request in the log shows that there was something to search, which gives
            // the missing key below its meaning.
            Assert.Contains(lines, line => line.Contains("/nations/getUserPlaces", StringComparison.Ordinal));
            Assert.DoesNotContain(lines, line => line.Contains(key, StringComparison.Ordinal));
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The id and key set here on the player are what the actions send as eid and ak.
    /// </summary>
    static NationsRankApiService Register(LinkHost link, string url, string eid, string key)
    {
        link.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy { NationsBrokerUrl = url });
        var player = new ProjectPlayerProxy();
        link.Core.RegisterProxy(typeof(IPlayerProxy), player);
        (player.ExternalId, player.AuthKey) = (eid, key);
        var service = new NationsRankApiService();
        link.Core.RegisterProxy(typeof(NationsRankApiService), service);
        return service;
    }
}
