using Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>The hall of the lobby leads into the game once the broker reports itself active.</summary>
[Collection("Host")]
public sealed class LobbyHallTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public void Dispose() => _lobby.Dispose();

    [Fact]
    public void Play_enters_hall_one()
    {
        _lobby.Record<int>(ProjectUINoticeKey.ShowGame);
        _lobby.ShowLobby();
        Assert.Equal("00:00:00", _lobby.Text("LobbyTournamentPanel/Hall/Timer"));

        _lobby.Ui.Host.Click("BtnHallPlay");

        Assert.Equal([(ProjectUINoticeKey.ShowGame, (object?)1)], _lobby.Heard);
    }
}
