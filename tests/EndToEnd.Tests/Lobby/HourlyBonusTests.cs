using EndToEnd.Tests.Boot;

namespace EndToEnd.Tests.Lobby;

/// <summary>The 3-hour bonus, collected from the lobby's button: the server pays, and the player sees what it paid.</summary>
[Collection("Host")]
public sealed class HourlyBonusTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("hourly-bonus-").FullName;

    public void Dispose()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Collecting_shows_the_coins_the_server_paid_rising_from_the_button_and_the_countdown_starts()
    {
        using var server = BootServer.Start(_folder);
        using var client = BootClient.Start(Path.Combine(_folder, "device"), server);
        client.RunUntil(() => client.InLobby && client.Host.IsDrawn("HourlyBonus/BtnHourlyBonus"));
        var before = client.Player.Credits;

        client.Host.Click("HourlyBonus/BtnHourlyBonus");
        client.RunUntil(() => client.Host.IsDrawn("HourlyBonus/Collected"));

        var paid = client.Player.Credits - before;
        Assert.True(paid > 0);
        Assert.Equal(client.Player.Credits, (int?)server.Account(client.Player.ExternalId!)!["credits"]);
        Assert.Equal("+" + paid, client.Host.TextOf("HourlyBonus/Collected/Amount"));
        client.RunFor(2.5);
        Assert.False(client.Host.IsDrawn("HourlyBonus/Collected"));
        Assert.True(client.Host.IsDrawn("HourlyBonus/HourlyBonusTimer"));
    }
}
