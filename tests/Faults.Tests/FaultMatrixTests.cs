/*
 * Runs the game headless against a server in the same process, which is told through its _dev
 * addresses to fail or delay chosen actions, and then compares both sides. StartClient builds the
 * host and the scripted player, Arm and Disarm switch the faults, Run alternates a step with one
 * frame until a condition holds, and Account and Asked read what the server recorded. The game's
 * core and settings are process-wide, so a test removes the core and resets the state before
 * another client starts. The folder outlives a client, so a second start continues from the first
 * one's files.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Broker.Impl;
using Engine;
using Engine.Config;
using Engine.Http.Impl;
using Engine.Users.API;
using Framework;
using Game;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Project;
using Project.Settings;
using Sdk.Social;
using Tests.Shared;

namespace Faults.Tests;

/// <summary>
/// Rounds played to the end by the scripted player while the local server fails one critical action in each way its
/// fault switches allow, one way per round. After every round the client's balance must be the server's, every round
/// the server started must be saved, and the game must have found its own way on. The server runs in this process
/// on the frames' clock, so the rows cost only the frames they take.
/// </summary>
[Collection("Host")]
public sealed class FaultMatrixTests : IDisposable
{
    // Frames of a twentieth of a second: the round's animations and timers keep their course, in a third of the frames.
    const double FrameSeconds = 0.05;
    /// <summary>
    /// Game time, not wall time: 600 s in frames of 0.05 s allows about 12,000 frames.
    /// </summary>
    const double RoundGameSeconds = 600;
    const double SettleGameSeconds = 60;

    // A lasting fault answers every matching request until it is cleared, that long after the round began.
    const double LastingGameSeconds = 12;
    /// <summary>
    /// The table below is built around this limit: the timeout row answers after 8 * 1000 + 2000 =
    /// 10,000 ms, too late, while the slow row's 5,000 ms is still in time.
    /// </summary>
    const int ClientTimeoutSeconds = 8;
    /// <summary>
    /// Used by the start-up test's lasting rows: the server recovers when the popup appears for the
    /// third time.
    /// </summary>
    const int PopupsBeforeRecovery = 3;

    // Long enough for the reconnects to reach their longest wait, and a few of those.
    const double ReconnectGameSeconds = 100;

    /// <summary>
    /// Each entry is played as one round, in this order and in one session. A null fault means that
    /// the row only delays answers. A fault that is not lasting hits a single request, while a
    /// latency stays until Disarm.
    /// </summary>
    static readonly (string Name, JsonObject? Fault, int LatencyMs, bool Lasting)[] Faults =
    [
        ("503", new JsonObject { ["kind"] = "status", ["status"] = 503 }, 0, false),
        ("drop before", new JsonObject { ["kind"] = "drop", ["when"] = "before" }, 0, false),
        ("drop after", new JsonObject { ["kind"] = "drop", ["when"] = "after" }, 0, false),
        ("timeout", new JsonObject { ["kind"] = "timeout", ["ms"] = ClientTimeoutSeconds * 1000 + 2000 }, 0, false),
        ("malformed", new JsonObject { ["kind"] = "malformed" }, 0, false),
        ("error envelope", new JsonObject { ["kind"] = "envelope", ["code"] = "0100", ["message"] = "Unknown internal error" }, 0, false),
        ("lasting 503", new JsonObject { ["kind"] = "status", ["status"] = 503 }, 0, true),
        ("latency", null, 300, false),
        // Slow, but within the client's patience.
        ("slow answer", null, 5000, false),
    ];

    readonly string _folder = Directory.CreateTempSubdirectory("fault-matrix-").FullName;

    public void Dispose()
    {
        // The timeout is static, and several tests change it; without this the next test would
        // inherit their value.
        EngineWebRequestProvider.RequestTimeout = EngineWebRequestProvider.DefaultRequestTimeout;
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("requestStartRound")]
    [InlineData("saveRoundResults")]
    [InlineData("ping")]
    [InlineData("brokerState")]
    [InlineData("emulate")]
    public void Every_fault_of_a_critical_action_ends_with_the_round_saved_and_the_client_s_balance_the_server_s(string action)
    {
        using var server = InProcessServer.Start(_folder);
        // The client gives up on a silent server sooner than after 30 s, so that the timeout row stays short.
        EngineWebRequestProvider.RequestTimeout = ClientTimeoutSeconds;
        // The player is given as many rounds as the table has rows, so that it does not stop
        // before the last fault.
        var (host, player) = StartClient(server, Faults.Length);
        using var _ = host;
        try
        {
            for (var round = 0; round < Faults.Length; round++)
            {
                var (name, fault, latency, lasting) = Faults[round];
                var rule = $"{action} × {name}";
                Arm(server, action, fault, latency, lasting);
                var clearAt = FrameTime.RealTimeSinceStartup + LastingGameSeconds;
                // RoundsPlayed counts finished rounds: row 0 ends when it reaches 1, row 1 when it
                // reaches 2.
                Run(host, () => player.RoundsPlayed > round, RoundGameSeconds, () =>
                {
                    // Clears a lasting fault once, 12 s of game time after it was armed; setting
                    // the flag to false keeps later frames from sending the request again.
                    if (lasting && FrameTime.RealTimeSinceStartup >= clearAt)
                    {
                        Disarm(server);
                        lasting = false;
                    }
                    player.Step();
                    return $"{rule}: round {round + 1} did not end; scene {ProjectFacade.CurrentSceneName}";
                });
                // Runs for every row, as a single fault may not have been hit yet and a latency
                // would otherwise reach into the next round.
                Disarm(server);
                var client = Player();
                JsonObject? account = null;
                // The server is asked only once the client has no critical work left. A missing
                // account or balance compares as unequal, so the wait goes on. The account fetched
                // last stays in the variable, and the checks below read that same snapshot.
                Run(host, () => !HasCriticalWork() && (account = Account(server, client.ExternalId!))?["credits"]?.GetValue<long>() == client.Credits,
                    SettleGameSeconds, () => $"{rule}: the client holds {client.Credits} credits, the server {account?["credits"]}");
                Assert.True(account!["rating"]!.GetValue<long>() == client.Rating, $"{rule}: the client holds {client.Rating} experience, the server {account["rating"]}");
                Assert.True(account["level"]!.GetValue<int>() == client.Level, $"{rule}: the client is at level {client.Level}, the server at {account["level"]}");
                var rounds = account["rounds"]!.AsArray();
                // Assert.All accepts an empty list, so the next check would prove nothing without
                // this one.
                Assert.True(rounds.Count > 0, $"{rule}: the server started no round");
                // Covers the earlier rows' rounds too, so a round that an earlier fault left
                // unsaved also fails here.
                Assert.All(rounds, r => Assert.True((string?)r!["state"] == "saved", $"{rule}: round {r["roundId"]} is {r["state"]} on the server"));
            }
        }
        finally
        {
            // The core goes first; the host and then the server are disposed when the method ends,
            // after this block.
            Facade.RemoveCore<ProjectFacade>();
            ProcessState.Reset();
        }
    }

    [Theory]
    [InlineData("getGameData", "status", false)]
    [InlineData("getGameData", "status", true)]
    [InlineData("getGameData", "malformed", false)]
    [InlineData("getGameData", "gameData", false)]
    [InlineData("loadUserAuthData", "status", false)]
    [InlineData("loadUserAuthData", "status", true)]
    [InlineData("loadUserAuthData", "malformed", false)]
    [InlineData("loadUserAuthData", "authKey", false)]
    public void A_bad_start_up_answer_shows_the_connection_popup_and_its_reconnect_leads_to_the_lobby_with_a_key(string action, string fault, bool lasting)
    {
        using var server = InProcessServer.Start(_folder);
        // A value other than the two named ones is the key to leave out of the answer: "authKey"
        // gives a missingKey fault for authKey.
        var spec = fault switch
        {
            "status" => new JsonObject { ["kind"] = "status", ["status"] = 503 },
            "malformed" => new JsonObject { ["kind"] = "malformed" },
            _ => new JsonObject { ["kind"] = "missingKey", ["key"] = fault },
        };
        // Armed before the client starts, because these actions are requested during start-up. A
        // count of -1 lasts until Disarm; 1 spoils just the first answer.
        Post(server, "_dev/faults", new JsonObject { ["match"] = new JsonObject { ["action"] = action }, ["fault"] = spec, ["skip"] = 0, ["times"] = lasting ? -1 : 1 });
        var (host, player) = StartClient(server, rounds: 0);
        using (host)
        {
            try
            {
                // A server that keeps failing comes back only once the player has been told of it, and has
                // reconnected in vain, a few times.
                var (shown, wasShown) = (0, false);
                Run(host, () => ProjectFacade.CurrentSceneName == "Lobby", RoundGameSeconds, () =>
                {
                    var isShown = IsReconnectShown();
                    // Counts appearances and not frames: a popup that stays up for 20 frames adds
                    // one. The order of the conditions matters: the count rises only on a new
                    // appearance, and lasting comes last so that rows with a single fault are
                    // counted as well.
                    if (isShown && !wasShown && ++shown == PopupsBeforeRecovery && lasting)
                        Disarm(server);
                    wasShown = isShown;
                    player.Step();
                    return $"{action} × {fault}: still in {ProjectFacade.CurrentSceneName}, connection popup shown {shown} times";
                });
                // Being in the lobby is not enough: the client must hold a key that is neither
                // null nor empty, and the server must know its account.
                Assert.NotEqual("", Player().AuthKey ?? "");
                Assert.NotNull(Account(server, Player().ExternalId!));
            }
            finally
            {
                Facade.RemoveCore<ProjectFacade>();
                ProcessState.Reset();
            }
        }
    }

    [Theory]
    [InlineData("loadUserAuthData", """{"idExternal":null,"authKey":"k","connected":0,"network":"gst"}""")]
    [InlineData("loadUserAuthData", """{"idExternal":"x|gst","authKey":1.5,"connected":0,"network":"gst"}""")]
    // Well formed, but another guest's identity, and an account answer that knows no player of the key.
    [InlineData("loadUserAuthData", """{"idExternal":"someone-else|gst","authKey":"k","connected":0,"network":"gst"}""")]
    [InlineData("getUserData", "[]")]
    [InlineData("getUserData", """{"error":{"responseName":"getUserData","code":"0011","message":"Wrong user","customMessage":""}}""")]
    [InlineData("getUserData", """{"account":{"authKey":1.5,"credits":5}}""")]
    public void A_malformed_identity_answer_shows_the_connection_popup_and_the_session_after_it_plays_a_round(string action, string answer)
    {
        using var server = InProcessServer.Start(_folder);
        var fault = new JsonObject { ["kind"] = "replace", ["text"] = answer, ["contentType"] = "application/json" };
        // Only the first answer is replaced, so the request made after the reconnect gets the
        // server's real one.
        Post(server, "_dev/faults", new JsonObject { ["match"] = new JsonObject { ["action"] = action }, ["fault"] = fault, ["skip"] = 0, ["times"] = 1 });
        var (host, player) = StartClient(server, rounds: 1);
        using (host)
        {
            try
            {
                var popups = 0;
                var wasShown = false;
                Run(host, () => player.RoundsPlayed >= 1, RoundGameSeconds, () =>
                {
                    var isShown = IsReconnectShown();
                    // Adds one when the popup goes from hidden to shown, so a popup that stays
                    // open is counted once.
                    popups += isShown && !wasShown ? 1 : 0;
                    wasShown = isShown;
                    player.Step();
                    return $"{action} answering {answer}: no round played; scene {ProjectFacade.CurrentSceneName}, connection popup shown {popups} times";
                });
                // Reaching a round without the popup fails too: recovering silently does not
                // satisfy this test.
                Assert.True(popups > 0, $"{action} answering {answer}: the player was never told");
                var account = Account(server, Player().ExternalId!);
                Assert.NotNull(account);
                Assert.Contains(account["rounds"]!.AsArray(), r => (string?)r!["state"] == "saved");
            }
            finally
            {
                Facade.RemoveCore<ProjectFacade>();
                ProcessState.Reset();
            }
        }
    }

    [Theory]
    [InlineData("brokerState")]
    [InlineData("requestStartRound")]
    [InlineData("ping")]
    public void Reconnect_waits_longer_after_each_failure_whatever_the_action(string action)
    {
        using var server = InProcessServer.Start(_folder);
        // This fault is not cleared during the test, so each attempt at the action fails and the
        // waits can grow to their limit.
        Arm(server, action, new JsonObject { ["kind"] = "status", ["status"] = 503 }, 0, lasting: true);
        var (host, player) = StartClient(server, rounds: 1);
        using (host)
        {
            try
            {
                // The time to the first request differs by action, so the measured window opens
                // only once the server has been asked.
                Run(host, () => Attempts(server, action).Count > 0, RoundGameSeconds, () =>
                {
                    player.Step();
                    return $"{action}: never asked; scene {ProjectFacade.CurrentSceneName}";
                });
                var until = FrameTime.RealTimeSinceStartup + ReconnectGameSeconds;
                // The limit is a second longer than the window, so the loop ends by its condition
                // and not by the failing time check.
                Run(host, () => FrameTime.RealTimeSinceStartup >= until, ReconnectGameSeconds + 1, () =>
                {
                    player.Step();
                    return "";
                });
                // Attempts a moment apart are one reconnect: the kept request and what waited behind it.
                var asked = Asked(server, action);
                var times = asked.Select(a => a.Time).ToList();
                // A burst starts where more than 1 s has passed since the request before it.
                // Requests at 0, 0.2, 3, 3.4 and 9 s give bursts at 0, 3 and 9, which number the
                // requests 1, 1, 2, 2, 3 and leave gaps of 3 and 6 s.
                var bursts = times.Where((t, i) => i == 0 || t - times[i - 1] > 1).ToList();
                // What the screen asked for again while a reconnect waited goes out once with it. The first burst is
                // the request itself and the first reconnect, which does not wait.
                var burstOf = times.Select(t => bursts.Count(start => start <= t)).ToList();
                // Groups by burst and fields together: the same request may return in a later
                // burst, but not twice within one.
                var repeated = asked.Select((a, i) => (Burst: burstOf[i], a.Fields)).Where(a => a.Burst > 1).GroupBy(a => a)
                    .Where(g => g.Count() > 1).Select(g => g.Count()).ToList();
                Assert.True(repeated.Count == 0, $"{action}: the same request sent {string.Join(", ", repeated)} times in one reconnect");
                var gaps = bursts.Zip(bursts.Skip(1), (a, b) => b - a).ToList();
                // An upper bound on the reconnects within the window; a client that retried at a
                // steady short interval would exceed it.
                Assert.True(bursts.Count <= 12, $"{action}: {times.Count} attempts in {bursts.Count} reconnects, {string.Join(", ", gaps.Select(g => g.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)))} s apart");
                // Only the last two gaps are held to the longest wait, since the earlier ones may
                // still be growing.
                Assert.All(gaps.TakeLast(2), gap => Assert.True(gap >= PendingRequestProxy.LongestReconnectWait,
                    $"{action}: reconnects {string.Join(", ", gaps.Select(g => g.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)))} s apart"));
            }
            finally
            {
                Facade.RemoveCore<ProjectFacade>();
                ProcessState.Reset();
            }
        }
    }

    [Theory]
    [InlineData(5000)]
    [InlineData(25000)]
    [InlineData(70000)]
    public void A_slow_ping_delays_the_award_and_never_the_next_round(int latencyMs)
    {
        const int Rounds = 3;
        using var server = InProcessServer.Start(_folder);
        // A client that waits longer than the slowest ping, so that the scripted player runs out of patience first.
        EngineWebRequestProvider.RequestTimeout = latencyMs / 1000 + ClientTimeoutSeconds;
        // With no fault given, Arm sets only the latency, which holds until Disarm. For 70,000 ms
        // the client's timeout is 70 + 8 = 78 s, so the request itself does not time out first.
        Arm(server, "ping", null, latencyMs, lasting: true);
        var (host, player) = StartClient(server, Rounds);
        using (host)
        {
            try
            {
                // A ping slower than the player's patience is asked for twice, and slower still the player leaves for
                // the lobby before it comes: the next round starts all the same.
                Run(host, () => player.RoundsPlayed >= Rounds && !HasCriticalWork(), RoundGameSeconds, () =>
                {
                    player.Step();
                    return $"ping {latencyMs} ms late: {player.RoundsPlayed} of {Rounds} rounds; scene {ProjectFacade.CurrentSceneName}";
                });
                // Taken off before the balances are compared, so that requests still to come are
                // answered without the delay.
                Disarm(server);
                JsonObject? account = null;
                Run(host, () => !HasCriticalWork() && (account = Account(server, Player().ExternalId!))?["credits"]?.GetValue<long>() == Player().Credits,
                    SettleGameSeconds, () => $"ping {latencyMs} ms late: the client holds {Player().Credits} credits, the server {account?["credits"]}");
                // Exactly one start request for each round: a late ping must not make the client
                // ask for a round again.
                Assert.Equal(Rounds, Attempts(server, "requestStartRound").Count);
                Assert.All(account!["rounds"]!.AsArray(), r => Assert.Equal("saved", (string?)r!["state"]));
            }
            finally
            {
                Facade.RemoveCore<ProjectFacade>();
                ProcessState.Reset();
            }
        }
    }

    /// <summary>When the server was asked for the action, in seconds of its clock.</summary>
    static List<double> Attempts(InProcessServer server, string action) => [.. Asked(server, action).Select(a => a.Time)];

    /// <summary>Each request for the action: when, in seconds of the server's clock, and its fields as the journal wrote them.</summary>
    static List<(double Time, string Fields)> Asked(InProcessServer server, string action) =>
        [.. InProcessServer.Block(() => server.Http.GetFromJsonAsync<JsonArray>("_dev/requests"))!.OfType<JsonObject>()
            .Where(e => (string?)e["action"] == action).Select(e => (e["time"]!.GetValue<long>() / 1000.0, e["fields"]!.ToJsonString()))];

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("Data/ProjectSettingsData/ProjectSettingsData.json")]
    [InlineData("Data/MobileSettingsData/MobileSettingsData.json")]
    [InlineData("device-id")]
    public void A_file_of_random_bytes_keeps_the_account_its_progress_and_a_readable_file(string file)
    {
        using var server = InProcessServer.Start(_folder);
        // A round is played first so that the account has a history to lose; its values are
        // compared after the restart.
        var (externalId, credits, rating) = PlayThenQuit(server, rounds: 1, rule: $"{file}: first start");
        var path = Path.Combine(_folder, "client", "data", file);
        // Without this check the write below could create a new file instead of damaging one the
        // game uses.
        Assert.True(File.Exists(path), $"{file} was never written");
        var noise = new byte[512];
        // The fixed seed gives the same 512 bytes on each run, so a failure can be repeated.
        new Random(53).NextBytes(noise);
        File.WriteAllBytes(path, noise);

        var after = PlayThenQuit(server, rounds: 0, rule: $"{file}: start after the damage");

        // The same external id shows that the game came back to its account and did not start as a
        // new guest.
        Assert.Equal((externalId, credits, rating), after);
        var account = Account(server, externalId)!;
        Assert.Equal((credits, rating), (account["credits"]!.GetValue<long>(), account["rating"]!.GetValue<long>()));
        // The noise must be gone, which means that the game wrote the file anew and did not merely
        // tolerate it.
        Assert.NotEqual(noise, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_round_whose_results_the_server_never_took_is_saved_after_a_restart()
    {
        using var server = InProcessServer.Start(_folder);
        Arm(server, "saveRoundResults", new JsonObject { ["kind"] = "status", ["status"] = 503 }, 0, lasting: true);
        var (host, player) = StartClient(server, rounds: 1);
        using (host)
        {
            try
            {
                // Waits only for the round to end, not for critical work, because the save cannot
                // succeed while the fault stands.
                Run(host, () => player.RoundsPlayed >= 1, RoundGameSeconds, () =>
                {
                    player.Step();
                    return $"the round did not end; scene {ProjectFacade.CurrentSceneName}";
                });
            }
            finally
            {
                Facade.RemoveCore<ProjectFacade>();
                ProcessState.Reset();
            }
        }
        var kept = Path.Combine(_folder, "client", "data", RoundResultsOutbox.FileName);
        Assert.True(File.Exists(kept), "the unsaved results were not kept on the device");
        // Cleared only after the first client has gone, so the results can reach the server only
        // from the file, through the next start.
        Disarm(server);

        var (externalId, credits, rating) = PlayThenQuit(server, rounds: 0, rule: "after the restart");

        var account = Account(server, externalId)!;
        Assert.All(account["rounds"]!.AsArray(), r => Assert.Equal("saved", (string?)r!["state"]));
        Assert.Equal((credits, rating), (account["credits"]!.GetValue<long>(), account["rating"]!.GetValue<long>()));
        // The outbox empties its list once the results are delivered; an entry left here would
        // still be waiting to be sent.
        Assert.Equal("[]", File.ReadAllText(kept));
    }

    /// <summary>One run of the game to its lobby and that many rounds, until its critical work is done; then it quits.</summary>
    (string ExternalId, long Credits, long Rating) PlayThenQuit(InProcessServer server, int rounds, string rule)
    {
        var (host, player) = StartClient(server, rounds);
        using (host)
        {
            try
            {
                // With no rounds to play, the player may count as done before the game has loaded,
                // so the lobby is required as well.
                Run(host, () => player.IsDone && (rounds > 0 || ProjectFacade.CurrentSceneName == "Lobby"), RoundGameSeconds, () =>
                {
                    player.Step();
                    return $"{rule}: not done; scene {ProjectFacade.CurrentSceneName}";
                });
                var client = Player();
                // The values are read before the finally block runs, since Player needs the core
                // that is removed there.
                return (client.ExternalId!, client.Credits, client.Rating);
            }
            finally
            {
                Facade.RemoveCore<ProjectFacade>();
                ProcessState.Reset();
            }
        }
    }

    /// <summary>
    /// A button can be in the scene while it or a parent is inactive, so finding it by name is not
    /// enough to call it shown.
    /// </summary>
    static bool IsReconnectShown()
    {
        var found = new List<SceneObject>();
        SceneObject.FindAll("BtnReconnect", found);
        return found.Any(button => button.ActiveInHierarchy);
    }

    /// <summary>The game as the scripted player runs it, its requests answered by the server in this process.</summary>
    (GameHost Host, Autoplayer Player) StartClient(InProcessServer server, int rounds)
    {
        // The reset comes before the settings and the host, so that they start from a clean state.
        // The input backend is shared by host and player, which is how the player's actions reach
        // the game, and the server takes the same clock, so delays pass in game time. The caller
        // disposes the host and removes the core.
        ProcessState.Reset();
        ProjectConfig.UseStatus(ProjectConfig.PROJECT_STATUS.LOCAL);
        ApplicationDomain.Local = server.HostAndPort;
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri($"http://{server.HostAndPort}/social/v1/") };
        var clock = new ManualClock();
        var input = new ScriptedInputBackend(new HeadlessBackend(clock));
        GameScenes.Register();
        var host = GameHost.Create(input, new HostOptions { DataRoot = Path.Combine(_folder, "client") });
        server.Attach(clock);
        return (host, new Autoplayer(input, rounds));
    }

    /// <summary>
    /// Fault and latency are set independently, and either may be absent. The nodes are cloned
    /// because a JsonNode can have only one parent: the faults come from a static table used again
    /// by later tests, and match may go into both bodies.
    /// </summary>
    static void Arm(InProcessServer server, string action, JsonObject? fault, int latencyMs, bool lasting)
    {
        var match = new JsonObject { ["action"] = action };
        if (fault is not null)
            Post(server, "_dev/faults", new JsonObject { ["match"] = match, ["fault"] = fault.DeepClone(), ["skip"] = 0, ["times"] = lasting ? -1 : 1 });
        if (latencyMs > 0)
            Post(server, "_dev/latency", new JsonObject { ["ms"] = latencyMs, ["jitterMs"] = 0, ["match"] = match.DeepClone() });
    }

    /// <summary>
    /// Removes the faults and sets the latency to zero. It may be called when nothing is armed.
    /// </summary>
    static void Disarm(InProcessServer server)
    {
        InProcessServer.Block(() => server.Http.DeleteAsync("_dev/faults")).EnsureSuccessStatusCode();
        Post(server, "_dev/latency", new JsonObject { ["ms"] = 0, ["jitterMs"] = 0 });
    }

    /// <summary>
    /// A refused request throws, so a switch the server does not accept fails the test at once and
    /// does not leave it running without its fault.
    /// </summary>
    static void Post(InProcessServer server, string path, JsonObject body) =>
        InProcessServer.Block(() => server.Http.PostAsJsonAsync(path, body)).EnsureSuccessStatusCode();

    /// <summary>
    /// The id is escaped because it contains a bar: "x|gst" is sent as "x%7Cgst". An unsuccessful
    /// status gives null, which the waiting callers take as not there yet.
    /// </summary>
    static JsonObject? Account(InProcessServer server, string externalId) => InProcessServer.Block(async () =>
    {
        var answer = await server.Http.GetAsync("_dev/accounts/" + Uri.EscapeDataString(externalId));
        return answer.IsSuccessStatusCode ? await answer.Content.ReadFromJsonAsync<JsonObject>() : null;
    });

    /// <summary>Frames until the condition holds, each after the step; fails after that much game time.</summary>
    static void Run(GameHost host, Func<bool> condition, double gameSeconds, Func<string> step)
    {
        // The condition is tested first, so one that already holds costs no frame. The step both
        // acts and returns the failure message, so it runs before the time check. The clock moves
        // with host.Step, which makes the limit one of game time.
        var until = FrameTime.RealTimeSinceStartup + gameSeconds;
        while (!condition())
        {
            var state = step();
            Assert.True(FrameTime.RealTimeSinceStartup < until, state);
            host.Step(FrameSeconds);
        }
    }

    /// <summary>
    /// Work can wait in two places, the pending requests and the kept round results, and either one
    /// counts. A missing core or proxy matches neither pattern and so means no work.
    /// </summary>
    static bool HasCriticalWork() =>
        Facade.GetCore<ProjectFacade>()?.RetrieveProxy<PendingRequestProxy>(typeof(PendingRequestProxy)) is { HasCriticalWork: true }
        || Facade.GetCore<ProjectFacade>()?.RetrieveProxy<RoundResultsOutbox>(typeof(RoundResultsOutbox)) is { HasWork: true };

    /// <summary>
    /// Needs a running core: after RemoveCore, or before the game has registered its player, there
    /// is nothing here to return.
    /// </summary>
    static IPlayerProxy Player() => Facade.GetCore<ProjectFacade>()!.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;
}
