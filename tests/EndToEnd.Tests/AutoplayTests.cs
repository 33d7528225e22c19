/*
 * Runs the game as a separate process with its scripted player and judges it by the exit code and
 * the printed lines that begin with "Autoplay:". The tests check the order of the steps in one
 * round, compare the coins on screen with the credits in the server's SQLite database, and compare
 * the lines of runs under equal and different seeds. Each run has a data folder of its own,
 * deleted afterwards even when an assertion fails.
 */
namespace EndToEnd.Tests;

/// <summary>The scripted player plays a whole round by clicks against a fresh data folder and the embedded server.</summary>
[Collection(GameProcessCollection.Name)]
public sealed class AutoplayTests
{
    [Fact]
    public void One_round_is_played_from_the_lobby_by_clicks_and_the_game_exits_0()
    {
        // Only a name is made here, not the folder, so the clean-up checks that it exists in case
        // the run ended before creating it.
        var data = Path.Combine(Path.GetTempPath(), $"bingo-e2e-{Guid.NewGuid():N}");
        try
        {
            var run = GameProcess.Run(["--headless", "--autoplay", "1", "--timeout", "1200", "--data-dir", data], TimeSpan.FromSeconds(240));

            // On failure the message shows the error output and the end of the standard output.
            // Math.Min keeps the range valid for short output: 1500 characters give ^1500, which
            // is the whole text.
            Assert.True(run.ExitCode == 0, run.StandardError + run.StandardOutput[^Math.Min(4000, run.StandardOutput.Length)..]);
            var lines = run.StandardOutput.Split('\n');
            string[] path = ["Autoplay: click BtnHallPlay", "Autoplay: scene ChooseCards", "Autoplay: click BtnPlay", "Autoplay: scene Game",
                "Autoplay: click Cell", "Autoplay: round 1 of 1 played; on screen "];
            var at = 0;
            foreach (var step in path)
            {
                var found = Array.FindIndex(lines, at, line => line.StartsWith(step, StringComparison.Ordinal));
                Assert.True(found >= 0, $"'{step}' missing after line {at}:\n{run.StandardOutput}");
                at = found;
            }
        }
        finally
        {
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Three rounds end with the status bar showing the credits the server holds: on the embedded server, and on one
    /// run apart that refuses a round's start and answers a round's save with an error once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task After_three_rounds_the_status_bar_shows_the_server_s_credits(bool standalone)
    {
        var data = Directory.CreateTempSubdirectory("bingo-e2e-").FullName;
        // The embedded server's database lies in a "data" folder below the data directory, while
        // the standalone server gets a file directly in it.
        var database = Path.Combine(data, standalone ? "standalone.db" : Path.Combine("data", global::LocalServer.LocalServerHost.EmbeddedDatabaseName));
        var server = standalone
            ? await global::LocalServer.LocalServerHost.StartAsync(new global::LocalServer.LocalServerOptions { Port = 0, DatabasePath = database, Profile = "e2e", DevControl = true })
            : null;
        try
        {
            string[] args = ["--headless", "--autoplay", "3", "--timeout", "1200", "--data-dir", data];
            if (server is not null)
            {
                using var http = new HttpClient { BaseAddress = server.BaseAddress };
                // The faults must be in place before the game starts. With skip 0 and times 1 the
                // first matching request of each action is refused and later ones pass, so the
                // game has to get over both and still play three rounds.
                foreach (var (action, code) in new[] { ("requestStartRound", "0040"), ("saveRoundResults", "0100") })
                {
                    var fault = new System.Text.Json.Nodes.JsonObject
                    {
                        ["match"] = new System.Text.Json.Nodes.JsonObject { ["action"] = action },
                        ["fault"] = new System.Text.Json.Nodes.JsonObject { ["kind"] = "envelope", ["code"] = code, ["message"] = "Refused" },
                        ["skip"] = 0,
                        ["times"] = 1,
                    };
                    (await http.PostAsync("_dev/faults", new StringContent(fault.ToJsonString(), System.Text.Encoding.UTF8, "application/json"))).EnsureSuccessStatusCode();
                }
                args = [.. args, "--server", server.HostAndPort];
            }

            var run = GameProcess.Run(args, TimeSpan.FromSeconds(600));

            Assert.True(run.ExitCode == 0, run.StandardError + run.StandardOutput[^Math.Min(4000, run.StandardOutput.Length)..]);
            // A carriage return left at the end of a line would keep the pattern below from
            // matching, as it must end in "coins".
            var told = run.StandardOutput.Split('\n').Select(line => line.TrimEnd('\r')).Where(line => line.StartsWith("Autoplay: round ", StringComparison.Ordinal)).ToList();
            Assert.Equal(3, told.Count);
            var last = System.Text.RegularExpressions.Regex.Match(told[^1], @"^Autoplay: round 3 of 3 played; on screen (\d+) coins$");
            Assert.True(last.Success, told[^1]);
            // Pooling is off so that disposing this connection closes the file at once.
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False");
            connection.Open();
            using var query = connection.CreateCommand();
            query.CommandText = "SELECT credits FROM accounts WHERE network = 'gst';";
            // SQLite integers arrive as long, hence the direct cast; a missing account row gives
            // null and fails the test here.
            Assert.Equal(long.Parse(last.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), (long)query.ExecuteScalar()!);
        }
        finally
        {
            if (server is not null)
                await server.DisposeAsync();
            // The standalone server ran in this process, so its pooled connections must be cleared
            // before its database file can be deleted reliably.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void A_seed_replays_the_round_s_clicks_and_another_seed_plays_otherwise()
    {
        var first = AutoplayLines(7);
        // Makes sure the run really played, since two runs without any clicks would also be equal.
        Assert.Contains(first, line => line.StartsWith("Autoplay: click Cell", StringComparison.Ordinal));
        Assert.Equal(first, AutoplayLines(7));
        Assert.NotEqual(first, AutoplayLines(8));
    }

    // The scripted player's lines of one headless round under the seed, from a fresh data folder.
    private static string[] AutoplayLines(int seed)
    {
        var data = Path.Combine(Path.GetTempPath(), $"bingo-e2e-{Guid.NewGuid():N}");
        try
        {
            var run = GameProcess.Run(["--headless", "--autoplay", "1", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "--timeout", "1200", "--data-dir", data], TimeSpan.FromSeconds(240));
            Assert.True(run.ExitCode == 0, run.StandardError + run.StandardOutput[^Math.Min(4000, run.StandardOutput.Length)..]);
            // Only the player's own lines are returned, so whatever else the game prints cannot
            // upset the comparison of two runs.
            return [.. run.StandardOutput.Split('\n').Select(line => line.TrimEnd('\r')).Where(line => line.StartsWith("Autoplay:", StringComparison.Ordinal))];
        }
        finally
        {
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }
}
