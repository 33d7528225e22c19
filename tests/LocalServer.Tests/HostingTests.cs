/*
 * Starts servers in the ways the host offers, embedded, on given ports, over HTTPS and in process,
 * and checks that each answers a real setup request. Other tests cover the database schema when
 * servers start one after another or together, simultaneous logins, and a failure inside a
 * request. Database files live under one temporary folder per test, except where TestServer is
 * used. Hosts must be stopped before Dispose deletes that folder, which is why tests dispose them
 * in their own bodies.
 */
using System.Net;
using System.Net.Sockets;
using LocalServer.Storage;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>Starting the server: the game's embedded start, the schema, and many players at once.</summary>
public sealed class HostingTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("localserver-hosting-").FullName;

    public void Dispose()
    {
        // Pooled connections keep database files open after they are closed, and on Windows an
        // open file would make the folder deletion fail.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public async Task The_embedded_server_takes_a_free_port_when_its_own_is_taken_and_keeps_its_database_in_the_folder()
    {
        // Null when something else already holds the default port. The port is taken in either
        // case when the server starts, so it has to choose another one.
        using var squatter = TryOccupy(LocalServerOptions.DefaultPort);

        await using var host = await LocalServerHost.StartEmbeddedAsync(_folder);

        // When another process held the port instead of the test, it may have let it go meanwhile.
        if (squatter is not null)
            Assert.NotEqual(LocalServerOptions.DefaultPort, host.BaseAddress.Port);
        // HostAndPort must name the port actually bound, not the default one that was asked for.
        Assert.Equal($"127.0.0.1:{host.BaseAddress.Port}", host.HostAndPort);
        Assert.True(File.Exists(Path.Combine(_folder, LocalServerHost.EmbeddedDatabaseName)));
    }

    [Fact]
    public async Task Games_starting_together_serve_on_the_ports_they_hold_and_leave_a_port_held_by_another_alone()
    {
        // Port 0 lets the system choose a free port, so this listener cannot collide with anything
        // else on the machine.
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        var taken = ((IPEndPoint)other.LocalEndpoint).Port;
        // Held first, as two games starting at once hold theirs, then started together.
        using PortReservation first = PortReservation.Take(LocalServerOptions.DefaultPort), second = PortReservation.Take(LocalServerOptions.DefaultPort), third = PortReservation.Take(taken);
        // The order matters: hosts started below are matched to their reservations by index.
        PortReservation[] games = [first, second, third];
        var ports = games.SelectMany(g => new[] { g.HttpPort, g.HttpsPort }).ToList();
        // Three reservations hold six ports, HTTP and HTTPS for each. The first two ask for the
        // same default port and must still end up with different ones.
        Assert.Equal(ports.Count, ports.Distinct().Count());
        // The third reservation asked for exactly this port and must have moved on to another.
        Assert.DoesNotContain(taken, ports);
        // Null means the port could not be opened, so the reservation really holds it and does not
        // merely remember a number.
        Assert.Null(TryOccupy(first.HttpPort));

        // A rival keeps trying to take the held ports while the servers start: they never come free in between.
        using var started = new CancellationTokenSource();
        var rival = Task.Run(() =>
        {
            var won = new List<int>();
            while (!started.IsCancellationRequested)
            {
                foreach (var port in ports)
                {
                    // Disposed at the end of each turn, so a port won by the rival is only held
                    // briefly, but it is still recorded in the list.
                    using var listener = TryOccupy(port);
                    if (listener is not null)
                        won.Add(port);
                }
            }
            return won;
        });
        // Task.Run lets the starts overlap instead of running one after another up to their first
        // wait. Each game gets its own folder because the embedded database has a fixed name
        // within it. WhenAll keeps the order of games.
        var hosts = await Task.WhenAll(games.Select((held, i) => Task.Run(() =>
            LocalServerHost.StartEmbeddedAsync(Directory.CreateDirectory(Path.Combine(_folder, $"game-{i}")).FullName, ports: held))));
        // The rival loops until this is cancelled, so awaiting it first would never finish.
        await started.CancelAsync();
        Assert.Empty(await rival);
        try
        {
            // The servers are checked only after the rival has stopped, so its attempts cannot
            // disturb these requests.
            for (var i = 0; i < games.Length; i++)
            {
                var thumbprint = hosts[i].HttpsCertificate!.Thumbprint;
                // The certificate is not one the system trusts, so the client accepts it only if
                // its thumbprint is the one this host reports. An answer from another server's
                // certificate would fail.
                using var client = new HttpClient(new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, certificate, _, _) => certificate?.Thumbprint == thumbprint });
                // Each server must use the very ports of its own reservation, not just any free
                // pair.
                Assert.Equal((games[i].HttpPort, games[i].HttpsPort), (hosts[i].BaseAddress.Port, hosts[i].HttpsBaseAddress!.Port));
                foreach (var address in new[] { hosts[i].BaseAddress, hosts[i].HttpsBaseAddress! })
                {
                    var answer = await client.PostAsync(new Uri(address, "/quellmark/api.setup.php"), new FormUrlEncodedContent(TestServer.Fields("getClientVersions", ("decode", "true"))));
                    Assert.Contains("VERSIONS_INFO", await answer.Content.ReadAsStringAsync());
                }
            }
        }
        finally
        {
            // In a finally block, so the servers stop and release their files even when a check
            // above fails.
            foreach (var host in hosts)
                await host.DisposeAsync();
        }
        // Stopped, a server lets its ports go.
        using var again = TryOccupy(third.HttpPort);
        // The reservation object is still in scope here, so this also shows that stopping the
        // server is enough to free the port.
        Assert.NotNull(again);
    }

    [Fact]
    public async Task A_game_s_server_answers_in_process_at_once_and_then_on_its_sockets_from_the_same_data()
    {
        // Reserving the ports beforehand lets the addresses be known and checked before any socket
        // listens.
        using var held = PortReservation.Take(LocalServerOptions.DefaultPort);
        await using var host = await LocalServerHost.StartEmbeddedAsync(_folder, ports: held, alsoInProcess: true);
        Assert.Equal((held.HttpPort, held.HttpsPort), (host.BaseAddress.Port, host.HttpsBaseAddress!.Port));
        using var inProcess = new HttpClient(host.CreateHandler());
        // The sockets are not waited for; the in-process answer may come before they listen.
        var early = inProcess.PostAsync(new Uri(host.BaseAddress, "/quellmark/api.setup.php"), new FormUrlEncodedContent(TestServer.Fields("getClientVersions", ("decode", "true"))));
        Assert.Contains("VERSIONS_INFO", await (await early).Content.ReadAsStringAsync());

        // Completes once the sockets accept connections. Requests over the network before this
        // point could be refused.
        await host.Listening;

        var thumbprint = host.HttpsCertificate!.Thumbprint;
        using var overSockets = new HttpClient(new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, certificate, _, _) => certificate?.Thumbprint == thumbprint });
        // Both addresses are asked, so the plain and the HTTPS listener are each shown to be up.
        foreach (var address in new[] { host.BaseAddress, host.HttpsBaseAddress })
        {
            var answer = await overSockets.PostAsync(new Uri(address, "/quellmark/api.setup.php"), new FormUrlEncodedContent(TestServer.Fields("getClientVersions", ("decode", "true"))));
            Assert.Contains("VERSIONS_INFO", await answer.Content.ReadAsStringAsync());
        }
    }

    [Fact]
    public async Task A_port_taken_fails_the_sockets_of_a_game_s_server_while_it_still_answers_in_process()
    {
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        var taken = ((IPEndPoint)other.LocalEndpoint).Port;
        // Starting does not throw although the port is taken, because with AlsoInProcess the
        // sockets are opened separately and their failure is kept for Listening.
        await using var host = await LocalServerHost.StartAsync(new LocalServerOptions { Port = taken, AlsoInProcess = true, DatabasePath = Path.Combine(_folder, "s.db") });

        // The failure to bind surfaces here. The handler must still answer afterwards.
        await Assert.ThrowsAnyAsync<IOException>(() => host.Listening);

        using var inProcess = new HttpClient(host.CreateHandler());
        var answer = await inProcess.PostAsync(new Uri(host.BaseAddress, "/quellmark/api.setup.php"), new FormUrlEncodedContent(TestServer.Fields("getClientVersions", ("decode", "true"))));
        Assert.Contains("VERSIONS_INFO", await answer.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task An_https_listener_beside_the_plain_one_answers_with_its_own_loopback_certificate()
    {
        // Port 0 for both listeners lets the system choose two free ports, which are then read
        // back from the host's addresses.
        await using var host = await LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, HttpsPort = 0, DatabasePath = Path.Combine(_folder, "s.db") });
        var thumbprint = host.HttpsCertificate!.Thumbprint;
        using var trusting = new HttpClient(new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, certificate, _, _) => certificate?.Thumbprint == thumbprint });
        // Uses the normal certificate checks, in contrast to the client above.
        using var strict = new HttpClient();
        var fields = new FormUrlEncodedContent(TestServer.Fields("getClientVersions", ("decode", "true")));

        var answer = await trusting.PostAsync(new Uri(host.HttpsBaseAddress!, "/quellmark/api.setup.php"), fields);

        Assert.Equal("https", host.HttpsBaseAddress!.Scheme);
        Assert.NotEqual(host.BaseAddress.Port, host.HttpsBaseAddress.Port);
        Assert.Contains("VERSIONS_INFO", await answer.Content.ReadAsStringAsync());
        // The connection fails while the certificate is checked, before any request is sent, so
        // the path asked for does not matter.
        await Assert.ThrowsAsync<HttpRequestException>(() => strict.GetAsync(new Uri(host.HttpsBaseAddress, "/static/none")));
    }

    [Fact]
    public async Task An_in_process_server_answers_through_its_handler_only_and_a_loopback_one_makes_no_handler()
    {
        var database = Path.Combine(_folder, "s.db");
        // DevControl is switched on because the test reads the request journal from a "/_dev"
        // route.
        await using var inProcess = await LocalServerHost.StartAsync(new LocalServerOptions { InProcess = true, DevControl = true, DatabasePath = database });
        await using var loopback = await LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, DatabasePath = Path.Combine(_folder, "l.db") });
        using var client = inProcess.CreateClient();

        var answer = await client.PostAsync("/quellmark/api.setup.php", new FormUrlEncodedContent(TestServer.Fields("getClientVersions", ("decode", "true"))));
        var journal = await client.GetStringAsync("/_dev/requests");

        // Without a socket there is no port to discover, so the address is a fixed one.
        Assert.Equal((LocalServerHost.InProcessAddress, "localhost:8780"), (inProcess.BaseAddress, inProcess.HostAndPort));
        Assert.Contains("VERSIONS_INFO", await answer.Content.ReadAsStringAsync());
        Assert.Contains("getClientVersions", journal);
        // A server that listens on loopback only has no in-process side, so asking it for a
        // handler is an error, not an empty result.
        Assert.Throws<InvalidOperationException>(() => loopback.CreateHandler());
    }

    [Fact]
    public async Task The_schema_is_brought_up_once_and_a_newer_database_is_refused()
    {
        var path = Path.Combine(_folder, "s.db");
        // Starts and stops twice on the same file. The first run creates the schema and the second
        // must find it and leave a single version row.
        await (await LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, DatabasePath = path })).DisposeAsync();
        await (await LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, DatabasePath = path })).DisposeAsync();
        // Without pooling the file is released as soon as the connection is disposed, before the
        // next server opens it.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            Assert.Equal("wal", Scalar(connection, "PRAGMA journal_mode;"));
            // SQLite returns integers as long, so the expected version is cast to the same type
            // before the boxed values are compared.
            Assert.Equal((long)Migrations.LatestVersion, Scalar(connection, "SELECT version FROM schema_version;"));
            Assert.Equal(1L, Scalar(connection, "SELECT COUNT(*) FROM schema_version;"));
            // Any number above the latest known version would do; it makes the file look as if a
            // newer server had written it.
            Scalar(connection, "UPDATE schema_version SET version = 999;");
        }

        await Assert.ThrowsAsync<DatabaseNewerException>(() => LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, DatabasePath = path }));
    }

    [Fact]
    public async Task Servers_starting_together_on_one_new_file_each_find_the_schema_whole()
    {
        // A race does not show itself on every run, so it is tried five times, each with a new
        // file.
        for (var attempt = 0; attempt < 5; attempt++)
        {
            var path = Path.Combine(_folder, $"together-{attempt}.db");
            // Six servers open the same missing file at once, and each may try to create the
            // schema. None of the starts may throw, or WhenAll fails the test.
            var hosts = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => Task.Run(() => LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, DatabasePath = path }))));
            foreach (var host in hosts)
                await host.DisposeAsync();
            using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
            connection.Open();
            Assert.Equal((long)Migrations.LatestVersion, Scalar(connection, "SELECT version FROM schema_version;"));
        }
    }

    [Fact]
    public async Task Many_first_logins_of_one_device_at_once_make_one_account()
    {
        await using var server = await TestServer.StartAsync();

        // Twelve logins for an account that does not exist yet, sent together, so several may find
        // it missing at the same time.
        var answers = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => server.SetupAsync("loadUserAuthData", ("eid", "device-A|gst"), ("gid", "device-A"))));
        var keys = answers.Select(a => a["authKey"]!.GetValue<string>()).ToList();
        var live = 0;
        // Each login hands out a key, but only one may still work. A null code means the key was
        // accepted, so the sum is the number of live keys.
        foreach (var key in keys)
            live += Envelope.CodeOf(await server.GameAsync("loadPromos", key)) is null ? 1 : 0;

        Assert.All(answers, a => Assert.Equal("device-A|gst", a["idExternal"]!.GetValue<string>()));
        // The database is new, so the single account has the first id. Its single ledger line
        // below shows that the opening balance was not paid twice.
        Assert.Equal(1, (await server.AccountAsync("device-A|gst"))["uid"]!.GetValue<long>());
        Assert.Equal(1, live);
        Assert.Single((await server.AccountAsync("device-A|gst"))["ledger"]!.AsArray());
    }

    [Fact]
    public async Task A_failure_inside_the_server_answers_500_with_the_envelope_and_is_logged_without_the_key()
    {
        await using var server = await TestServer.StartAsync();
        var key = await server.GuestAsync("device-A");
        using (var connection = new SqliteConnection($"Data Source={server.Options.DatabasePath};Pooling=False"))
        {
            connection.Open();
            // Removing a table that getUserData needs makes the request fail inside the server,
            // while the key itself stays valid.
            Scalar(connection, "DROP TABLE user_notifications;");
        }

        // Posted directly and not through the helpers, because the test needs the HTTP status as
        // well as the parsed body.
        using var response = await server.Http.PostAsync("/quellmark/api.setup.php", new FormUrlEncodedContent(
            TestServer.Fields("getUserData", ("decode", "true"), ("eid", "device-A|gst"), ("ak", key), ("gid", "device-A"))));
        var answer = TestServer.Parse(await response.Content.ReadAsStringAsync());

        Assert.Equal(HttpStatusCode.InternalServerError, response.StatusCode);
        Assert.Equal("0100", Envelope.CodeOf(answer));
        Assert.Equal("getUserData", answer["error"]!["responseName"]!.GetValue<string>());
        Assert.Contains("ERROR /quellmark/api.setup.php", server.Log.ToString());
        // The key was sent in the form fields of the failed request, so this would catch a log
        // that writes the request out in full.
        Assert.DoesNotContain(key, server.Log.ToString());
        // The journal is read after the failure, and its last entry must be the failed request
        // with the same status the client saw.
        Assert.Equal(500, (await server.JournalAsync()).Last()!["status"]!.GetValue<int>());
    }

    /// <summary>
    /// Returns the first column of the first row, or null when the statement gives no rows. It is
    /// also used for updates and drops, where the result is ignored.
    /// </summary>
    static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>Holds the port when it is free; when something else holds it already, that does the same job.</summary>
    static TcpListener? TryOccupy(int port)
    {
        try
        {
            var listener = new TcpListener(IPAddress.Loopback, port);
            listener.Start();
            return listener;
        }
        catch (SocketException)
        {
            return null;
        }
    }
}
