using BingoGame.Impl;
using EndToEnd.Tests.Boot;
using Engine.Users.API;
using Project;
using Project.Users;
using static EndToEnd.Tests.Round.RoundByClicksTests;

namespace EndToEnd.Tests.Round;

/// <summary>A round won by clicks brings a puzzle piece, which the rewards screen adds to the episode here and on the server.</summary>
[Collection("Host")]
public sealed class CollectionPieceTests : IDisposable
{
    const int Seed = 1;
    const int MaxRounds = 8;
    const int WheelStarts = 10;
    const int WheelSectors = 16;
    const int FirstBingoOffset = 12;

    readonly string _folder = Directory.CreateTempSubdirectory("collection-piece-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_piece_of_a_won_round_reaches_the_active_episode_on_the_client_and_on_the_server_once()
    {
        using var server = BootServer.Start(_folder, Seed);
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server, Seed);
        client.RunUntil(() => client.InLobby, 60);
        CloseLanguageChoice(client);
        var player = (IProjectPlayerProxy)client.Player;
        Assert.Equal(0, HeldPieces());

        // Only a round won with a bingo whose wheel stops on the puzzle piece brings one: the wheel is stood there, and a few
        // rounds give the bingo its chances.
        Click(client, "BtnHallPlay");
        for (var round = 0; round < MaxRounds && HeldPieces() == 0; round++)
            PlayRound(client);

        Assert.True(HeldPieces() == 1, "no round brought a piece to the server:" + Environment.NewLine + Claims());
        client.RunFor(2);
        var held = player.Collections!.Values.Single(e => e.Items?.Values.Any(i => i.Count > 0) == true);
        var catalogue = client.Core.RetrieveProxy<BingoGame.API.IEpisodeCatalogue>(typeof(BingoGame.API.IEpisodeCatalogue))!;
        Assert.True(catalogue.TryGetEpisode(player.ActiveEpisode, out var episode));
        Assert.Equal(episode.Code, held.Code);
        Assert.Single(held.Items!.Values, i => i.Count > 0);
    }

    /// <summary>From the choose-cards screen through the round by clicks to the end of the rewards screen.</summary>
    void PlayRound(BootClient client)
    {
        Fast(client, () => ProjectFacade.CurrentSceneName == "ChooseCards" && client.Host.Exists("ChooseCards/BtnPlay"), 60);
        var chosen = int.Parse(client.Host.TextOf("CardsStepper/Value"), System.Globalization.CultureInfo.InvariantCulture);
        Click(client, "ChooseCards/BtnPlay");
        Fast(client, () => ProjectFacade.CurrentSceneName == "Game" && client.Host.Exists($"Card{chosen - 1}/Cell24"), 120);
        var roomState = client.Core.RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!;
        roomState.WheelPosition = PuzzleWheelStart();
        var cards = roomState.Cards.Keys.ToList();
        Fast(client, () =>
        {
            if (CloseMessage(client))
                return false;
            DaubCalledNumbers(client, roomState, cards);
            ClaimBingos(client);
            return ProjectFacade.CurrentSceneName == "PreRewards";
        }, 900);
        Fast(client, () => ProjectFacade.CurrentSceneName == "Rewards", 300);
        var frames = 0;
        Fast(client, () => ProjectFacade.CurrentSceneName != "Rewards" || (++frames % 20 == 0 && HeldPieces() > 0), 120);
    }

    /// <summary>A start of the wheel whose first bingo's sector is the puzzle piece.</summary>
    static int PuzzleWheelStart()
    {
        var wheel = Korvane.Services.ServiceLocator.Get<Korvane.BingoBroker.BingoBrokerService>()!.GetConfig().WheelConfig;
        for (var start = 0; start < WheelStarts; start++)
        {
            var sector = (FirstBingoOffset + start) % WheelSectors;
            if (sector < wheel.Length && wheel[sector].ItemCode == "collection_item")
                return start;
        }
        throw new InvalidOperationException("no start of the wheel gives the first bingo a puzzle piece");
    }

    /// <summary>What the server made of the client's claims, for a failure's message.</summary>
    string Claims()
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + Path.Combine(_folder, "server.db"));
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT action, claimed, verdict FROM claims;";
        using var reader = command.ExecuteReader();
        var lines = new List<string>();
        while (reader.Read())
            lines.Add($"{reader.GetString(0)} {reader.GetString(1)} {reader.GetString(2)}");
        return string.Join(Environment.NewLine, lines);
    }

    /// <summary>Pieces the server holds for the account, read from its database.</summary>
    int HeldPieces()
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + Path.Combine(_folder, "server.db"));
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COALESCE(SUM(count), 0) FROM episode_pieces;";
        return command.ExecuteScalar() is long value ? (int)value : 0;
    }
}
