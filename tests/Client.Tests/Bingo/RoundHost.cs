/*
 * Signs a guest in on a local server in this process and sets up a client core on which a test can
 * play whole rounds through notices. Start does the work in a fixed order: the server, the sign-in
 * requests, the broker's scene, the link host, and then SignIn, which installs the features and
 * parses the answers. A test then calls Play, which steps frames and sends the clock's ticks, and
 * reads the outcome from ScenesAsked, Seen, Account and Journal. The service locator outlives the
 * host, so Dispose must run to unbind the broker.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Broker.Impl;
using Client.Tests.Engine.Http;
using Engine.App.API;
using Engine.Http.API;
using Engine.Settings.Impl;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Korvane.BingoBroker;
using Korvane.Services;
using Platform;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Serialization;
using Project.Application;
using Project.UI;
using Project.Users;
using Tests.Shared;

namespace Client.Tests.Bingo;

/// <summary>
/// The round's features on one core against the local server in this process (see <see cref="InProcessServer"/>):
/// the users and bingo game extensions, the game actions, the room server as a scene service, and a signed-in guest.
/// No views: the test plays through notices, and the scenes asked for are only recorded.
/// </summary>
sealed class RoundHost : IDisposable
{
    public const string Device = "round-device";
    /// <summary>
    /// The guest's id is "round-device|gst". Its bar is not allowed as such in a path, so the
    /// account addresses below escape it to %7C.
    /// </summary>
    public const string ExternalId = Device + "|gst";

    /// <summary>
    /// Each host has its own new folder for the server, so no accounts carry over from one test to
    /// another; Dispose deletes it.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("round-").FullName;
    /// <summary>
    /// The link and the server are filled in by Start after construction, so Link, Server and Core
    /// can be used only from then on.
    /// </summary>
    LinkHost? _link;
    InProcessServer? _server;
    double _nextTick = 1;

    public LinkHost Link => _link!;

    public InProcessServer Server => _server!;

    public BingoBrokerService Broker { get; private set; } = null!;

    public RoomStateProxy RoomState => Core.RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!;

    public IProjectPlayerProxy Player => Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    public LinkHost.LinkCore Core => Link.Core;

    public List<string> ScenesAsked { get; } = [];

    /// <summary>
    /// Holds the round over, rewards and cell click notices in order of arrival; the round over has
    /// no body.
    /// </summary>
    public List<(object Key, object? Body)> Seen { get; } = [];

    /// <summary>Signs in a guest; the account fields given are set on the server before the client reads the account.</summary>
    public static RoundHost Start(JsonObject? account = null)
    {
        var host = new RoundHost();
        host._server = InProcessServer.Start(host._folder);
        // The first request yields the key that getUserData has to send back.
        var auth = host.Setup("loadUserAuthData", ("eid", ExternalId), ("gid", Device));
        var key = auth["authKey"]!.GetValue<string>();
        // Set after the first request has introduced the guest and before getUserData reads the
        // account, so the client starts with these values.
        if (account != null)
            InProcessServer.Block(() => host.Server.Http.PostAsJsonAsync("/_dev/accounts/" + Uri.EscapeDataString(ExternalId), account));
        var signedIn = host.Setup("getUserData", ("eid", ExternalId), ("gid", Device), ("ak", key));
        var gameData = host.Setup("getGameData", ("gdv", ""), ("tv", "tv001"));
        // Registered before the link host is created, so the scene is known when the host starts;
        // loading it creates the broker service and binds it in the locator.
        Scenes.Register(0, "Round", _ => ServiceLocator.Bind(new SceneObject("Broker").AddComponent<BingoBrokerService>()));
        host._link = new LinkHost(host.Server.HostAndPort);
        host.Server.Attach(host._link.Host);
        host.SignIn(signedIn, gameData);
        return host;
    }

    void SignIn(JsonObject account, JsonObject gameData)
    {
        Core.RetrieveProxy<VersionSettingsProxy>(typeof(VersionSettingsProxy))!.Protocol = "2";
        Link.Server.HttpServerPath = "/quellmark/";

        // Gives the scene a few frames to load; the broker is bound only then, so it must not be
        // fetched earlier.
        Link.Host.StepFrames(3);
        Broker = ServiceLocator.Get<BingoBrokerService>()!;
        Core.RegisterProxy(typeof(SceneProxy), new SceneProxy());
        Core.RegisterProxy(typeof(ProjectGameApiService), new ProjectGameApiService());
        Core.InstallExtension(new ProjectUsersExtension());
        Core.InstallExtension(new BingoGameExtension());
        BindGameActions();
        // The handlers are in place before the game data and the account are parsed, so notices
        // sent during the parsing are recorded too.
        Record();
        Core.SendNotice(ApplicationNoticeKey.ParseGameData, Parse(gameData["gameData"]!));
        Core.SendNotice(PlayerNoticeKey.PrepareToParsePlayer, Parse(account["account"]!));
    }

    /// <summary>The round's game actions and their answers, as the application's action table binds them.</summary>
    void BindGameActions()
    {
        // The request commands take a dictionary of fields, except CheckBrokerState, which takes
        // an int; the answers arrive as HttpResponse. The type bound must match the body sent with
        // the key.
        Core.BindCommand<EmulateRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.Emulate.RequestNoticeKey);
        Core.BindCommand<SaveRoundResultsRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.SaveRoundResults.RequestNoticeKey);
        Core.BindCommand<StartRoundRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.RequestStartRound.RequestNoticeKey);
        Core.BindCommand<UpdateRoundRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.RequestUpdateRound.RequestNoticeKey);
        Core.BindCommand<ServerPingRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.ServerPing.RequestNoticeKey);
        Core.BindCommand<SyncUseBoosterRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.UseBooster.RequestNoticeKey);
        Core.BindCommand<CheckBrokerStateRequestCommand, int>(ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey);
        Core.BindCommand<StartRoundResponseCommand, HttpResponse>(ProjectGameApiConfig.RequestStartRound.ResponseNoticeKey);
        Core.BindCommand<SaveRoundResultsResponseCommand, HttpResponse>(ProjectGameApiConfig.SaveRoundResults.ResponseNoticeKey);
        Core.BindCommand<SyncUseBoosterResponseCommand, HttpResponse>(ProjectGameApiConfig.UseBooster.ResponseNoticeKey);
        Core.BindCommand<ServerPingResponseCommand, HttpResponse>(ProjectGameApiConfig.ServerPing.ResponseNoticeKey);
        Core.BindCommand<CheckBrokerStateResponseCommand, HttpResponse>(ProjectGameApiConfig.CheckBrokerState.ResponseNoticeKey);
    }

    void Record()
    {
        // With no views to switch scenes, the handler makes the requested scene the current one at
        // once, so code that asks for the current scene sees the change.
        Core.AddNoticeHandler(UINoticeKey.ShowScene, new Action<string>(name =>
        {
            ScenesAsked.Add(name);
            var scenes = Core.RetrieveProxy<SceneProxy>(typeof(SceneProxy))!;
            scenes.SetNextScene(new TestScene(name));
            scenes.UpdateCurrentScene();
        }));
        Core.AddNoticeHandler(ProjectUINoticeKey.ShowRoundOver, new Action(() => Seen.Add((ProjectUINoticeKey.ShowRoundOver, null))));
        Core.AddNoticeHandler(ProjectUINoticeKey.ShowRewards, new Action<RoundAwardData>(award => Seen.Add((ProjectUINoticeKey.ShowRewards, award))));
        Core.AddNoticeHandler(BingoGameNoticeKey.ShowCellClick, new Action<UpdateCellNotice>(daub => Seen.Add((BingoGameNoticeKey.ShowCellClick, daub))));
    }

    /// <summary>Runs frames until done; every second of the clock the server time's tick is sent, then the step runs.</summary>
    public void Play(Func<bool> done, Action everySecond, double seconds = 600)
    {
        // The limit is turned into a number of frames, so it measures the host's time and not the
        // machine's. The condition is checked before each frame, and nothing runs if it already
        // holds.
        var frames = (int)(seconds / HeadlessHost.DefaultStep);
        for (var frame = 0; frame < frames && !done(); frame++)
        {
            Link.Host.Step();
            if (FrameTime.UnscaledTime < _nextTick)
                continue;
            // Counts from the current frame and not from the planned time: a tick at 1.02 puts the
            // next at 2.02 or later, so ticks never bunch up. The value is kept between calls to
            // Play.
            _nextTick = FrameTime.UnscaledTime + 1;
            // The tick goes out before the test's own step, so the step acts on a state that has
            // already handled this second.
            Core.SendNotice(TimeNoticeKey.EverySecond, DeviceClock.UtcDateTime);
            everySecond();
        }
        // Asks again after the loop, so a goal reached in the very last frame still counts; the
        // condition should therefore have no side effects. The message adds up to 15 recent
        // warnings and errors of the client.
        Assert.True(done(), "the round did not get there in time:\n" + string.Join("\n", Link.Lines().Where(l => l.Contains("[W]") || l.Contains("[E]")).TakeLast(15)));
    }

    /// <summary>
    /// Reads the account as the server holds it now, which shows what was really saved and not what
    /// the client believes.
    /// </summary>
    public JsonObject Account() => Dev<JsonObject>("/_dev/accounts/" + Uri.EscapeDataString(ExternalId));

    /// <summary>
    /// The requests the server has noted; entries that are not JSON objects are left out.
    /// </summary>
    public List<JsonObject> Journal() => [.. Dev<JsonArray>("/_dev/requests").OfType<JsonObject>()];

    T Dev<T>(string path) => InProcessServer.Block(() => Server.Http.GetFromJsonAsync<T>(path))!;

    JsonObject Setup(string action, params (string Name, string Value)[] fields) => InProcessServer.Block(() => SetupAsync(action, fields));

    async Task<JsonObject> SetupAsync(string action, (string Name, string Value)[] fields)
    {
        // Fields common to the setup actions; a field passed by the caller under the same name
        // replaces the one here.
        var form = new Dictionary<string, string> { ["action"] = action, ["json"] = "1", ["cpv"] = "2", ["decode"] = "true" };
        foreach (var (name, value) in fields)
            form[name] = value;
        using var answer = await Server.Http.PostAsync("/quellmark/api.setup.php", new FormUrlEncodedContent(form));
        return (JsonObject)JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
    }

    /// <summary>
    /// Goes through text to turn the node into the nested dictionaries the client's parsing
    /// commands expect.
    /// </summary>
    static Dictionary<string, object?> Parse(JsonNode node) => (Dictionary<string, object?>)Json.Parse(node.ToJsonString())!;

    /// <summary>
    /// Takes down the client before the server it talks to, and deletes the folder last, when the
    /// server no longer uses it. The null checks allow for a host whose link or server was never
    /// set.
    /// </summary>
    public void Dispose()
    {
        _link?.Dispose();
        // The broker may not be bound at this point, so the binding is checked before it is
        // removed.
        if (ServiceLocator.IsBind(typeof(BingoBrokerService)))
            ServiceLocator.Unbind(typeof(BingoBrokerService));
        _server?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    sealed class TestScene(string name) : SceneConfigBase(name, [], null);
}
