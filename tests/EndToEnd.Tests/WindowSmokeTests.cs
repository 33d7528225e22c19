/*
 * Starts the game as a process of its own with command-line switches and judges it from outside,
 * by its exit code, its terminal output and the picture it writes. Each test uses uniquely named
 * temporary paths and removes them in a finally block, so a failed assertion leaves nothing
 * behind.
 */
using Tests.Shared;
namespace EndToEnd.Tests;

[Collection(GameProcessCollection.Name)]
public sealed class WindowSmokeTests
{
    [DisplayFact]
    public void The_window_draws_a_picture_that_is_not_one_flat_colour()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"bingo-smoke-{Guid.NewGuid():N}.png");
        // A data folder of its own: other tests start the game at the same time.
        var data = Directory.CreateTempSubdirectory("bingo-smoke-").FullName;
        try
        {
            var run = GameProcess.Run(["--frames", "30", "--screenshot", shot, "--data-dir", data], TimeSpan.FromSeconds(120));

            // Checked before the picture, so that a failed start reports the game's own error
            // output and not just a missing file.
            Assert.True(run.ExitCode == 0, run.StandardError);
            Assert.True(File.Exists(shot), "no screenshot was written");
            Assert.True(PngProbe.HasMoreThanOneColour(File.ReadAllBytes(shot)), "the screenshot is a single flat colour");
        }
        finally
        {
            // Deleting a file that does not exist is no error, so a run without a picture still
            // gets to the folder below.
            File.Delete(shot);
            Directory.Delete(data, recursive: true);
        }
    }

    [DisplayFact]
    public void A_hidden_full_screen_window_still_draws_and_covers_more_than_the_default_size()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"bingo-full-{Guid.NewGuid():N}.png");
        var data = Directory.CreateTempSubdirectory("bingo-full-").FullName;
        try
        {
            var run = GameProcess.Run(["--hidden", "--fullscreen", "--frames", "20", "--screenshot", shot, "--data-dir", data], TimeSpan.FromSeconds(120));

            Assert.True(run.ExitCode == 0, run.StandardError);
            var (width, height, _, _) = PngProbe.Decode(File.ReadAllBytes(shot));
            // Both sides must be larger: 1920 x 1080 passes, 1920 x 720 does not. The test
            // therefore needs a display bigger than 1280 x 720.
            Assert.True(width > 1280 && height > 720, $"the full-screen picture is {width} x {height}");
        }
        finally
        {
            File.Delete(shot);
            Directory.Delete(data, recursive: true);
        }
    }

    [DisplayFact]
    public void A_window_run_prints_only_warnings_and_errors_on_the_terminal_and_verbose_prints_every_line()
    {
        var data = Directory.CreateTempSubdirectory("bingo-terminal-").FullName;
        try
        {
            var quiet = GameProcess.Run(["--hidden", "--frames", "30", "--data-dir", data], TimeSpan.FromSeconds(120));
            // Runs after the quiet one on the same data folder, with --verbose as the only other
            // switch.
            var verbose = GameProcess.Run(["--hidden", "--frames", "30", "--verbose", "--data-dir", data], TimeSpan.FromSeconds(120));

            Assert.True(quiet.ExitCode == 0, quiet.StandardError);
            Assert.DoesNotContain("[Log]", quiet.StandardOutput);
            Assert.True(verbose.ExitCode == 0, verbose.StandardError);
            // Looks for one known line, which shows that such a run does log and that the quiet
            // terminal was not empty for want of messages.
            Assert.Contains("[Log] ServiceLocator: Bind new", verbose.StandardOutput);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
