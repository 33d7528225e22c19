using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Korvane.Analytics;
using Platform.Headless;
using Tests.Shared;

namespace EndToEnd.Tests.Boot;

/// <summary>
/// The local game server in this process (see <see cref="InProcessServer"/>), profile "e2e", with its test routes;
/// restartable on the same database.
/// </summary>
sealed class BootServer : IDisposable
{
    readonly InProcessServer _server;

    BootServer(InProcessServer server) => _server = server;

    /// <summary>What the client's "HTTP_SERVER" setting holds, kept across restarts.</summary>
    public string HostAndPort => _server.HostAndPort;

    public static BootServer Start(string folder) => new(InProcessServer.Start(folder));

    /// <summary>A server whose draws (wheel sectors, chest contents) follow the seed.</summary>
    public static BootServer Start(string folder, int seed) => new(InProcessServer.Start(folder, configure: options => options with { Seed = seed }));

    /// <summary>A server of another catalogue profile, such as "default" with its promos.</summary>
    public static BootServer Start(string folder, string profile) => new(InProcessServer.Start(folder, profile));

    /// <summary>A server of that profile with its options changed, such as a holiday made current.</summary>
    public static BootServer Start(string folder, string profile, Func<LocalServer.LocalServerOptions, LocalServer.LocalServerOptions> configure) =>
        new(InProcessServer.Start(folder, profile, configure));

    /// <summary>The client's requests go to this server from now on, and its clock is the host's.</summary>
    public void Attach(HeadlessHost client)
    {
        _server.Attach(client);
        // The analytics count and collect on this server, as in the game, not at the maker's addresses.
        var authority = _server.Host.BaseAddress.GetLeftPart(UriPartial.Authority);
        KorvaneMetricsAnalyticServicePlatform.CounterAddress = authority;
        KorvaneDataLakeAnalyticServicePlatform.CollectorHost = authority;
    }

    /// <summary>Moves the server's clock on, as days passing between two sessions.</summary>
    public void Advance(TimeSpan by) => _server.Clock.Advance(by);

    public void Stop() => _server.Stop();

    public void Restart() => _server.Restart();

    /// <summary>The script requests of the journal, sound-level changes and the data lake's uploads left out.</summary>
    public List<JsonObject> ScriptRequests()
    {
        var journal = InProcessServer.Block(() => _server.Http.GetFromJsonAsync<JsonArray>("_dev/requests"));
        return [.. journal!.OfType<JsonObject>().Where(e => ((string?)e["path"])!.EndsWith(".php", StringComparison.Ordinal)
            && (string?)e["path"] != KorvaneDataLakeAnalyticServicePlatform.CollectorPath
            && (string?)e["action"] != "changeSoundLevel")];
    }

    public JsonObject? Account(string externalId) => InProcessServer.Block(async () =>
    {
        var answer = await _server.Http.GetAsync("_dev/accounts/" + Uri.EscapeDataString(externalId));
        return answer.IsSuccessStatusCode ? await answer.Content.ReadFromJsonAsync<JsonObject>() : null;
    });

    /// <summary>Leaves a notification for the player, as the server's coupon, link and invite services do.</summary>
    public void AddNotification(string externalId, int code, params string[] parameters) => InProcessServer.Block(async () =>
        (await _server.Http.PostAsJsonAsync("_dev/accounts/" + Uri.EscapeDataString(externalId) + "/notifications",
            new JsonObject { ["code"] = code, ["params"] = new JsonArray([.. parameters.Select(p => JsonValue.Create(p))]) })).EnsureSuccessStatusCode());

    /// <summary>Sets account fields, as a test's set-up does.</summary>
    public void Patch(string externalId, JsonObject fields) => InProcessServer.Block(async () =>
        (await _server.Http.PostAsJsonAsync("_dev/accounts/" + Uri.EscapeDataString(externalId), fields)).EnsureSuccessStatusCode());

    /// <summary>A set-up action sent by another device, with the client's common fields.</summary>
    public JsonObject Setup(string action, params (string Name, string Value)[] fields) => InProcessServer.Block(async () =>
    {
        (string, string)[] common = [("v", "0.0.1"), ("network", "gst"), ("lang", "en"), ("vendor", "android"), ("cpv", "2"), ("json", "1"), ("decode", "true"), ("action", action)];
        var form = new FormUrlEncodedContent(common.Concat(fields).Select(f => new KeyValuePair<string, string>(f.Item1, f.Item2)));
        var answer = await _server.Http.PostAsync("quellmark/api.setup.php", form);
        return JsonNode.Parse(await answer.Content.ReadAsStringAsync())!.AsObject();
    });

    /// <summary>A live token of the fake social network's user.</summary>
    public string SocialToken(string userId) => InProcessServer.Block(async () =>
    {
        var form = new FormUrlEncodedContent([new("user_id", userId), new("permissions", "public_profile")]);
        var answer = await _server.Http.PostAsync("social/v1/login", form);
        return JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["access_token"]!.GetValue<string>();
    });

    /// <summary>Adds a fault switch (match, fault, skip, times).</summary>
    public void AddFault(JsonObject rule) => InProcessServer.Block(async () =>
        (await _server.Http.PostAsJsonAsync("_dev/faults", rule)).EnsureSuccessStatusCode());

    public void ClearFaults() => InProcessServer.Block(async () => (await _server.Http.DeleteAsync("_dev/faults")).EnsureSuccessStatusCode());

    public void Dispose() => _server.Dispose();
}
