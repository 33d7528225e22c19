namespace EndToEnd.Tests;

/// <summary>The scripted player plays a whole round by clicks against a fresh data folder and the embedded server.</summary>
[Collection(GameProcessCollection.Name)]
public sealed class AutoplayTests
{
    [Fact]
    public void One_round_is_played_from_the_lobby_by_clicks_and_the_game_exits_0()
    {
        var data = Path.Combine(Path.GetTempPath(), $"bingo-e2e-{Guid.NewGuid():N}");
        try
        {
            var run = GameProcess.Run(["--headless", "--autoplay", "1", "--timeout", "1200", "--data-dir", data], TimeSpan.FromSeconds(240));

            Assert.True(run.ExitCode == 0, run.StandardError + run.StandardOutput[^Math.Min(4000, run.StandardOutput.Length)..]);
            var lines = run.StandardOutput.Split('\n');
            string[] path = ["Autoplay: click BtnHallPlay", "Autoplay: scene ChooseCards", "Autoplay: click BtnPlay", "Autoplay: scene Game",
                "Autoplay: click Cell", "Autoplay: round 1 of 1 played"];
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

    [Fact]
    public void A_seed_replays_the_round_s_clicks_and_another_seed_plays_otherwise()
    {
        var first = AutoplayLines(7);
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
            return [.. run.StandardOutput.Split('\n').Select(line => line.TrimEnd('\r')).Where(line => line.StartsWith("Autoplay:", StringComparison.Ordinal))];
        }
        finally
        {
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }
}
