namespace EndToEnd.Tests;

public sealed class FirstSceneTests
{
    [Fact]
    public void The_headless_game_shows_its_first_scene_and_exits_on_it()
    {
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
}
