namespace EndToEnd.Tests;

public sealed class WindowSmokeTests
{
    [DisplayFact]
    public void The_window_draws_a_picture_that_is_not_one_flat_colour()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"bingo-smoke-{Guid.NewGuid():N}.png");
        try
        {
            var run = GameProcess.Run(["--frames", "30", "--screenshot", shot], TimeSpan.FromSeconds(120));

            Assert.True(run.ExitCode == 0, run.StandardError);
            Assert.True(File.Exists(shot), "no screenshot was written");
            Assert.True(PngProbe.HasMoreThanOneColour(File.ReadAllBytes(shot)), "the screenshot is a single flat colour");
        }
        finally
        {
            File.Delete(shot);
        }
    }
}
