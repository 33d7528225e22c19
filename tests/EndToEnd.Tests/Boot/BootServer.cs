using System.Net.Http.Json;
using System.Text.Json.Nodes;
using LocalServer;

namespace EndToEnd.Tests.Boot;

/// <summary>
/// The local game server in this process, profile "e2e", with its test routes; restartable on the same port.
/// Its calls block on the thread pool: the game host owns the test thread's synchronisation context, which only
/// its frames pump.
/// </summary>
sealed class BootServer : IDisposable
{
    static readonly HttpClient Http = new();

    readonly LocalServerOptions _options;
    LocalServerHost? _host;

    BootServer(LocalServerOptions options, LocalServerHost host)
    {
        _options = options;
        _host = host;
        HostAndPort = host.HostAndPort;
    }

    /// <summary>"127.0.0.1:{port}", kept across restarts.</summary>
    public string HostAndPort { get; }

    public static BootServer Start(string folder)
    {
        var options = new LocalServerOptions
        {
            Port = 0,
            DatabasePath = Path.Combine(folder, "server.db"),
            Profile = "e2e",
            DevControl = true,
        };
        var host = Block(() => LocalServerHost.StartAsync(options));
        return new BootServer(options with { Port = host.BaseAddress.Port }, host);
    }

    public void Stop()
    {
        if (_host is { } host)
            Block(async () => await host.DisposeAsync());
        _host = null;
    }

    public void Restart()
    {
        Stop();
        _host = Block(() => LocalServerHost.StartAsync(_options));
    }

    /// <summary>The script requests of the journal, sound-level changes left out.</summary>
    public List<JsonObject> ScriptRequests()
    {
        var journal = Block(() => Http.GetFromJsonAsync<JsonArray>(new Uri(_host!.BaseAddress, "_dev/requests")));
        return [.. journal!.OfType<JsonObject>().Where(e => ((string?)e["path"])!.EndsWith(".php", StringComparison.Ordinal)
            && (string?)e["action"] != "changeSoundLevel")];
    }

    public JsonObject? Account(string externalId) => Block(async () =>
    {
        var answer = await Http.GetAsync(new Uri(_host!.BaseAddress, "_dev/accounts/" + Uri.EscapeDataString(externalId)));
        return answer.IsSuccessStatusCode ? await answer.Content.ReadFromJsonAsync<JsonObject>() : null;
    });

    /// <summary>Sets account fields, as a test's set-up does.</summary>
    public void Patch(string externalId, JsonObject fields) => Block(async () =>
        (await Http.PostAsJsonAsync(new Uri(_host!.BaseAddress, "_dev/accounts/" + Uri.EscapeDataString(externalId)), fields)).EnsureSuccessStatusCode());

    /// <summary>A set-up action sent by another device, with the client's common fields.</summary>
    public JsonObject Setup(string action, params (string Name, string Value)[] fields) => Block(async () =>
    {
        (string, string)[] common = [("v", "0.0.1"), ("network", "gst"), ("lang", "en"), ("vendor", "android"), ("cpv", "2"), ("json", "1"), ("decode", "true"), ("action", action)];
        var form = new FormUrlEncodedContent(common.Concat(fields).Select(f => new KeyValuePair<string, string>(f.Item1, f.Item2)));
        var answer = await Http.PostAsync(new Uri(_host!.BaseAddress, "quellmark/api.setup.php"), form);
        return JsonNode.Parse(await answer.Content.ReadAsStringAsync())!.AsObject();
    });

    /// <summary>A live token of the fake social network's user.</summary>
    public string SocialToken(string userId) => Block(async () =>
    {
        var form = new FormUrlEncodedContent([new("user_id", userId), new("permissions", "public_profile")]);
        var answer = await Http.PostAsync(new Uri(_host!.BaseAddress, "social/v1/login"), form);
        return JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["access_token"]!.GetValue<string>();
    });

    /// <summary>Adds a fault switch (match, fault, skip, times) and returns its id.</summary>
    public void AddFault(JsonObject rule) => Block(async () =>
        (await Http.PostAsJsonAsync(new Uri(_host!.BaseAddress, "_dev/faults"), rule)).EnsureSuccessStatusCode());

    public void ClearFaults() => Block(async () => (await Http.DeleteAsync(new Uri(_host!.BaseAddress, "_dev/faults"))).EnsureSuccessStatusCode());

    public void Dispose() => Stop();

    static T Block<T>(Func<Task<T>> call) => Task.Run(call).GetAwaiter().GetResult();

    static void Block(Func<Task> call) => Task.Run(call).GetAwaiter().GetResult();
}
