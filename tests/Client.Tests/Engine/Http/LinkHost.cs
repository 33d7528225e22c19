/*
 * Builds the world the HTTP tests run in: a headless host over a temporary data folder, the
 * AsyncCall runner, and a core with its settings, request queue, kept-request store and test
 * service. Tests send through Service, answer through the provider they passed in or a real
 * server, and move time through Host. What comes back is read from Responses, ConnectionProblems,
 * BadRequests and Lines. The core and the process state are reached through static members, so one
 * instance must be disposed before the next is built.
 */
using Engine;
using Engine.Device.API;
using Engine.Http.API;
using Engine.Http.Impl;
using Engine.Settings.Impl;
using Engine.Utils;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;

namespace Client.Tests.Engine.Http;

/// <summary>
/// A headless debug host with the waiting-routine runner, a traced core with the settings the common fields read,
/// and the request queue over the given provider (the engine's web requests when none is given).
/// </summary>
sealed class LinkHost : IDisposable
{
    readonly string _dataRoot = Directory.CreateTempSubdirectory("link-").FullName;

    public LinkHost(string serverHost = "127.0.0.1", IHttpProvider? provider = null)
    {
        // Runs before the host and the core exist, so what it clears is left over from earlier and
        // not part of this set-up.
        ProcessState.Reset();
        // A fixed seed: a game draws its dice and prizes from the engine's source, and a test must replay them.
        Host = HeadlessHost.Create(new HostOptions { IsDebugBuild = true, DataRoot = _dataRoot, Seed = 0 });
        // The engine's own web provider needs this runner: without it, the provider logs that
        // AsyncCall has not been initialized and sends nothing.
        AsyncCall.Initialize(new SceneObject("AsyncCall").AddComponent<Runner>());
        // An existing LinkCore would be handed back with its old registrations, which is why
        // Dispose has to remove it.
        Core = Facade.GetOrNewCore<LinkCore>();
        Server = new ServerSettingsProxy { Sheme = "http://", HttpServer = serverHost, HttpServerPath = "/" };
        Core.RegisterProxy(typeof(ServerSettingsProxy), Server);
        var common = new CommonSettingsProxy { Network = "gst", Language = "en", Vendor = "android" };
        Core.RegisterProxy(typeof(CommonSettingsProxy), common);
        var version = new VersionSettingsProxy { Current = new Version(1, 2, 3), Protocol = "7" };
        Core.RegisterProxy(typeof(VersionSettingsProxy), version);
        Queue = new PendingRequestProxy(provider ?? new EngineWebRequestProvider());
        Core.RegisterProxy(typeof(PendingRequestProxy), Queue);
        BadRequests = new BadRequestProxy();
        Core.RegisterProxy(typeof(BadRequestProxy), BadRequests);
        Service = new TestApiService();
        Core.RegisterProxy(typeof(TestApiService), Service);
        Core.BindCommand<RetryBadRequestCommand>(HttpNoticeKey.RetryBadRequest);
        Core.BindCommand<ClearBadRequestsCommand>(HttpNoticeKey.ClearBadRequests);
        Core.AddNoticeHandler(HttpNoticeKey.InternetConnectionProblem, new Action(() => ConnectionProblems++));
    }

    public HeadlessHost Host { get; }

    public LinkCore Core { get; }

    public ServerSettingsProxy Server { get; }

    public PendingRequestProxy Queue { get; }

    public BadRequestProxy BadRequests { get; }

    public TestApiService Service { get; }

    public int ConnectionProblems { get; private set; }

    /// <summary>Every response notice of the action, in arrival order.</summary>
    public List<HttpResponse> Responses(ApiConfigBase config)
    {
        // The handler is added on the first call for a notice key, and later calls return the same
        // list. Answers that arrived before that first call are not in it, so ask for the list
        // before the answers you want to count.
        if (!_responses.TryGetValue(config.ResponseNoticeKey, out var list))
        {
            list = [];
            _responses[config.ResponseNoticeKey] = list;
            Core.AddNoticeHandler(config.ResponseNoticeKey, new Action<HttpResponse>(list.Add));
        }
        return list;
    }

    readonly Dictionary<string, List<HttpResponse>> _responses = [];

    public void UseDevice(string advertisingId = "", int apiLevel = 0) =>
        UseDevice(new DeviceData { AdvertisingId = advertisingId, APILevel = apiLevel });

    /// <summary>
    /// The key is the interface, not FixedDeviceInfo. The constructor registers no device, so
    /// requests in a test that skips this call carry an empty adid.
    /// </summary>
    public void UseDevice(DeviceData data) => Core.RegisterProxy(typeof(IDeviceInfoProxy), new FixedDeviceInfo(data));

    public void RunUntil(Func<bool> condition, double seconds = 10) => Host.RunUntil(condition, seconds);

    /// <summary>The console lines of the run so far.</summary>
    public List<string> Lines() => [.. Host.Log.Entries.Select(entry => entry.Text)];

    public void Dispose()
    {
        // The core goes first, while the host is still there, and the data folder last, once the
        // host that was given it is disposed.
        Facade.RemoveCore<LinkCore>();
        Host.Dispose();
        ProcessState.Reset();
        Directory.Delete(_dataRoot, recursive: true);
    }

    public sealed class LinkCore : ApplicationFacade;

    sealed class Runner : Behaviour;

    sealed class FixedDeviceInfo(DeviceData data) : Proxy<DeviceData>(data), IDeviceInfoProxy
    {
        public string? UniqueDeviceId => Data.UniqueDeviceId;
        public string? NativeDeviceId => Data.NativeDeviceId;
        public string? AdvertisingId => Data.AdvertisingId;
        public string? PushTokenId { get => Data.PushTokenId; set => Data.PushTokenId = value; }
        public string? Model => Data.Model;
        public string? Name => Data.Name;
        public string? Type => Data.Type;
        public string? GpuName => Data.GpuName;
        public string? GpuVendor => Data.GpuVendor;
        public string? GpuVersion => Data.GpuVersion;
        public string? Os => Data.Os;
        public int CpuCount => Data.CpuCount;
        public string? CpuType => Data.CpuType;
        public int MemorySize => Data.MemorySize;
        public string? DeviceInfo => Data.DeviceInfo;
        public int APILevel => Data.APILevel;
    }
}
