/*
 * Checks the game's command line at two levels. The early tests call CommandLine.TryParse and
 * ClickScript.TryParseKey in this process, while the later ones start the built game through
 * GameProcess.Run and judge it by exit code, output streams and the files left behind. Tests about
 * stored data plant a damaged, empty or locked file in a temporary folder before the start, then
 * look at what the game made of it. Player reads the guest out of the embedded database, so that
 * its state before the damage can be compared with its state after the recovery.
 */
using Game;

namespace EndToEnd.Tests;

[Collection(GameProcessCollection.Name)]
public sealed class CommandLineTests
{
    /// <summary>
    /// Each row is one whole command line. The rows cover a missing value, zero and negative
    /// counts, text where a number belongs, a port above 65535, and enum values given as digits,
    /// which a plain Enum.TryParse would let through.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--timeout", "-1")]
    [InlineData("--window", "1280")]
    [InlineData("--window", "10x10")]
    [InlineData("--server", "localhost")]
    [InlineData("--server", "localhost:99999")]
    [InlineData("--server", "http://127.0.0.1:8780")]
    [InlineData("--server", ":8780")]
    [InlineData("--data-dir", "")]
    [InlineData("--build-status", "STAGING")]
    [InlineData("--build-status", "2")]
    [InlineData("--autoplay", "0")]
    [InlineData("--autoplay", "many")]
    [InlineData("--seed", "x")]
    [InlineData("--console", " ")]
    [InlineData("--clicks", "BtnMenu,key:Nope")]
    [InlineData("--clicks", "key:")]
    [InlineData("--clicks", "key:10")]
    [InlineData("--clicks", "key:None")]
    [InlineData("--clicks", "wait:soon")]
    [InlineData("--clicks", "?")]
    public void Bad_options_are_refused(params string[] args)
    {
        // A refusal has to bring its reason along: an empty error text fails the test just as an
        // accepted option does.
        Assert.False(CommandLine.TryParse(args, out _, out var error));
        Assert.NotEqual("", error);
    }

    [Fact]
    public void Every_option_is_read()
    {
        // Some values test more than presence: "-7" must be taken as the seed although it begins
        // with a dash, "1600x900" fills two properties, "develop" matches DEVELOP in another case,
        // and the console line stays one value with its spaces.
        string[] args = ["--headless", "--server", "127.0.0.1:8780", "--data-dir", "/tmp/d", "--frames", "120",
            "--timeout", "2.5", "--exit-on-scene", "Lobby", "--screenshot", "s.png", "--window", "1600x900", "--build-status", "develop",
            "--fullscreen", "--hidden", "--autoplay", "3", "--seed", "-7", "--console", "Kit Skins Shop", "--verbose"];

        Assert.True(CommandLine.TryParse(args, out var o, out _));

        // The options are compared as one object, which relies on GameOptions comparing by value.
        // A value read into the wrong property therefore fails too, and properties not named here
        // must keep their defaults.
        Assert.Equal(new GameOptions
        {
            Headless = true,
            Server = "127.0.0.1:8780",
            DataDir = "/tmp/d",
            Frames = 120,
            TimeoutSeconds = 2.5,
            ExitOnScene = "Lobby",
            Screenshot = "s.png",
            WindowWidth = 1600,
            WindowHeight = 900,
            BuildStatus = global::Engine.Config.ProjectConfig.PROJECT_STATUS.DEVELOP,
            FullScreen = true,
            Hidden = true,
            Autoplay = 3,
            Seed = -7,
            ConsoleLine = "Kit Skins Shop",
            Verbose = true,
        }, o);
    }

    [Fact]
    public void Clicks_keep_their_key_and_wait_steps_in_order()
    {
        // The script is cut at its commas and the blanks around a step are trimmed, so "
        // key:Escape " becomes "key:Escape". The spelling of a step is kept, "key:escape" in lower
        // case included, and so is the trailing question mark.
        Assert.True(CommandLine.TryParse(["--clicks", "BtnMenu, key:Escape ,wait:1.5,key:escape,BtnClose?"], out var o, out _));

        Assert.Equal(["BtnMenu", "key:Escape", "wait:1.5", "key:escape", "BtnClose?"], o.Clicks);
        // Case is ignored when the step is turned into a key, not earlier. A button's name has no
        // "key:" prefix and gives false, which is how the two kinds of step are told apart.
        Assert.True(ClickScript.TryParseKey("key:escape", out var key));
        Assert.Equal(global::Platform.Input.Key.Escape, key);
        Assert.False(ClickScript.TryParseKey("BtnMenu", out _));
    }

    [Fact]
    public void No_options_give_a_1280_by_720_window()
    {
        // An empty command line is valid and leaves the defaults in place, with headless mode off.
        Assert.True(CommandLine.TryParse([], out var o, out _));
        Assert.Equal((false, 1280, 720), (o.Headless, o.WindowWidth, o.WindowHeight));
    }

    [Fact]
    public void A_bad_option_exits_with_2_and_the_usage()
    {
        // Run appends a fresh --data-dir after this argument, as the list names none, so the
        // refused option still comes first on the command line.
        var run = GameProcess.Run(["--nonsense"], TimeSpan.FromSeconds(60));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("Usage:", run.StandardError);
    }

    [Fact]
    public void Headless_run_stops_after_its_frames()
    {
        // A game that ignored --frames would run on to the 60-second limit, where Run kills it and
        // throws a TimeoutException instead of returning a result.
        var run = GameProcess.Run(["--headless", "--frames", "30"], TimeSpan.FromSeconds(60));
        Assert.Equal(0, run.ExitCode);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_used_and_a_screenshot_into_a_missing_folder_exit_with_2_and_say_why()
    {
        // GetTempFileName creates the file, so the path exists but cannot serve as a folder.
        var file = Path.GetTempFileName();
        try
        {
            var dataOnFile = GameProcess.Run(["--headless", "--frames", "5", "--data-dir", file], TimeSpan.FromSeconds(60));
            var data = Directory.CreateTempSubdirectory("bingo-shot-").FullName;
            // Here the data folder is usable and just the screenshot's subfolder "missing" is
            // absent, which leaves the screenshot path as the one cause of the refusal.
            var shot = GameProcess.Run(["--headless", "--frames", "5", "--data-dir", data, "--screenshot", Path.Combine(data, "missing", "s.png")], TimeSpan.FromSeconds(60));
            Directory.Delete(data, recursive: true);

            // Comparing both codes in one tuple shows the two results together when either is
            // wrong.
            Assert.Equal((2, 2), (dataOnFile.ExitCode, shot.ExitCode));
            Assert.Contains("data folder", dataOnFile.StandardError);
            Assert.Contains("does not exist", shot.StandardError);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// A round played and the game closed: the copy taken as it closed holds the round, so damage before the next start
    /// brings the same player back with the round's coins and rating, told that progress may be lost.
    /// </summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("random bytes")]
    [InlineData("emptied, its log left")]
    public void A_database_damaged_after_a_played_round_and_a_clean_exit_brings_the_player_back_as_the_round_left_them(string fault)
    {
        var data = Directory.CreateTempSubdirectory("bingo-db-").FullName;
        try
        {
            // The game's own timeout of 600 seconds is longer than the 240 given to Run, so a
            // round that hangs ends as Run's TimeoutException and not as a game exit.
            var played = GameProcess.Run(["--headless", "--autoplay", "1", "--seed", "7", "--timeout", "600", "--data-dir", data], TimeSpan.FromSeconds(240));
            // Assert.True is used so that the game's error output becomes the failure message.
            Assert.True(played.ExitCode == 0, played.StandardError);
            var database = Path.Combine(data, "data", global::LocalServer.LocalServerHost.EmbeddedDatabaseName);
            // Read before the damage is done: these values are the measure for the recovered
            // player.
            var after = Player(database);
            Assert.True(after.Rating > 0, $"no round was played: {after}");
            // SQLite keeps committed changes in the -wal file until they move into the main file.
            // Removing it and its index means that the damaged main file cannot be completed from
            // them. File.Delete accepts a file that is not there.
            foreach (var companion in new[] { "-wal", "-shm" })
                File.Delete(database + companion);
            switch (fault)
            {
                case "cut short":
                    // OpenWrite keeps the existing content, and SetLength then drops the end:
                    // 90,000 bytes become 30,000. The using closes the handle before the game
                    // starts.
                    using (var file = File.OpenWrite(database))
                        file.SetLength(file.Length / 3);
                    break;
                case "random bytes":
                    var noise = new byte[new FileInfo(database).Length];
                    // The fixed seed gives the same noise for the same length, so a failure can be
                    // repeated.
                    new Random(11).NextBytes(noise);
                    File.WriteAllBytes(database, noise);
                    break;
                default:
                    // SQLite deletes a log beside an empty file unread: the log does not hold the player.
                    File.WriteAllBytes(database, []);
                    // The cast to byte wraps, so the log holds 0 to 255 over and over, 16 times in
                    // 4096 bytes.
                    File.WriteAllBytes(database + "-wal", [.. Enumerable.Range(0, 4096).Select(i => (byte)i)]);
                    break;
            }

            // The second start uses the same data folder, so it meets the damaged database and has
            // to recover before it can reach the lobby.
            var second = GameProcess.Run(["--headless", "--exit-on-scene", "Lobby", "--settle", "1", "--timeout", "120", "--data-dir", data], TimeSpan.FromSeconds(180));

            Assert.True(second.ExitCode == 0, second.StandardError);
            Assert.Contains("brought back", second.StandardError);
            var back = Player(database);
            // The equal id shows that this is the same player and not a new guest with like
            // amounts. The notice's "1" stands for progress brought back; the test of an unusable
            // database expects "0".
            Assert.Equal((after.Eid, after.Coins, after.Rating, "1"), (back.Eid, back.Coins, back.Rating, back.Notice));
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The one guest of a data folder: its id, coins and rating, and the recovery's notice to it, if any.</summary>
    static (string Eid, long Coins, long Rating, string? Notice) Player(string database)
    {
        // Without pooling, disposing the connection really closes the file, so no handle of the
        // test is left when the file is damaged or the next game opens it.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // The inner SELECT gives NULL when the account has no notice of code 91, so a player
        // without one still yields a row.
        command.CommandText =
            """
            SELECT eid, coins, rating, (SELECT params FROM user_notifications n WHERE n.account_id = a.id AND n.code = 91)
            FROM accounts a WHERE network = 'gst';
            """;
        using var reader = command.ExecuteReader();
        Assert.True(reader.Read());
        // The values are copied out before the second Read moves the reader on. GetString throws
        // on NULL, hence the IsDBNull check for the notice.
        var player = (reader.GetString(0), reader.GetInt64(1), reader.GetInt64(2), reader.IsDBNull(3) ? null : reader.GetString(3));
        // A second guest row fails here, for example if a recovery had added a new guest beside
        // the old one.
        Assert.False(reader.Read());
        return player;
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("empty")]
    public void A_database_that_cannot_be_used_is_moved_aside_with_a_word_and_the_game_starts_telling_the_player(string fault)
    {
        var data = Directory.CreateTempSubdirectory("bingo-db-").FullName;
        try
        {
            var database = Path.Combine(data, "data", global::LocalServer.LocalServerHost.EmbeddedDatabaseName);
            // The game has not run in this folder yet, so the test lays out the subfolder itself.
            Directory.CreateDirectory(Path.GetDirectoryName(database)!);
            // The text has no SQLite header. An empty file, by contrast, is a valid new database
            // to SQLite, so that row checks that the game itself notices the loss.
            File.WriteAllText(database, fault == "damaged" ? "this is not a database, it was cut short" : "");

            var run = GameProcess.Run(["--headless", "--exit-on-scene", "Lobby", "--settle", "1", "--timeout", "120", "--data-dir", data], TimeSpan.FromSeconds(180));

            Assert.True(run.ExitCode == 0, run.StandardError);
            Assert.Contains("moved to", run.StandardError);
            // Assert.Single demands exactly one file set aside and returns its path; its content
            // must be what was planted.
            var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(database)!, "*.damaged-*"));
            Assert.Equal(fault == "damaged" ? "this is not a database, it was cut short" : "", File.ReadAllText(aside));
            // The new guest is told, in the lobby, that the progress could not be restored.
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT params FROM user_notifications WHERE code = 91;";
            // ExecuteScalar returns null when there is no such row, so this proves both that the
            // notice exists and that it says "0".
            Assert.Equal("0", command.ExecuteScalar());
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// A database another program holds locked is whole: the game says so and stops, and the file is left as it is.
    /// A run scripted to reach the lobby ends at once; a player's is told in the window and quits from there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_database_locked_by_another_program_is_left_as_it_is(bool player)
    {
        var data = Directory.CreateTempSubdirectory("bingo-db-").FullName;
        try
        {
            var database = Path.Combine(data, "data", global::LocalServer.LocalServerHost.EmbeddedDatabaseName);
            Directory.CreateDirectory(Path.GetDirectoryName(database)!);
            using var holder = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False");
            holder.Open();
            using (var setUp = holder.CreateCommand())
            {
                // WAL mode and one known row make this a sound database, whose content can be
                // checked after the game has gone.
                setUp.CommandText = "PRAGMA journal_mode=WAL; CREATE TABLE players_progress (v TEXT); INSERT INTO players_progress VALUES ('kept');";
                setUp.ExecuteNonQuery();
            }
            // With deferred: false the transaction takes the write lock at once; a deferred one
            // would hold nothing until its first statement, and the game would find the file free.
            using var hold = holder.BeginTransaction(deferred: false);

            string[] script = player ? ["--clicks", "StartNotice/BtnQuit"] : ["--exit-on-scene", "Lobby", "--settle", "1"];
            var run = GameProcess.Run(["--headless", .. script, "--timeout", "60", "--data-dir", data], TimeSpan.FromSeconds(120));

            Assert.Equal(ExitCodes.Failed, run.ExitCode);
            Assert.Contains("cannot be used now", run.StandardError);
            // This works both ways: the click must be reported in the player's run and must be
            // absent from the run scripted to reach the lobby.
            Assert.Equal(player, run.StandardOutput.Contains("Clicks: StartNotice/BtnQuit", StringComparison.Ordinal));
            Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(database)!, "*.damaged-*"));
            // The transaction wrote nothing, so rolling it back just frees the lock before the row
            // is read again.
            hold.Rollback();
            using var read = holder.CreateCommand();
            read.CommandText = "SELECT v FROM players_progress;";
            Assert.Equal("kept", read.ExecuteScalar());
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Both device-id files damaged: the player is told of the new guest before anything else, and goes on as it.</summary>
    [Fact]
    public void A_device_id_lost_with_its_copy_is_told_to_the_player_who_goes_on_as_the_new_guest()
    {
        var data = Directory.CreateTempSubdirectory("bingo-id-").FullName;
        try
        {
            var folder = Path.Combine(data, "data");
            Directory.CreateDirectory(folder);
            // Neither planted text parses as a Guid, so neither file can supply the old id.
            File.WriteAllText(Path.Combine(folder, "device-id"), "not an id");
            File.WriteAllText(Path.Combine(folder, "device-id.previous"), "nor this");

            var run = GameProcess.Run(["--headless", "--clicks", "StartNotice/BtnGoOn", "--timeout", "90", "--data-dir", data], TimeSpan.FromSeconds(150));

            Assert.True(run.ExitCode == 0, run.StandardError);
            Assert.Contains("Clicks: StartNotice/BtnGoOn", run.StandardOutput);
            // The damaged id is kept under another name with its text unchanged, while a new Guid
            // takes its place.
            Assert.Equal("not an id", File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "device-id.damaged-*"))));
            Assert.True(Guid.TryParse(File.ReadAllText(Path.Combine(folder, "device-id")), out _));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public async Task A_game_pointed_at_another_server_counts_its_analytics_events_there()
    {
        var data = Directory.CreateTempSubdirectory("bingo-server-").FullName;
        try
        {
            var database = Path.Combine(data, "server.db");
            // Port 0 lets the system pick a free port, and HostAndPort passes the chosen one to
            // the game. The block disposes the server before its database is opened below, so the
            // count is taken after it has stopped.
            await using (var server = await global::LocalServer.LocalServerHost.StartAsync(new global::LocalServer.LocalServerOptions { Port = 0, DatabasePath = database }))
            {
                var run = GameProcess.Run(["--headless", "--server", server.HostAndPort, "--exit-on-scene", "Lobby", "--settle", "3", "--timeout", "120", "--data-dir", Path.Combine(data, "game")],
                    TimeSpan.FromSeconds(180));

                Assert.True(run.ExitCode == 0, run.StandardError);
                Assert.DoesNotContain("KorvaneMetricsAnalyticServicePlatform", run.StandardError);
            }
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + database);
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT COUNT(*) FROM metrics_counts;";
            Assert.True((long)command.ExecuteScalar()! > 0);
        }
        finally
        {
            // This connection is pooled, so disposing it may leave the file open. Clearing the
            // pools closes it, as some systems refuse to delete an open file.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void Timeout_fails_with_2()
    {
        var run = GameProcess.Run(["--headless", "--timeout", "0.3"], TimeSpan.FromSeconds(60));
        // Refused options exit with 2 as well, so the words in the error output are what identify
        // a timeout.
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("timed out", run.StandardError);
    }
}
