/*
 * Collects the hourly bonus in a client running in this process against a local server, at a
 * desktop and a phone window size. The credits are read before the click and compared afterwards
 * with the server's account and the text shown. The rising label is then followed in small time
 * steps until it is gone and the countdown stands in its place.
 */
using EndToEnd.Tests.Boot;

namespace EndToEnd.Tests.Lobby;

/// <summary>The 3-hour bonus, collected from the lobby's button: the server pays, and the player sees what it paid.</summary>
[Collection("Host")]
public sealed class HourlyBonusTests : IDisposable
{
    /// <summary>
    /// xunit creates a new instance for each row, so both window sizes start with a new player.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("hourly-bonus-").FullName;

    public void Dispose()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(560, 315)]
    public void Collecting_shows_the_coins_the_server_paid_rising_over_the_button_clear_of_the_panels_and_the_countdown_starts(int width, int height)
    {
        using var server = BootServer.Start(_folder);
        using var client = BootClient.Start(Path.Combine(_folder, "device"), server);
        client.Host.SetScreen(width, height);
        client.RunUntil(() => client.InLobby && client.Host.IsDrawn("HourlyBonus/BtnHourlyBonus"), 60);
        client.RunFor(1);
        // Taken before the click, as the amount paid is worked out as a difference.
        var before = client.Player.Credits;

        client.Host.Click("HourlyBonus/BtnHourlyBonus");
        client.RunUntil(() => client.Host.IsDrawn("HourlyBonus/Collected"));

        var paid = client.Player.Credits - before;
        Assert.True(paid > 0);
        Assert.Equal(client.Player.Credits, (int?)server.Account(client.Player.ExternalId!)!["credits"]);
        Assert.Equal("+" + paid, client.Host.TextOf("HourlyBonus/Collected/Amount"));
        // All the way up it stays on the buttons bar, over no panel above it.
        var covered = new HashSet<string>();
        // Ten samples 0.2 seconds apart follow two seconds of the rise. The set names a covered
        // panel once, however many samples hit it.
        for (var step = 0; step < 10; step++)
        {
            var rising = client.Host.ScreenRectOf("HourlyBonus/Collected");
            var bar = client.Host.ScreenRectOf("LobbyButtonsPanel/Panel");
            // Half a pixel is allowed for rounding.
            if (rising.YMin < bar.YMin - 0.5f)
                covered.Add($"leaves the bar at {rising}");
            foreach (var panel in new[] { "LobbyEvents/Column", "LobbyTournamentPanel/Hall", "LobbyCollectionPanel/Card" })
            {
                if (rising.Overlaps(client.Host.ScreenRectOf(panel)))
                    covered.Add(panel);
            }
            client.RunFor(0.2);
        }
        Assert.Empty(covered);
        client.RunFor(0.5);
        Assert.False(client.Host.IsDrawn("HourlyBonus/Collected"));
        Assert.True(client.Host.IsDrawn("HourlyBonus/HourlyBonusTimer"));
    }
}
