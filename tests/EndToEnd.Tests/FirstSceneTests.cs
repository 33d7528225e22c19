/*
 * Starts the headless game on a fresh data folder and lets it exit on a named scene, first "Main"
 * and then "Lobby". The first test looks for the preferences saved on quitting, the second for the
 * order of two lines in the output.
 */
namespace EndToEnd.Tests;

[Collection(GameProcessCollection.Name)]
public sealed class FirstSceneTests
{
    [Fact]
    public void The_headless_game_shows_its_first_scene_and_exits_on_it()
    {
        // The folder is just named here and left for the game to create, so the cleanup checks
        // that it exists.
        var data = Path.Combine(Path.GetTempPath(), $"bingo-e2e-{Guid.NewGuid():N}");
        try
        {
            var run = GameProcess.Run(["--headless", "--exit-on-scene", "Main", "--timeout", "30", "--data-dir", data],
                TimeSpan.FromSeconds(60));

            Assert.True(run.ExitCode == 0, run.StandardError);
            Assert.True(File.Exists(Path.Combine(data, "data", "prefs.json")), "the quit sequence saves the stored preferences");
        }
        finally
        {
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void The_room_server_is_bound_and_loaded_before_the_client_asks_for_it_on_the_way_to_the_lobby()
    {
        var data = Path.Combine(Path.GetTempPath(), $"bingo-e2e-{Guid.NewGuid():N}");
        try
        {
            var run = GameProcess.Run(["--headless", "--exit-on-scene", "Lobby", "--timeout", "60", "--data-dir", data],
                TimeSpan.FromSeconds(90));

            Assert.True(run.ExitCode == 0, run.StandardError);
            // Plain lines go to the standard output, warnings to the error output.
            var output = run.StandardOutput.Split('\n');
            var loaded = Array.FindIndex(output, line => line.Contains("BingoBrokerService: Load", StringComparison.Ordinal));
            var facade = Array.FindIndex(output, line => line.Contains("Requested SET UniqueDeviceId", StringComparison.Ordinal));
            // FindIndex gives -1 for a line not found. A missing load line needs the explicit
            // check; a missing request line fails the comparison, as no index is below -1.
            Assert.True(loaded >= 0 && loaded < facade, run.StandardOutput);
            Assert.DoesNotContain("not registered Korvane.BingoBroker.BingoBrokerService", run.StandardError);
            Assert.DoesNotContain("the room server is not loaded", run.StandardError);
        }
        finally
        {
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }
}
