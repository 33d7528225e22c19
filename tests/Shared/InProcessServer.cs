using LocalServer;
using Platform.Headless;
using Platform.Hosting;
using Platform.Web;

namespace Tests.Shared;

/// <summary>
/// The local game server of an end-to-end test: in the test's process, with no socket, on the test's clock.
/// <code>
/// using var server = InProcessServer.Start(folder);          // profile "e2e", test routes on
/// var host = HeadlessHost.Create(...);                        // the client's host (its creation resets the transport)
/// server.Attach(host);                                        // the client's requests now go to this server
/// host.RunUntil(() => answered, seconds: 10);                 // frames, never sleeps
/// </code>
/// Once attached, every web request of the client is answered by the server before it returns and completes in the
/// next frame, and the client's device clock and the server's clock both read the host's manual clock, so stepping
/// frames moves the client, its timers and the server together. Dispose puts the device clock back. Set-up calls and test routes go through
/// <see cref="Http"/>. Tests of the transport itself start a <see cref="LocalServerHost"/> on loopback instead.
/// </summary>
public sealed class InProcessServer : IDisposable
{
    readonly IDeviceClock _deviceClockBefore = DeviceClock.Current;
    readonly LocalServerOptions _options;
    bool _attached;
    bool _stopped;

    InProcessServer(LocalServerOptions options, TestTime time)
    {
        _options = options;
        Time = time;
        Host = Block(() => LocalServerHost.StartAsync(options));
        Http = Host.CreateClient();
        DeviceClock.Current = time;
    }

    public LocalServerHost Host { get; private set; }

    /// <summary>"localhost:8780": what the client's "HTTP_SERVER" setting holds.</summary>
    public string HostAndPort => Host.HostAndPort;

    /// <summary>A client of the server's routes (set-up calls, test routes), answered in process.</summary>
    public HttpClient Http { get; private set; }

    /// <summary>The one clock of the client's device and the server.</summary>
    public TestTime Time { get; }

    /// <summary>The server's clock (the shared time plus what a test moved it by).</summary>
    public IServerClock Clock => _options.Clock;

    /// <summary>Starts the server on a database in <paramref name="folder"/>; <paramref name="configure"/> may change the options.</summary>
    public static InProcessServer Start(string folder, string profile = "e2e", Func<LocalServerOptions, LocalServerOptions>? configure = null)
    {
        var time = new TestTime();
        var options = new LocalServerOptions
        {
            InProcess = true,
            DatabasePath = Path.Combine(folder, "server.db"),
            Profile = profile,
            DevControl = true,
            Clock = new SystemServerClock(time),
        };
        return new InProcessServer(configure?.Invoke(options) ?? options, time);
    }

    /// <summary>
    /// Sends the client's requests to this server and moves the shared time with the host's clock. The device clock
    /// shows the shared time from <see cref="Start"/> on, so what the host creates reads it too.
    /// </summary>
    public void Attach(HeadlessHost client) => Attach(client.Backend.Clock);

    /// <summary>The same for a game host made on its own backend (the scripted player's), by the backend's clock.</summary>
    public void Attach(IRealClock clock)
    {
        _attached = true;
        PointTransport();
        Time.Follow(clock);
    }

    /// <summary>Stops the server and starts it again on the same database, as a deploy would.</summary>
    public void Restart()
    {
        Stop();
        Host = Block(() => LocalServerHost.StartAsync(_options));
        Http = Host.CreateClient();
        _stopped = false;
        PointTransport();
    }

    /// <summary>The server is gone: the client's requests are refused until <see cref="Restart"/>.</summary>
    public void Stop()
    {
        if (_stopped)
            return;
        _stopped = true;
        Http.Dispose();
        Block(async () =>
        {
            await Host.DisposeAsync();
            return 0;
        });
        PointTransport();
    }

    void PointTransport()
    {
        if (_attached)
            WebRequest.Transport = new InProcessTransport(_stopped ? new RefusingHandler() : Host.CreateHandler(), Host.BaseAddress);
    }

    /// <summary>
    /// Runs a call of the server or its client to its end. Off the test's thread: the client's host made it the
    /// main thread, whose synchronisation context only the frames pump.
    /// </summary>
    public static T Block<T>(Func<Task<T>> call) => Task.Run(call).GetAwaiter().GetResult();

    public void Dispose()
    {
        DeviceClock.Current = _deviceClockBefore;
        Stop();
    }

    sealed class RefusingHandler : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw new HttpRequestException("the server is stopped");
    }
}
