using Korvane.Analytics;
using LocalServer;
using Platform.Hosting;
using Platform.Storage;
using Platform.Web;
using Project.Settings;
using Project.UI;

namespace Game;

/// <summary>
/// The local game server in this process, its database in the data folder. Over loopback it starts on the thread
/// pool while the first frames run: its ports are chosen first, so the client is pointed at it at once, and every
/// transfer waits until it answers. The game's own requests to it are carried in process, with no socket, as soon
/// as it has started; its sockets, for the pages a browser opens, open beside them. Fully in process it is started
/// before the first frame, as its handler carries the client's requests. A database that cannot be read is moved
/// aside, never deleted, the new one gets every row that can still be read from it, and the player is told when
/// something could not be.
/// </summary>
sealed class EmbeddedServer
{
    readonly Task<LocalServerHost?> _starting;
    readonly Task? _addressed;
    readonly InProcessTransport? _transport;
    volatile bool _notListening;
    static StartFailure? _failure;

    EmbeddedServer(Task<LocalServerHost?> starting, InProcessTransport? transport = null, Task? addressed = null)
    {
        _starting = starting;
        _transport = transport;
        _addressed = addressed;
    }

    /// <summary>
    /// Waits until the client has been pointed at the server: call before the host is made, as the client reads the
    /// server's address from then on.
    /// </summary>
    public void WaitForAddress() => _addressed?.GetAwaiter().GetResult();

    /// <summary>Points the client's requests at a server fully in process; once the host has started, which resets the transport.</summary>
    public void UseTransport()
    {
        if (_transport is not null)
            WebRequest.Transport = _transport;
    }

    /// <summary>Whether the server could not start or listen (the reason is on the console); the game then cannot go on.</summary>
    public bool Failed => _notListening || (_starting.IsCompletedSuccessfully && _starting.Result is null);

    /// <summary>Why the server did not start, as the player is told it; set once <see cref="Failed"/>.</summary>
    public StartFailure Failure => Volatile.Read(ref _failure) ?? new StartFailure(StartProblem.ServerNotStarted, null);

    static void Fail(StartProblem problem, string? place = null) => Volatile.Write(ref _failure, new StartFailure(problem, place));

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
            KorvaneMetricsAnalyticServicePlatform.CounterAddress = server.BaseAddress.GetLeftPart(UriPartial.Authority);
            // The data lake insists on HTTPS; in process the scheme is not looked at.
            KorvaneDataLakeAnalyticServicePlatform.CollectorHost = "https://" + server.BaseAddress.Authority;
            return new EmbeddedServer(Task.FromResult<LocalServerHost?>(server), new InProcessTransport(server.CreateHandler(), server.BaseAddress));
        }
        // The server listens on the sockets held here, so another game starting meanwhile picks other ports. The
        // first sockets of the process take a while to make (their libraries load): they are made beside the
        // window and the scenes' registration, and the host waits for them.
        var reserving = Task.Run<PortReservation?>(() =>
        {
            PortReservation ports;
            try
            {
                ports = PortReservation.Take(LocalServerOptions.DefaultPort);
            }
            catch (Exception failure) when (failure is IOException or System.Net.Sockets.SocketException)
            {
                Console.Error.WriteLine($"Bingo: the local server could not take its ports: {failure.Message}");
                Fail(StartProblem.ServerNotStarted);
                return null;
            }
            ApplicationDomain.Local = $"127.0.0.1:{ports.HttpPort}";
            KorvaneMetricsAnalyticServicePlatform.CounterAddress = $"http://127.0.0.1:{ports.HttpPort}";
            // The collector of the data lake is reached over HTTPS only, on the server's own self-signed certificate.
            KorvaneDataLakeAnalyticServicePlatform.CollectorHost = $"https://127.0.0.1:{ports.HttpsPort}";
            return ports;
        });
        var starting = Task.Run(async () =>
        {
            if (await reserving is not { } ports)
                return null;
            var server = await StartAsync(seed, clock, ports, false);
            if (server is not null)
                HttpTransport.CarryInProcess(server.CreateHandler(), [server.BaseAddress.Authority, .. server.HttpsBaseAddress is { } tls ? [tls.Authority] : Array.Empty<string>()]);
            return server;
        });
        HttpTransport.HoldUntil(starting);
        var embedded = new EmbeddedServer(starting, addressed: reserving);
        _ = embedded.ListenAsync(reserving);
        return embedded;
    }

    /// <summary>The sockets open after the start, which the game does not wait for; a port that cannot be listened on still ends it.</summary>
    async Task ListenAsync(Task<PortReservation?> reserving)
    {
        using (var ports = await reserving)
        {
            if (await _starting is not { } server)
                return;
            try
            {
                await server.Listening;
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine(failure is IOException taken
                    ? $"Bingo: the local server could not listen on its port: {taken.Message}"
                    : $"Bingo: the local server did not start: {failure}");
                Fail(StartProblem.ServerNotStarted);
                _notListening = true;
                return;
            }
            if (server.HttpsCertificate is { } certificate)
                HttpTransport.TrustCertificate(certificate.Thumbprint);
        }
    }

    static async Task<LocalServerHost?> StartAsync(int? seed, IServerClock? clock, PortReservation? ports, bool inProcess)
    {
        var database = Path.Combine(AppPaths.PersistentData, LocalServerHost.EmbeddedDatabaseName);
        var now = (clock ?? new SystemServerClock()).UtcNow.ToUnixTimeSeconds();
        LocalServerHost server;
        try
        {
            LocalServer.Storage.DatabaseRecovery.FinishInterrupted(database);
            var fault = EmbeddedDatabase.IsEmpty(database) ? "is empty"
                : EmbeddedDatabase.IsDamaged(database) ? "is damaged"
                : EmbeddedDatabase.IsLost(database) ? "is missing"
                : null;
            if (fault is not null && !EmbeddedDatabase.Recover(database, fault, now))
                return NotRepaired(database);
            try
            {
                server = await StartOnceAsync(seed, clock, ports, inProcess);
            }
            catch (Microsoft.Data.Sqlite.SqliteException damage) when (LocalServer.Storage.DatabaseRecovery.IsDamage(damage))
            {
                if (!EmbeddedDatabase.Recover(database, $"cannot be read ({damage.Message})", now))
                    return NotRepaired(database);
                server = await StartOnceAsync(seed, clock, ports, inProcess);
            }
        }
        catch (Microsoft.Data.Sqlite.SqliteException unusable)
        {
            // Locked by another program, a full disk, a file that may not be written: the player's file is whole and
            // is not made anew; the next start tries it again.
            Console.Error.WriteLine($"Bingo: the game's database '{database}' cannot be used now ({unusable.Message}); it was left as it is.");
            Fail(ProblemOf(unusable), Path.GetDirectoryName(database));
            return null;
        }
        catch (InvalidOperationException newer)
        {
            Console.Error.WriteLine($"Bingo: the game's database '{database}' cannot be used: {newer.Message}");
            Fail(StartProblem.SaveFromNewerGame);
            return null;
        }
        catch (LocalServer.Catalogues.CatalogueException catalogue)
        {
            Console.Error.WriteLine($"Bingo: the local server cannot use a file of its catalogue: {catalogue.Message}");
            Fail(catalogue.File is null ? StartProblem.GameFileDamaged : StartProblem.GameFileUnreadable, catalogue.File);
            return null;
        }
        catch (IOException taken)
        {
            Console.Error.WriteLine($"Bingo: the local server could not listen on its port: {taken.Message}");
            Fail(StartProblem.ServerNotStarted);
            return null;
        }
        catch (Exception failure) when (ports is not null)
        {
            // Started beside the frames, a failure would otherwise go unseen until the game quits.
            Console.Error.WriteLine($"Bingo: the local server did not start: {failure}");
            Fail(StartProblem.ServerNotStarted);
            return null;
        }
        return server;
    }

    // The recovery's own failure is on the console: a full disk or a folder that may not be written.
    static LocalServerHost? NotRepaired(string database)
    {
        Fail(StartProblem.SaveNotRepaired, Path.GetDirectoryName(database));
        return null;
    }

    /// <summary>What the player can do about a sound file that cannot be used now, by SQLite's primary code.</summary>
    internal static StartProblem ProblemOf(Microsoft.Data.Sqlite.SqliteException unusable) => (unusable.SqliteErrorCode & 0xFF) switch
    {
        SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED => StartProblem.SaveInUse,
        SQLitePCL.raw.SQLITE_FULL => StartProblem.DiskFull,
        SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_CANTOPEN or SQLitePCL.raw.SQLITE_PERM or SQLitePCL.raw.SQLITE_AUTH => StartProblem.SaveNotWritable,
        _ => StartProblem.SaveUnavailable,
    };

    static Task<LocalServerHost> StartOnceAsync(int? seed, IServerClock? clock, PortReservation? ports, bool inProcess) =>
        LocalServerHost.StartEmbeddedAsync(AppPaths.PersistentData, seed: seed, clock: clock, inProcess: inProcess, ports: ports, alsoInProcess: !inProcess);

    /// <summary>Stops the server once it has started; a start still under way is waited for.</summary>
    public void Stop() =>
        Task.Run(async () =>
        {
            if (await _starting is { } server)
                await server.DisposeAsync();
        }).GetAwaiter().GetResult();
}

/// <summary>Why the embedded server did not start, and the folder or file the player must act on, where there is one.</summary>
sealed record StartFailure(StartProblem Problem, string? Place);
