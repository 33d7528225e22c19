using Korvane.Analytics;
using LocalServer;
using Platform.Hosting;
using Platform.Storage;
using Platform.Web;
using Project.Settings;

namespace Game;

/// <summary>
/// The local game server in this process, its database in the data folder. Over loopback it starts on the thread
/// pool while the first frames run: its ports are chosen first, so the client is pointed at it at once, and every
/// transfer waits until it answers. In process it is started before the first frame, as its handler carries the
/// client's requests. A database that cannot be read is moved aside, never deleted, the new one gets every row that
/// can still be read from it, and the player is told when something could not be.
/// </summary>
sealed class EmbeddedServer
{
    readonly Task<LocalServerHost?> _starting;

    EmbeddedServer(Task<LocalServerHost?> starting) => _starting = starting;

    /// <summary>Whether the server could not start (the reason is on the console); the game then exits.</summary>
    public bool Failed => _starting.IsCompletedSuccessfully && _starting.Result is null;

    /// <summary>
    /// Starts the server and points the client at it over any address stored by an earlier run, whose port may be
    /// another. A scripted player's frames run faster than real time: the server's clock then keeps the frames' pace,
    /// so that a round lasts as long for the server as for the room.
    /// </summary>
    public static EmbeddedServer? Start(int? seed, FrameTimeProvider? frameTime, bool inProcess)
    {
        IServerClock? clock = frameTime is null ? null : new SystemServerClock(frameTime);
        if (inProcess)
        {
            var server = Task.Run(() => StartAsync(seed, clock, null, true)).GetAwaiter().GetResult();
            if (server is null)
                return null;
            ApplicationDomain.Local = server.HostAndPort;
            WebRequest.Transport = new InProcessTransport(server.CreateHandler(), server.BaseAddress);
            KorvaneMetricsAnalyticServicePlatform.CounterAddress = server.BaseAddress.GetLeftPart(UriPartial.Authority);
            // The data lake insists on HTTPS; in process the scheme is not looked at.
            KorvaneDataLakeAnalyticServicePlatform.CollectorHost = "https://" + server.BaseAddress.Authority;
            return new EmbeddedServer(Task.FromResult<LocalServerHost?>(server));
        }
        // The server listens on the sockets held here, so another game starting meanwhile picks other ports.
        var ports = PortReservation.Take(LocalServerOptions.DefaultPort);
        ApplicationDomain.Local = $"127.0.0.1:{ports.HttpPort}";
        KorvaneMetricsAnalyticServicePlatform.CounterAddress = $"http://127.0.0.1:{ports.HttpPort}";
        // The collector of the data lake is reached over HTTPS only, on the server's own self-signed certificate.
        KorvaneDataLakeAnalyticServicePlatform.CollectorHost = $"https://127.0.0.1:{ports.HttpsPort}";
        var starting = Task.Run(async () =>
        {
            using (ports)
                return await StartAsync(seed, clock, ports, false);
        });
        HttpTransport.HoldUntil(starting);
        return new EmbeddedServer(starting);
    }

    static async Task<LocalServerHost?> StartAsync(int? seed, IServerClock? clock, PortReservation? ports, bool inProcess)
    {
        var database = Path.Combine(AppPaths.PersistentData, LocalServerHost.EmbeddedDatabaseName);
        var now = (clock ?? new SystemServerClock()).UtcNow.ToUnixTimeSeconds();
        LocalServerHost server;
        try
        {
            if (EmbeddedDatabase.IsEmpty(database))
                EmbeddedDatabase.Recover(database, "is empty", now);
            else if (EmbeddedDatabase.IsDamaged(database))
                EmbeddedDatabase.Recover(database, "is damaged", now);
            try
            {
                server = await StartOnceAsync(seed, clock, ports, inProcess);
            }
            catch (Microsoft.Data.Sqlite.SqliteException damage)
            {
                EmbeddedDatabase.Recover(database, $"cannot be read ({damage.Message})", now);
                server = await StartOnceAsync(seed, clock, ports, inProcess);
            }
        }
        catch (InvalidOperationException newer)
        {
            Console.Error.WriteLine($"Bingo: the game's database '{database}' cannot be used: {newer.Message}");
            return null;
        }
        catch (IOException taken)
        {
            Console.Error.WriteLine($"Bingo: the local server could not listen on its port: {taken.Message}");
            return null;
        }
        catch (Exception failure) when (ports is not null)
        {
            // Started beside the frames, a failure would otherwise go unseen until the game quits.
            Console.Error.WriteLine($"Bingo: the local server did not start: {failure}");
            return null;
        }
        if (server.HttpsCertificate is { } certificate)
            HttpTransport.TrustCertificate(certificate.Thumbprint);
        return server;
    }

    static Task<LocalServerHost> StartOnceAsync(int? seed, IServerClock? clock, PortReservation? ports, bool inProcess) =>
        LocalServerHost.StartEmbeddedAsync(AppPaths.PersistentData, seed: seed, clock: clock, inProcess: inProcess, ports: ports);

    /// <summary>Stops the server once it has started; a start still under way is waited for.</summary>
    public void Stop() =>
        Task.Run(async () =>
        {
            if (await _starting is { } server)
                await server.DisposeAsync();
        }).GetAwaiter().GetResult();
}
