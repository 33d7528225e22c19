/*
 * Measures how many writes a second the local server answers and checks that the answered ones are
 * stored. Run starts that server and an empty endpoint in this process, and for each client count
 * calls MeasureWrites and then Measure on the endpoint. Both go through Measure, which warms up,
 * then times a second Drive; Drive runs one request loop per client until the time is over. Only
 * when the loops have ended does MeasureWrites compare the database with what each client was last
 * answered. A missing value makes Run return 1, whereas slow figures do not.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;
using LocalServer;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Bench.Server;

/// <summary>
/// A timed harness: real HTTP against the local server on loopback, each client a guest of its own that changes its
/// sound levels to a new value with every request, at 1, 8 and 64 clients; beside it, in the same run, an empty
/// ASP.NET Core POST endpoint driven by the same load. After each run every account must hold the last value it
/// was answered for, so that an answered write that never reached the database shows.
/// </summary>
public static class ServerWrites
{
    public const string Switch = "--server-writes";
    static readonly int[] ClientCounts = [1, 8, 64];
    /// <summary>
    /// Load sent before measuring, so that start-up work such as JIT compilation and opening
    /// connections stays out of the figures.
    /// </summary>
    static readonly TimeSpan Warmup = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Measured = TimeSpan.FromSeconds(5);

    /// <summary>Requests a second, latencies, and the process's processor time per request (the load's own included).</summary>
    sealed record Figure(double PerSecond, double P50Ms, double P99Ms, double CpuMicroseconds, double WriterMicroseconds = 0);

    /// <summary>Runs at <paramref name="only"/> clients when given, else at each of the usual counts.</summary>
    public static int Run(int? only = null)
    {
        var folder = Directory.CreateTempSubdirectory("server-writes-").FullName;
        var failed = false;
        try
        {
            var logPath = Path.Combine(folder, "requests.log");
            // Setting the environment variable NOLOG runs the server without a request log, which
            // shows what logging costs.
            using var log = Environment.GetEnvironmentVariable("NOLOG") is null ? new StreamWriter(logPath) : null;
            // Port 0 lets the system choose a free port, which is then read from BaseAddress.
            var options = new LocalServerOptions
            {
                Port = 0,
                DatabasePath = Path.Combine(folder, "server.db"),
                Profile = "e2e",
                Log = log,
                DataRoot = Path.Combine(AppContext.BaseDirectory, "Data"),
            };
            var server = LocalServerHost.StartAsync(options).GetAwaiter().GetResult();
            var empty = StartEmptyEndpoint();
            try
            {
                Console.WriteLine("changeSoundLevel, a new value each request, against an empty POST endpoint (the anchor)");
                foreach (var clients in only is { } count ? [count] : ClientCounts)
                {
                    var (writes, held) = MeasureWrites(server, options.DatabasePath, clients);
                    var anchor = Measure(clients, EmptyRequest(empty.Address));
                    // One count with a lost write fails the whole run, but the remaining counts
                    // are still measured.
                    failed |= held < clients;
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"{clients,3} clients: {writes.PerSecond,8:N0} writes/s, p50 {writes.P50Ms,6:N2} ms, p99 {writes.P99Ms,6:N2} ms, {writes.CpuMicroseconds,4:N0} µs CPU and {writes.WriterMicroseconds,5:N1} µs of the writer each | empty endpoint {anchor.PerSecond,8:N0}/s, p99 {anchor.P99Ms,6:N2} ms, {anchor.CpuMicroseconds,4:N0} µs CPU | {writes.PerSecond / anchor.PerSecond:N2} of the anchor | {held}/{clients} accounts hold their last answered value"));
                }
            }
            finally
            {
                // Both servers stop before the outer finally deletes the folder that holds the
                // database and the log.
                server.DisposeAsync().AsTask().GetAwaiter().GetResult();
                empty.App.DisposeAsync().AsTask().GetAwaiter().GetResult();
            }
        }
        finally
        {
            // Pooled SQLite connections keep the database file open after they are disposed, and
            // on Windows an open file cannot be deleted.
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
        return failed ? 1 : 0;
    }

    /// <summary>The writes of one client count; each client's last answered value, checked in the database after.</summary>
    static (Figure Figure, int Held) MeasureWrites(LocalServerHost host, string database, int clients)
    {
        var server = host.BaseAddress;
        using var http = Client(clients);
        // The ids contain the client count, as in bench-8-3, so each count writes to accounts of
        // its own and cannot pass on values left by another.
        var keys = Task.WhenAll(Enumerable.Range(0, clients).Select(c => GuestAsync(http, server, $"bench-{clients}-{c}"))).GetAwaiter().GetResult();
        // Holds the last value the server accepted for each client, while counters holds the last
        // one sent. Each slot is touched by its own client's loop only, so no lock is needed.
        var last = new int[clients];
        var counters = new int[clients];
        var figure = Measure(clients, async (client, cancel) =>
        {
            // Counting goes on from the warm-up into the measured run. Level writes the number in
            // base 101, so 102 becomes music 1, sounds 1, voice 0, and a text comes back only
            // after 101 × 101 × 101 = 1,030,301 requests.
            var value = ++counters[client];
            var fields = Fields("changeSoundLevel", ("level", Level(value)), ("ak", keys[client]));
            using var response = await http.PostAsync(new Uri(server, "/quellmark/api.game.php"), new FormUrlEncodedContent(fields), cancel);
            var body = await response.Content.ReadAsStringAsync(cancel);
            // This exception type is the one Drive catches: it prints the message and ends the
            // loop of this client alone.
            if (response.StatusCode != HttpStatusCode.OK || body != "{}")
                throw new InvalidOperationException($"refused: {(int)response.StatusCode} {body}");
            // Reached only after a good answer, so a refused value is never expected in the
            // database.
            last[client] = value;
        }, () => host.WriterBusy);
        // A connection of its own reads the file directly, so the check does not rely on what the
        // server says about itself.
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly");
        connection.Open();
        var held = 0;
        for (var c = 0; c < clients; c++)
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT sound_level FROM accounts WHERE eid = $eid;";
            command.Parameters.AddWithValue("$eid", $"bench-{clients}-{c}|gst");
            // Compares the stored text character for character with what was sent. A client
            // without a single answered write has no value to look for and counts as holding.
            if (command.ExecuteScalar() as string == Level(last[c]) || last[c] == 0)
                held++;
        }
        return (figure, held);
    }

    /// <summary>Music and sounds count through 0 to 100 together, so that consecutive requests never repeat a value.</summary>
    static string Level(int value) =>
        string.Create(CultureInfo.InvariantCulture, $$"""{"music":{{value % 101}},"sounds":{{value / 101 % 101}},"voice":{{value / 10201 % 101}}}""");

    /// <summary>
    /// Sends nearly the same form as a write, so that both sides carry a similar HTTP load. The
    /// body is read to its end, as for the writes.
    /// </summary>
    static Func<int, CancellationToken, Task> EmptyRequest(Uri address)
    {
        var http = Client(64);
        return async (_, cancel) =>
        {
            using var response = await http.PostAsync(address, new FormUrlEncodedContent(Fields("changeSoundLevel", ("level", Level(1)))), cancel);
            await response.Content.ReadAsStringAsync(cancel);
        };
    }

    static Figure Measure(int clients, Func<int, CancellationToken, Task> request, Func<TimeSpan>? writerBusy = null)
    {
        // Passing no lists makes Drive discard the latencies of the warm-up.
        Drive(clients, request, Warmup, null);
        var latencies = new List<double>[clients];
        // One list per client avoids locking, and the large capacity keeps most reallocation out
        // of the timed loop.
        for (var c = 0; c < clients; c++)
            latencies[c] = new List<double>(100_000);
        // Counters that only grow are read before and after the timed run, and the difference is
        // shared out over the requests. The processor time is that of the whole process: clients,
        // server and endpoint together.
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var busy = writerBusy?.Invoke() ?? TimeSpan.Zero;
        var elapsed = Drive(clients, request, Measured, latencies);
        cpu = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        busy = (writerBusy?.Invoke() ?? TimeSpan.Zero) - busy;
        var all = latencies.SelectMany(l => l).Order().ToArray();
        // Avoids dividing by zero when every request was refused.
        var count = Math.Max(1, all.Length);
        return new Figure(all.Length / elapsed.TotalSeconds, Percentile(all, 0.50), Percentile(all, 0.99), cpu.TotalMicroseconds / count, busy.TotalMicroseconds / count);
    }

    /// <summary>
    /// Starts one loop per client, each sending its next request only after the last was answered,
    /// so at most that many requests are under way. Returns the real time taken, which exceeds the
    /// duration by the requests still running at the end.
    /// </summary>
    static TimeSpan Drive(int clients, Func<int, CancellationToken, Task> request, TimeSpan duration, List<double>[]? latencies)
    {
        using var stop = new CancellationTokenSource(duration);
        var started = Stopwatch.GetTimestamp();
        var loops = Enumerable.Range(0, clients).Select(c => Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                var sent = Stopwatch.GetTimestamp();
                try
                {
                    // The request gets no stop signal, because a write cut off halfway could reach
                    // the database without being recorded as answered. The time limit is therefore
                    // checked between requests only.
                    await request(c, CancellationToken.None);
                }
                catch (InvalidOperationException refusal)
                {
                    Console.WriteLine(refusal.Message);
                    return;
                }
                latencies?[c].Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
            }
        })).ToArray();
        // Waiting for all loops settles the shared arrays before anyone reads them; an exception
        // other than a refusal comes out here as an AggregateException.
        Task.WaitAll(loops);
        return Stopwatch.GetElapsedTime(started);
    }

    /// <summary>
    /// Takes an existing sample without interpolating: of 10 values, 0.50 picks index 5, the sixth
    /// smallest. Min keeps the index inside the array when the fraction reaches 1, and no samples
    /// give 0.
    /// </summary>
    static double Percentile(double[] sorted, double at) => sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * at))];

    /// <summary>
    /// Allows one connection per client, so that requests do not queue for one, and never retires a
    /// connection by age, so that no reconnect falls into the measurement.
    /// </summary>
    static HttpClient Client(int connections) =>
        new(new SocketsHttpHandler { MaxConnectionsPerServer = connections, UseProxy = false, PooledConnectionLifetime = Timeout.InfiniteTimeSpan });

    /// <summary>
    /// Signs a guest in and returns the key that its writes send as "ak". The eid has the form
    /// gid|gst, which the check in the database uses to find the account again.
    /// </summary>
    static async Task<string> GuestAsync(HttpClient http, Uri server, string gid)
    {
        var fields = Fields("loadUserAuthData", ("eid", gid + "|gst"), ("gid", gid), ("decode", "true"));
        using var response = await http.PostAsync(new Uri(server, "/quellmark/api.setup.php"), new FormUrlEncodedContent(fields));
        var auth = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        return auth["authKey"]!.GetValue<string>();
    }

    /// <summary>The common fields in the client's order, then the action's own.</summary>
    static List<KeyValuePair<string, string>> Fields(string action, params (string Name, string Value)[] own)
    {
        var fields = new List<KeyValuePair<string, string>>
        {
            new("v", "0.0.1"), new("network", "gst"), new("lang", "en"), new("vendor", "android"),
            new("cpv", "2"), new("action", action), new("adid", ""), new("json", "1"),
        };
        fields.AddRange(own.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));
        return fields;
    }

    static (WebApplication App, Uri Address) StartEmptyEndpoint()
    {
        var builder = WebApplication.CreateSlimBuilder();
        // Without log providers the anchor spends nothing on writing log lines.
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Loopback, 0));
        var app = builder.Build();
        app.MapPost("/empty", () => Results.Text("{}", "application/json"));
        app.StartAsync().GetAwaiter().GetResult();
        // Listening on port 0, the app knows its real address only once it has started, so Urls
        // must be read after StartAsync.
        var address = app.Urls.First();
        return (app, new Uri(new Uri(address), "/empty"));
    }
}
