/*
 * Starts the client twice on one device folder and changes the account on the server in between.
 * The second lobby must show the new balance and both bonuses as collected as soon as it is drawn,
 * so values remembered from the first start would fail.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using EndToEnd.Tests.Boot;

namespace EndToEnd.Tests.Lobby;

/// <summary>A second start on a device: the lobby's first frame already shows what the server holds now.</summary>
[Collection("Host")]
public sealed class LobbyFirstFrameTests : IDisposable
{
    const string CreditsValue = "StatusBar/Bar/Credits/Value";

    readonly string _folder = Directory.CreateTempSubdirectory("lobby-first-frame-").FullName;

    public void Dispose()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_lobby_s_first_frame_on_a_second_start_shows_the_server_s_balance_and_bonuses()
    {
        using var server = BootServer.Start(_folder, "default");
        string player;
        long collected;
        // The first client is disposed before the second starts, as both use the same device
        // folder; that folder is what makes the second start the same player.
        using (var first = BootClient.Start(Path.Combine(_folder, "device"), server))
        {
            first.RunUntil(() => first.InLobby && first.Host.IsDrawn(CreditsValue), 60);
            first.RunFor(1);
            player = first.Player.ExternalId!;
            // The client's synchronized server clock, not the machine's, gives the collection
            // time, in Unix seconds.
            collected = new DateTimeOffset(first.Core.RetrieveProxy<Engine.Time.API.ISynchronizedServerTimeService>(typeof(Engine.Time.API.ISynchronizedServerTimeService))!.ServerDateTimeUTC).ToUnixTimeSeconds();
        }
        // Meanwhile the account has earned elsewhere and collected both bonuses.
        var credits = (int)server.Account(player)!["credits"]! + 462;
        server.Patch(player, new JsonObject { ["credits"] = credits, ["last3HoursBonusTime"] = collected, ["lastDailyBonusTime"] = collected });

        using var second = BootClient.Start(Path.Combine(_folder, "device"), server);
        // No further frames are run after this wait, so the assertions see the lobby as it first
        // appears.
        second.RunUntil(() => second.InLobby && second.Host.IsDrawn(CreditsValue), 60);

        // The thousands separators are taken out before comparing: "1,462" is read as "1462".
        Assert.Equal(credits.ToString(CultureInfo.InvariantCulture), second.Host.TextOf(CreditsValue).Replace(",", "", StringComparison.Ordinal));
        Assert.True(second.Host.IsDrawn("HourlyBonus/HourlyBonusTimer"));
        Assert.False(second.Host.IsDrawn("HourlyBonus/BtnHourlyBonus"));
        Assert.True(second.Host.IsDrawn("BtnDailyBonus/Timer"));
    }
}
