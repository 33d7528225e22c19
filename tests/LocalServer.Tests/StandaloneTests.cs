/*
 * Runs the built server as a separate process and judges it from outside: its output, exit code,
 * HTTP answers and the files it leaves. Start and StartIn launch it, ListeningAddressAsync waits
 * for the line that names its address, and PostAsync sends the game's form posts there. Tests that
 * look into the database open it themselves once the process has ended. Every test has its own
 * temporary folder, so a process still running must be killed before Dispose deletes it.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.RegularExpressions;

namespace LocalServer.Tests;

/// <summary>The server run on its own: its command line, and a restart that keeps the port, the database and the keys.</summary>
public sealed partial class StandaloneTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("localserver-standalone-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task A_restart_comes_back_on_the_same_port_with_the_same_keys()
    {
        // Port 0 lets the system choose, which makes keeping the same port over the restart a real
        // demand.
        using var process = Start("--port", "0", "--db", Path.Combine(_folder, "s.db"), "--profile", "e2e", "--dev-control");
        try
        {
            var address = await ListeningAddressAsync(process);
            using var http = new HttpClient { BaseAddress = address };
            var auth = await PostAsync(http, TestServer.Fields("loadUserAuthData", ("eid", "device-A|gst"), ("gid", "device-A"), ("decode", "true")));
            var key = TestServer.Parse(auth)["authKey"]!.GetValue<string>();

            (await http.PostAsJsonAsync("/_dev/restart", new { downMs = 300 })).EnsureSuccessStatusCode();
            // The first listening line has already been consumed, so this waits for a new one from
            // the same process.
            Assert.Equal(address, await ListeningAddressAsync(process));
            // The key was issued before the restart; an answer of "{}" means it is still accepted
            // and that there are no promos.
            var promos = await PostAsync(http, TestServer.Fields("loadPromos", ("ak", key)), "api.game.php");

            Assert.Equal("{}", promos);
        }
        finally
        {
            // Runs after a failed assertion too, and waits for the exit so that the process no
            // longer holds files in the folder.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }
    }

    [Fact]
    public async Task The_termination_signal_stops_the_server_as_Ctrl_C_does_and_leaves_a_current_copy()
    {
        var database = Path.Combine(_folder, "s.db");
        using var process = Start("--port", "0", "--db", database);
        try
        {
            var address = await ListeningAddressAsync(process);
            // The client is disposed before the signal, so none of its connections is open while
            // the server shuts down.
            using (var http = new HttpClient { BaseAddress = address })
            {
                for (var guest = 0; guest < 3; guest++)
                    await PostAsync(http, TestServer.Fields("loadUserAuthData", ("eid", $"term-{guest}|gst"), ("gid", $"term-{guest}"), ("decode", "true")));
            }

            // Process.Kill would end the process at once on Unix, with no chance to clean up, so
            // the signal is sent through the system's kill command.
            using (var kill = Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
                await kill.WaitForExitAsync();
            // Bounds the wait, so a server that ignores the signal fails the test instead of
            // hanging it.
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            await process.WaitForExitAsync(patience.Token);

            Assert.Equal(0, process.ExitCode);
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }
        // Opens the copy, not the live database. Read-only mode makes a missing copy fail instead
        // of creating an empty one, and without pooling the file is released before the folder is
        // deleted.
        using var copy = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database}{LocalServer.Storage.DatabaseBackup.Suffix};Mode=ReadOnly;Pooling=False");
        copy.Open();
        using var count = copy.CreateCommand();
        count.CommandText = "SELECT COUNT(*) FROM accounts WHERE eid LIKE 'term-%';";
        Assert.Equal(3L, (long)count.ExecuteScalar()!);
    }

    [Fact]
    public async Task A_kill_under_load_keeps_every_write_that_was_answered()
    {
        const int Clients = 8;
        const int AnsweredBeforeKill = 400;
        var database = Path.Combine(_folder, "s.db");
        using var process = Start("--port", "0", "--db", database, "--profile", "e2e");
        // Each client writes only its own slot, and the slots are read after all the loops have
        // ended, so no lock is needed.
        var answered = new int[Clients];
        try
        {
            var address = await ListeningAddressAsync(process);
            // Goes on draining the output after the address line; a full pipe would otherwise
            // block the server in the middle of the load.
            var requestLog = process.StandardOutput.ReadToEndAsync();
            using var http = new HttpClient { BaseAddress = address };
            // Each client gets a guest of its own, so its last value can be checked in a row no
            // other client writes.
            var keys = await Task.WhenAll(Enumerable.Range(0, Clients).Select(async c =>
                TestServer.Parse(await PostAsync(http, TestServer.Fields("loadUserAuthData", ("eid", $"kill-{c}|gst"), ("gid", $"kill-{c}"), ("decode", "true"))))["authKey"]!.GetValue<string>()));
            var total = 0;
            var enough = new TaskCompletionSource();
            var writers = Enumerable.Range(0, Clients).Select(c => Task.Run(async () =>
            {
                try
                {
                    // Has no end of its own: the loop runs until the kill breaks its connection
                    // and PostAsync throws.
                    for (var value = 1; ; value++)
                    {
                        var answer = await PostAsync(http, TestServer.Fields("changeSoundLevel", ("level", SoundLevel(value)), ("ak", keys[c])), "api.game.php");
                        Assert.Equal("{}", answer);
                        // Noted only after the answer has arrived, so the slot never claims a
                        // write the server had not confirmed.
                        answered[c] = value;
                        // Equality is true for just one increment, so a single client gives the
                        // signal while the others keep writing.
                        if (Interlocked.Increment(ref total) == AnsweredBeforeKill)
                            enough.TrySetResult();
                    }
                }
                catch (HttpRequestException)
                {
                    // The server is gone; what it answered before is what counts.
                }
            })).ToArray();

            await enough.Task;
            // The other loops are still posting here, so the kill can fall in the middle of a
            // request or a commit.
            process.Kill(entireProcessTree: true);
            // Also brings out an assertion that failed inside a loop, since only
            // HttpRequestException is caught there.
            await Task.WhenAll(writers);
            await process.WaitForExitAsync();
            await requestLog;
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }

        // Opened for writing, which lets SQLite recover what the killed process left in its
        // write-ahead log.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        for (var c = 0; c < Clients; c++)
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT sound_level FROM accounts WHERE eid = $eid;";
            command.Parameters.AddWithValue("$eid", $"kill-{c}|gst");
            var stored = System.Text.Json.Nodes.JsonNode.Parse((string)command.ExecuteScalar()!)!;
            // Reverses SoundLevel. Value 250 was sent as music 48 and sounds 2, and 48 + 101 * 2
            // gives 250 again.
            var value = stored["music"]!.GetValue<int>() + 101 * stored["sounds"]!.GetValue<int>();
            // The database may be ahead by a write that was committed but not yet answered at the
            // kill; being behind would mean a confirmed write was lost.
            Assert.True(value >= answered[c], $"client {c}: answered for {answered[c]}, the database holds {value}");
        }
    }

    /// <summary>Each value a new level, so that every request really writes.</summary>
    static string SoundLevel(int value) => $$"""{"music":{{value % 101}},"sounds":{{value / 101}},"voice":0}""";

    /// <summary>
    /// The cases are a port above 65535, a command line without a database, and an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--port", "99999", "--db", "x.db")]
    [InlineData("--port", "80")]
    [InlineData("--db", "x.db", "--frobnicate")]
    public async Task A_bad_command_line_prints_the_usage_and_exits_with_2(params string[] args)
    {
        using var process = Start(args);

        // Reading to the end comes before the wait, because a process blocked on a full error pipe
        // would never exit.
        var error = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.Equal(2, process.ExitCode);
        Assert.Contains("Usage: LocalServer --db FILE", error);
    }

    [Fact]
    public async Task Started_from_a_folder_with_a_tree_under_it_the_server_watches_none_of_it()
    {
        // The game and the server are started from wherever the player stands, a home folder with its whole tree.
        var standing = Directory.CreateDirectory(Path.Combine(_folder, "home")).FullName;
        // Makes 40 branches of three folders each, 120 in all, so a recursive watch on the working
        // folder could not go unnoticed.
        for (var i = 0; i < 40; i++)
            Directory.CreateDirectory(Path.Combine(standing, $"d{i}", "e", "f"));
        using var process = StartIn(standing, "--port", "0", "--db", Path.Combine(_folder, "s.db"));
        try
        {
            // Counting earlier could find zero only because the start-up had not yet come to
            // setting a watch.
            await ListeningAddressAsync(process);

            // The count comes from /proc, so this test needs Linux.
            Assert.Equal(0, InotifyWatches(process.Id));
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }
    }

    /// <summary>The file-system watches a process holds, from its inotify descriptors' information (one line a watch).</summary>
    static int InotifyWatches(int pid) =>
        Directory.EnumerateFiles($"/proc/{pid}/fdinfo").Sum(info =>
        {
            try
            {
                return File.ReadLines(info).Count(line => line.StartsWith("inotify wd:", StringComparison.Ordinal));
            }
            catch (IOException)
            {
                return 0; // closed meanwhile
            }
        });

    /// <summary>A file the server cannot go on with is refused with the reason, and left as it is.</summary>
    [Theory]
    [InlineData("emptied beside the copy of its last start", "was not started anew over them")]
    [InlineData("damaged", "cannot be used")]
    [InlineData("of a newer schema", "newer than this server's")]
    public async Task A_database_it_cannot_go_on_with_ends_the_start_with_the_reason_and_is_left_as_it_is(string fault, string reason)
    {
        // The fault's text picks how the file is prepared; whatever matches neither branch falls
        // to the last one, the emptied database.
        var database = Path.Combine(_folder, "s.db");
        if (fault == "damaged")
        {
            File.WriteAllText(database, "this is not a database, it was cut short");
        }
        else if (fault == "of a newer schema")
        {
            // A real start and stop create a valid database, so the version number is the only
            // thing wrong with it.
            await (await LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, DatabasePath = database })).DisposeAsync();
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False");
            connection.Open();
            using var newer = connection.CreateCommand();
            // The checkpoint moves the change from the write-ahead log into the main file, so the
            // bytes taken below already contain it.
            newer.CommandText = "UPDATE schema_version SET version = 999; PRAGMA wal_checkpoint(TRUNCATE);";
            newer.ExecuteNonQuery();
        }
        else
        {
            // A database of zero bytes would pass for a new one; the non-empty copy beside it is
            // what shows that data was there.
            File.WriteAllBytes(database, []);
            File.WriteAllText(database + ".backup", "the copy of the last start");
        }
        // Taken after the fault is in place and before the start, so any byte the server changes
        // shows up in the last assertion.
        var before = File.ReadAllBytes(database);

        using var process = Start("--port", "0", "--db", database);
        var error = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.Equal(1, process.ExitCode);
        Assert.Contains(reason, error, StringComparison.Ordinal);
        // The reason could also appear inside a crash's stack trace; this makes sure the server
        // ended by itself.
        Assert.DoesNotContain("Unhandled exception", error, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(database));
    }

    /// <summary>
    /// Uses the test's output folder as working directory, so a relative path such as x.db would be
    /// resolved there.
    /// </summary>
    static Process Start(params string[] args) => StartIn(AppContext.BaseDirectory, args);

    static Process StartIn(string workingDirectory, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = workingDirectory };
        // The server's DLL is expected beside the test assembly and is run through the dotnet
        // command, which must be on the path.
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "LocalServer.dll"));
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

    /// <summary>
    /// Reads only as far as the first match and leaves later lines for the next call, which is how
    /// a restart is awaited. The end of the output means that the process closed it without
    /// listening; 60 seconds without a match cancel the read.
    /// </summary>
    static async Task<Uri> ListeningAddressAsync(Process process)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            if (Listening().Match(line) is { Success: true } match)
                return new Uri(match.Groups[1].Value);
        }
        throw new InvalidOperationException("the server ended without listening");
    }

    /// <summary>
    /// The status is not checked, so a refusal's body is returned like any other and callers must
    /// compare the text. A broken connection throws.
    /// </summary>
    static async Task<string> PostAsync(HttpClient http, List<KeyValuePair<string, string>> fields, string script = "api.setup.php")
    {
        using var response = await http.PostAsync("/quellmark/" + script, new FormUrlEncodedContent(fields));
        return await response.Content.ReadAsStringAsync();
    }

    /// <summary>
    /// The group takes everything up to the next white space as the address.
    /// </summary>
    [GeneratedRegex(@"listening on (http://\S+)")]
    private static partial Regex Listening();
}
