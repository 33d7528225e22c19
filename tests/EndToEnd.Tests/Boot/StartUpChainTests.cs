/*
 * Boots a guest against the local server and checks the chain from both sides: scenes, counters
 * and progress in the client, requests and account on the server. One test follows a first start
 * step by step, one starts the same profile twice, and one starts with the server stopped and
 * retries after it is back. Single and AssertFields read the server's journal, and AssertRisingTo1
 * checks the published loading progress.
 */
using System.Text.Json.Nodes;

namespace EndToEnd.Tests.Boot;

/// <summary>The start-up chain of a guest, from the loader scene to the lobby, against the local server.</summary>
[Collection("Host")]
public sealed class StartUpChainTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("boot-chain-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The starts within a test share this folder, which is what makes the second one the same
    /// profile.
    /// </summary>
    string ClientData => Path.Combine(_folder, "client");

    [Fact]
    public void A_new_guest_runs_the_chain_once_per_step_with_the_fields_of_each_request()
    {
        using var server = BootServer.Start(_folder);
        using (var client = BootClient.Start(ClientData, server))
        {
            client.RunUntil(() => client.InLobby);
            client.RunFor(1);

            Assert.Equal(1, client.InitializeUICount);
            Assert.Equal(["Preloader", "Lobby"], client.ShownScenes);
            // The start's picture went once the loading screen drew its own.
            Assert.False(client.Host.Exists("TitleBackdrop"));
            Assert.Equal(1, client.Authorizations);
            // Cuts the network suffix off the end, so "abc|gst" gives "abc", the device id by
            // which the account is looked up below.
            var deviceId = client.Player.ExternalId![..^"|gst".Length];
            Assert.Equal("gst", client.Player.Network);
            Assert.Matches("^[0-9a-f]{32}$", client.Player.AuthKey);
            AssertRisingTo1(client.Progress);
            Assert.False(client.Loading.IsActive);

            var requests = server.ScriptRequests();
            string?[] boot = ["getGameData", "loadUserAuthData", "getUserData", "loadPromos", "loadRewardedVideos", "loadInterstitialAds"];
            // Requests with other names are filtered out and may fall anywhere between. The listed
            // ones must match in order and number, so a step that runs twice fails as surely as a
            // missing one.
            Assert.Equal(boot, requests.Select(r => (string?)r["action"]).Where(boot.Contains));
            Assert.All(requests, r => Assert.Equal(200, (int?)r["status"]));
            AssertFields(Single(requests, "getGameData"), ("gdv", ""), ("tv", "tv001"), ("decode", "true"), ("json", "1"), ("cpv", "2"));
            // The journal masks the device id; the guest account of that device shows it was sent.
            AssertFields(Single(requests, "loadUserAuthData"), ("eid", "***|gst"), ("gid", "***"), ("decode", "true"));
            var player = Single(requests, "getUserData");
            AssertFields(player, ("eid", "***|gst"), ("gid", "***"), ("decode", "true"));
            Assert.NotEqual(client.Player.AuthKey, (string?)player["fields"]!["ak"]);

            var account = server.Account(deviceId + "|gst");
            // The credits a new guest is given by the server.
            Assert.Equal(500, (int?)account!["credits"]);
        }
    }

    [Fact]
    public void A_second_start_of_the_same_profile_keeps_the_guest_account()
    {
        using var server = BootServer.Start(_folder);
        string? first;
        using (var client = BootClient.Start(ClientData, server))
        {
            client.RunUntil(() => client.InLobby);
            first = client.Player.ExternalId;
        }
        using (var client = BootClient.Start(ClientData, server))
        {
            client.RunUntil(() => client.InLobby);
            Assert.Equal(first, client.Player.ExternalId);
        }
        var account = server.Account(first!);
        // The second start found the account of the first, still under uid 1.
        Assert.Equal(1, (int?)account!["uid"]);
    }

    [Fact]
    public void Without_the_server_the_settings_request_takes_the_connection_lost_path_and_the_retry_continues_the_chain()
    {
        using var server = BootServer.Start(_folder);
        // Stopped before the client starts, so the very first request of the chain is the one that
        // fails.
        server.Stop();
        using var client = BootClient.Start(ClientData, server);

        client.RunUntil(() => client.ConnectionProblems == 1);
        // Half a second more shows that the problem is reported once and that the chain stands
        // still, with no authorization, until the retry.
        client.RunFor(0.5);
        Assert.Equal(1, client.ConnectionProblems);
        Assert.Equal(0, client.Authorizations);

        server.Restart();
        client.Core.SendNotice(Engine.Http.API.HttpNoticeKey.RetryBadRequest);
        client.RunUntil(() => client.InLobby);

        Assert.Equal(1, client.Authorizations);
        // The failed attempt never reached the server and so is not in its journal; the list
        // begins with the repeated getGameData and goes on as in an ordinary start.
        Assert.Equal(["getGameData", "loadUserAuthData", "getUserData"],
            (server.ScriptRequests()).Select(r => (string?)r["action"]).Take(3));
        AssertRisingTo1(client.Progress);
    }

    // The published values are rounded to three decimals, so two rises may publish the same value.
    static void AssertRisingTo1(IReadOnlyList<float> progress)
    {
        // Pairs each value with the one after it, so 0.6, 0.9, 0.9 passes and 0.9, 0.6 fails. The
        // steps named below must have been published as such, and 1 must come last.
        Assert.All(progress.Zip(progress.Skip(1)), pair => Assert.True(pair.Second >= pair.First, $"{pair.First} then {pair.Second}"));
        Assert.Contains(0.6f, progress);
        Assert.Contains(0.9f, progress);
        Assert.Contains(0.95f, progress);
        Assert.Equal(1f, progress[^1]);
    }

    /// <summary>
    /// Fails when the action is missing and also when it was requested twice.
    /// </summary>
    static JsonObject Single(List<JsonObject> requests, string action) => Assert.Single(requests, r => (string?)r["action"] == action);

    /// <summary>
    /// Compares the named fields and ignores others in the request; a field that is missing reads
    /// as null and fails.
    /// </summary>
    static void AssertFields(JsonObject request, params (string Name, string Value)[] expected)
    {
        foreach (var (name, value) in expected)
            Assert.Equal(value, (string?)request["fields"]![name]);
    }
}
