using EndToEnd.Tests.Boot;

namespace EndToEnd.Tests.Lobby;

/// <summary>A new player while a holiday runs: the holiday's introduction and the way into its game from the lobby.</summary>
[Collection("Host")]
public sealed class HolidayEntryTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("holiday-entry-").FullName;

    public void Dispose()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    static bool HolidayButtonShown(BootClient client)
    {
        var found = new List<HolidayManager.Impl.LobbyHolidayManagerBehaviour>();
        client.Host.Find("LobbyEvents/Column")?.GetComponentsInChildren(false, found);
        return found.Count == 1;
    }

    [Fact]
    public void A_level_one_player_who_closes_the_holiday_introduction_finds_the_holiday_button_in_the_lobby()
    {
        using var server = BootServer.Start(_folder, "default", options => options with { Holiday = "Easter" });
        using (var first = BootClient.Start(Path.Combine(_folder, "device"), server))
        {
            // The session's offer at login is the holiday's introduction.
            first.RunUntil(() => first.Host.IsDrawn("HolidayIntroPromo/Panel/BtnClose"), 10);
            first.Host.Click("HolidayIntroPromo/Panel/BtnClose");
            first.RunUntil(() => !first.Host.IsDrawn("HolidayIntroPromo/Panel"), 10);
            first.RunFor(1);

            Assert.Equal(1, first.Player.Level);
            Assert.True(HolidayButtonShown(first));
        }

        // The next start offers something else; the button is there from the lobby's first frames.
        using var second = BootClient.Start(Path.Combine(_folder, "device"), server);
        second.RunUntil(() => second.InLobby && second.Host.IsDrawn("HourlyBonus/BtnHourlyBonus"), 60);
        second.RunFor(2);
        Assert.True(HolidayButtonShown(second));
    }
}
