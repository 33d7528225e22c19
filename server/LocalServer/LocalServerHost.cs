using System.Net;
using System.Security.Cryptography.X509Certificates;
using LocalServer.Accounts;
using LocalServer.Billing;
using LocalServer.Boot;
using LocalServer.Catalogues;
using LocalServer.Content;
using LocalServer.Dev;
using LocalServer.Diagnostics;
using LocalServer.Nations;
using LocalServer.Rounds;
using LocalServer.Protocol;
using LocalServer.Social;
using LocalServer.Statistics;
using LocalServer.Storage;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.TestHost;

namespace LocalServer;

/// <summary>The development game server on loopback, in this process.</summary>
public sealed class LocalServerHost : IAsyncDisposable
{
    /// <summary>The database file the embedded server keeps in the game's data folder.</summary>
    public const string EmbeddedDatabaseName = "localserver.db";

    /// <summary>The address of a server started <see cref="LocalServerOptions.InProcess"/>; a loopback name, as the Host check wants.</summary>
    public static readonly Uri InProcessAddress = new("http://localhost:8780/");

    const string ScriptRoot = "/quellmark/";
    static readonly string[] GetAndHead = [HttpMethods.Get, HttpMethods.Head];
    static readonly string[] GetAndPost = [HttpMethods.Get, HttpMethods.Post];
    static readonly HashSet<string> StaticFolders = new(StringComparer.Ordinal) { "images", "textures", "fonts", "audio", "json" };

    readonly WebApplication _app;
    readonly ServerContext _server;

    readonly Task<X509Certificate2>? _certificate;

    LocalServerHost(WebApplication app, ServerContext server, Uri baseAddress, Uri? httpsBaseAddress, Task<X509Certificate2>? certificate, LocalServerOptions options,
        Task listening)
    {
        _app = app;
        _server = server;
        BaseAddress = baseAddress;
        HttpsBaseAddress = httpsBaseAddress;
        _certificate = certificate;
        Options = options;
        Listening = listening;
    }

    /// <summary>"http://127.0.0.1:{port}/".</summary>
    public Uri BaseAddress { get; }

    /// <summary>"https://127.0.0.1:{port}/" when the options ask for an HTTPS listener.</summary>
    public Uri? HttpsBaseAddress { get; }

    /// <summary>
    /// The HTTPS listener's self-signed certificate, which a client on this machine trusts by its thumbprint; a server
    /// <see cref="LocalServerOptions.AlsoInProcess"/> has it once <see cref="Listening"/> has ended.
    /// </summary>
    public X509Certificate2? HttpsCertificate => _certificate is { IsCompletedSuccessfully: true } made ? made.Result : null;

    /// <summary>
    /// Ends once the server listens on its sockets: at once, unless it was started <see cref="LocalServerOptions.AlsoInProcess"/>,
    /// where it faults when a port cannot be listened on.
    /// </summary>
    public Task Listening { get; }

    /// <summary>"127.0.0.1:{port}": what the client's "HTTP_SERVER" setting must hold.</summary>
    public string HostAndPort => BaseAddress.Authority;

    public LocalServerOptions Options { get; }

    /// <summary>Raised by "POST /_dev/restart" with the down time in milliseconds; a standalone runner stops and starts again.</summary>
    public event Action<int>? RestartRequested;

    /// <summary>
    /// Starts the server for the game: on the <paramref name="ports"/> held for it when given, else on port 8780, or
    /// a free port when that one is taken, with its database in <paramref name="dataFolder"/> and its request log, if
    /// wanted, in <paramref name="log"/>; or <paramref name="inProcess"/>, with no socket, for a client that carries
    /// its requests through <see cref="CreateHandler"/>.
    /// </summary>
    public static async Task<LocalServerHost> StartEmbeddedAsync(string dataFolder, TextWriter? log = null, int? seed = null, IServerClock? clock = null,
        bool inProcess = false, PortReservation? ports = null, bool alsoInProcess = false, CancellationToken cancellationToken = default)
    {
        var options = new LocalServerOptions
        {
            Port = ports?.HttpPort ?? LocalServerOptions.DefaultPort,
            DatabasePath = Path.Combine(dataFolder, EmbeddedDatabaseName),
            Log = log,
            HttpsPort = ports?.HttpsPort ?? 0,
            Seed = seed,
            Clock = clock ?? new SystemServerClock(),
            InProcess = inProcess,
            AlsoInProcess = alsoInProcess && !inProcess,
            Ports = ports,
        };
        try
        {
            return await StartAsync(options, cancellationToken);
        }
        catch (IOException) when (ports is null)
        {
            return await StartAsync(options with { Port = 0 }, cancellationToken);
        }
    }

    /// <exception cref="CatalogueException">A catalogue file is missing or holds a value of the wrong type.</exception>
    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<LocalServerHost> StartAsync(LocalServerOptions options, CancellationToken cancellationToken = default)
    {
        // The web host, the loopback certificate and the data are made side by side: none needs another, and each
        // takes a good part of the start.
        var certifying = options.HttpsPort is null || options.InProcess
            ? null
            // A browser checks the certificate against the real time, not the server's movable clock.
            : Task.Run(() => LoopbackCertificate.Create(TimeProvider.System.GetUtcNow()), cancellationToken);
        var web = Task.Run(() => BuildWebHost(options, certifying), cancellationToken);
        ServerContext server;
        try
        {
            server = OpenData(options);
        }
        catch
        {
            if (await Task.WhenAny(web) is { IsCompletedSuccessfully: true } built)
                await built.Result.DisposeAsync();
            if (certifying is not null && await Task.WhenAny(certifying) is { IsCompletedSuccessfully: true } made)
                made.Result.Dispose();
            throw;
        }
        var app = await web;
        try
        {
            // Kestrel reads the certificate as it binds; beside an in-process start that is after the start is over.
            if (certifying is not null && !options.AlsoInProcess)
                await certifying;
        }
        catch
        {
            await app.DisposeAsync();
            server.Writer.Dispose();
            server.Log?.Dispose();
            throw;
        }
        LocalServerHost? host = null;
        var pipeline = new RequestPipeline(server);
        app.Use(pipeline.InvokeAsync);
        MapScripts(app, server);
        MapServices(app, server);
        SocialRoutes.Map(app, server);
        AppleRoutes.Map(app, server);
        StoreRoutes.Map(app, server);
        if (options.DevControl)
            DevRoutes.Map(app, server, downMs => host?.RaiseRestart(downMs) ?? false);
        try
        {
            await app.StartAsync(cancellationToken);
        }
        catch
        {
            await app.DisposeAsync();
            server.Writer.Dispose();
            server.Log?.Dispose();
            throw;
        }
        if (options.InProcess)
        {
            // Asked for HTTPS too, it answers that scheme at the same address: the handler carries any.
            var secure = options.HttpsPort is null ? null : new UriBuilder(InProcessAddress) { Scheme = Uri.UriSchemeHttps, Port = InProcessAddress.Port }.Uri;
            server.HttpsAuthority = secure?.Authority;
            return host = new LocalServerHost(app, server, InProcessAddress, secure, null, options, Task.CompletedTask);
        }
        if (options.AlsoInProcess)
        {
            var plain = new Uri($"http://127.0.0.1:{options.Port}/");
            var tls = options.HttpsPort is { } port ? new Uri($"https://127.0.0.1:{port}/") : null;
            server.HttpsAuthority = tls?.Authority;
            var listening = app.Services.GetRequiredService<SocketsBesideInProcessServer>().Listening;
            return host = new LocalServerHost(app, server, plain, tls, certifying, options, listening);
        }
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses
            .Select(a => new Uri(a.Replace("[::]", "127.0.0.1", StringComparison.Ordinal))).ToList();
        var https = addresses.Find(a => a.Scheme == Uri.UriSchemeHttps);
        server.HttpsAuthority = https?.Authority;
        host = new LocalServerHost(app, server, addresses.First(a => a.Scheme == Uri.UriSchemeHttp), https, certifying, options, Task.CompletedTask);
        return host;
    }

    /// <summary>The catalogues, then the database (made or moved to the newest version) with its secrets and seeded players.</summary>
    static ServerContext OpenData(LocalServerOptions options)
    {
        var catalogues = CatalogueSet.Load(options.DataRoot, options.Profile);
        var socialSeed = SocialUsers.ReadSeed(options.DataRoot);
        if (DatabaseBackup.IsLostBeside(options.DatabasePath))
            throw new DatabaseLostException(
                $"The database '{options.DatabasePath}' is {(File.Exists(options.DatabasePath) ? "empty" : "missing")}, while its last copy "
                + $"'{DatabaseBackup.PathOf(options.DatabasePath)}' holds its accounts: it was not started anew over them. "
                + "Put the copy in its place to go on with it, or move the copy away to start with no accounts.");
        var database = new ServerDatabase(options.DatabasePath);
        ServerSecrets secrets;
        using (var connection = database.Open())
            secrets = ServerSecrets.LoadOrCreate(connection);
        if (socialSeed is not null)
        {
            using var db = new DbSession(database);
            SocialUsers.Seed(db, socialSeed);
            db.Commit();
        }
        var server = new ServerContext(options, database, catalogues, secrets);
        using (var db = new DbSession(database))
        {
            SocialPlayers.Seed(db, catalogues.SocialPlayers, server.Now, catalogues.Rules.NewPlayer);
            db.Commit();
        }
        // No request is served yet: a moment of the file to bring lost accounts back from after damage.
        DatabaseBackup.Keep(options.DatabasePath, options.Log);
        database.Committed = server.Backups.Written;
        return server;
    }

    static WebApplication BuildWebHost(LocalServerOptions options, Task<X509Certificate2>? certificate)
    {
        // Its settings are never edited while it runs: watching them would walk and watch the whole tree under the
        // folder the process was started from.
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            ContentRootPath = AppContext.BaseDirectory,
            Args = ["--hostBuilder:reloadConfigOnChange=false"],
        });
        builder.Logging.ClearProviders();
        builder.Services.AddSingleton<IHostLifetime, QuietLifetime>();
        if (options.InProcess)
            builder.WebHost.UseTestServer(server => server.BaseAddress = InProcessAddress);
        else
            Listen(builder, options, certificate);
        if (options.AlsoInProcess)
            AnswerInProcessToo(builder.Services, new Uri($"http://127.0.0.1:{options.Port}/"));
        return builder.Build();
    }

    /// <summary>The sockets' server, as registered, goes behind one that answers in process first.</summary>
    static void AnswerInProcessToo(IServiceCollection services, Uri baseAddress)
    {
        var sockets = services.Last(d => d.ServiceType == typeof(IServer));
        services.Remove(sockets);
        services.AddSingleton(provider => new SocketsBesideInProcessServer(
            sockets.ImplementationInstance as IServer
                ?? sockets.ImplementationFactory?.Invoke(provider) as IServer
                ?? (IServer)ActivatorUtilities.CreateInstance(provider, sockets.ImplementationType!),
            new TestServer(provider, Microsoft.Extensions.Options.Options.Create(new TestServerOptions { BaseAddress = baseAddress }))));
        services.AddSingleton<IServer>(provider => provider.GetRequiredService<SocketsBesideInProcessServer>());
    }

    /// <summary>
    /// The certificate is read when Kestrel binds its endpoints: as the host starts, by when it has been awaited, or
    /// beside an in-process start, which does not wait for it.
    /// </summary>
    static void Listen(WebApplicationBuilder builder, LocalServerOptions options, Task<X509Certificate2>? certificate)
    {
        builder.WebHost.UseKestrelHttpsConfiguration();
        if (options.Ports is { } held)
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = endpoint =>
                held.HandOver(endpoint) ?? SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint));
        builder.WebHost.ConfigureKestrel(k =>
        {
            k.Listen(IPAddress.Loopback, options.Port);
            if (options.HttpsPort is { } httpsPort)
                k.Listen(IPAddress.Loopback, httpsPort, listen => listen.UseHttps(certificate!.GetAwaiter().GetResult()));
            k.Limits.MaxRequestBodySize = 4 * RequestFields.MaxBodyBytes;
        });
    }

    /// <summary>
    /// A handler that hands requests straight to this server, with no socket: the way into a server started
    /// <see cref="LocalServerOptions.InProcess"/>.
    /// </summary>
    public HttpMessageHandler CreateHandler() =>
        Options.InProcess ? _app.GetTestServer().CreateHandler()
        : Options.AlsoInProcess ? _app.Services.GetRequiredService<SocketsBesideInProcessServer>().InProcess.CreateHandler()
        : throw new InvalidOperationException("the server listens on loopback only; an in-process server makes handlers");

    /// <summary>A client for this server's test routes, in process or over loopback.</summary>
    public HttpClient CreateClient() =>
        Options.InProcess ? new HttpClient(CreateHandler()) { BaseAddress = BaseAddress } : new HttpClient { BaseAddress = BaseAddress };

    /// <summary>Waits until every request line so far is in the log's writer.</summary>
    /// <summary>How long the database writer has been busy, for the benchmarks.</summary>
    public TimeSpan WriterBusy => _server.Writer.Busy;

    public void FlushLog() => _server.Log?.Flush();

    /// <summary>The copies of the database kept while it runs; a test waits for the one under way.</summary>
    internal BackupSchedule Backups => _server.Backups;

    bool RaiseRestart(int downMs)
    {
        if (RestartRequested is not { } handler)
            return false;
        handler(downMs);
        return true;
    }

    static void MapScripts(WebApplication app, ServerContext server)
    {
        foreach (var file in ScriptTables.Files)
        {
            var endpoint = new ScriptEndpoint(server, file.Name, file.Actions, file.NeedsDecode);
            app.MapMethods(ScriptRoot + endpoint.Script, file.Methods, endpoint.HandleAsync);
        }
    }

    /// <summary>
    /// A value of the route's pattern. The routes read theirs themselves: a handler with parameters to bind has its
    /// binding code generated and compiled as the host starts, which costs the start and the memory it keeps.
    /// </summary>
    internal static string? RouteText(HttpContext context, string name) => context.Request.RouteValues[name] as string;

    static void MapServices(WebApplication app, ServerContext server)
    {
        var nations = new NationsService(server);
        app.MapMethods("/nations/{action}", GetAndPost, context => nations.HandleAsync(context, RouteText(context, "action")!));
        var chat = new Chat.ChatService(server);
        app.MapPost(Chat.ChatService.Path, chat.HandleAsync);
        var broker = new BrokerEntryService(server);
        app.MapGet("/broker/" + BrokerEntryService.Action, broker.HandleAsync);
        var root = server.Options.DataRoot;
        var staticFiles = new StaticContent(Path.Combine(root, "static"), StaticFolders);
        var cdn = new StaticContent(Path.Combine(root, "static"), null);
        var remoteConfig = new StaticContent(Path.Combine(root, "remote-config"), null);
        app.MapMethods("/static/{**path}", GetAndHead, context => staticFiles.ServeAsync(context, RouteText(context, "path")));
        var pages = new InfoPages(Path.Combine(root, "pages"));
        app.MapMethods("/static/pages/{name}.html", GetAndHead, context => pages.ServeAsync(context, RouteText(context, "name")!));
        app.MapMethods("/cdn/{**path}", GetAndHead, context => cdn.ServeAsync(context, RouteText(context, "path")));
        app.MapGet("/remote-config/{name}.json", context => remoteConfig.ServeAsync(context, RouteText(context, "name") + ".json"));
        var collector = new DataLakeCollector(server);
        app.MapPost(DataLakeCollector.Path, collector.HandleAsync);
        var metrics = new MetricsCounter(server);
        app.MapGet(MetricsCounter.Path, metrics.HandleAsync);
        var statistics = new StatisticsSendService(server);
        app.MapPost(StatisticsSendService.Path, statistics.HandleAsync);
        var uploads = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(server.Options.DatabasePath)) ?? ".", "uploads");
        Uploads.UploadService.Map(app, new Uploads.UploadService(server, uploads, server.Options.UploadLogin, server.Options.UploadPassword, server.Options.UploadMaxBytes));
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        _server.Writer.Dispose();
        // What the players did since the last copy is in the copy too, so that damage before the next start keeps it.
        await _server.Backups.StopAsync();
        _server.Log?.Dispose();
        HttpsCertificate?.Dispose();
    }
}
