/*
 * Checks how the desktop window reports a missing display on Linux. The first test gives
 * DesktopWindow.MissingDisplay made-up environment variables and paths, and the second starts the
 * real game with both display variables empty and expects exit code 1 with the reason.
 */
using Platform.Raylib;

namespace EndToEnd.Tests;

/// <summary>The window refuses to start, with a reason, where raylib would crash for want of a display.</summary>
[Collection(GameProcessCollection.Name)]
public sealed class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, "/tmp/.X11-unix", "no display is set (DISPLAY)")]
    [InlineData("", null, "/tmp/.X11-unix", "no display is set (DISPLAY)")]
    [InlineData(":7", null, "/tmp/.X11-unix", "display :7 is not running")]
    [InlineData(":7.0", null, "/tmp/.X11-unix", "display :7.0 is not running")]
    [InlineData(":7", null, "/tmp/.X11-unix,/tmp/.X11-unix/X7", null)]
    [InlineData(":7", null, "", null)]
    [InlineData("remote:0", null, "/tmp/.X11-unix", null)]
    [InlineData(null, "wayland-0", "", null)]
    public void A_missing_display_is_named(string? display, string? wayland, string paths, string? expected)
    {
        // On other systems the test returns early and counts as passed.
        if (!OperatingSystem.IsLinux())
            return;
        // The comma-separated paths stand in for the file system. With ":7", the socket folder
        // alone means the display is not running; adding X7 gives null, no complaint.
        var existing = paths.Split(',', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(expected, DesktopWindow.MissingDisplay(name => environment.GetValueOrDefault(name), existing.Contains));
    }

    [Fact]
    public void The_game_without_a_display_exits_with_the_reason_instead_of_crashing()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var run = GameProcess.Run(["--frames", "5"], TimeSpan.FromSeconds(60), new Dictionary<string, string> { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" });
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("Bingo: no window can be opened: no display is set (DISPLAY)", run.StandardError);
    }
}
