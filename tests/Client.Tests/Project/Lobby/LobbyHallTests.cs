/*
 * Drives the hall panel of the shown lobby by calling SetTime and SetIcon on its behaviour, then
 * asks the host which objects exist or are drawn. The play button is checked through the recorded
 * ShowGame notice.
 */
using Platform.Rendering;
using Project.Lobby;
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
        // No countdown known yet: its pill stays away instead of a clock standing at zero.
        Assert.False(_lobby.Ui.Host.Exists("LobbyTournamentPanel/Hall/Timer"));
        var hall = _lobby.Ui.Host.Find("LobbyTournamentPanel")!.GetComponent<LobbyTournamentPanelBehaviour>()!;
        hall.SetTime("05:00:00");
        Assert.Equal("05:00:00", _lobby.Text("LobbyTournamentPanel/Hall/Timer"));
        // A zero time hides the pill again, the same state as before any time was set.
        hall.SetTime("00:00:00");
        Assert.False(_lobby.Ui.Host.Exists("LobbyTournamentPanel/Hall/Timer"));

        _lobby.Ui.Host.Click("BtnHallPlay");

        // The body is the hall's number, 1, sent once for the single click.
        Assert.Equal([(ProjectUINoticeKey.ShowGame, (object?)1)], _lobby.Heard);
    }

    [Fact]
    public void The_placeholder_gives_way_to_the_halls_picture()
    {
        _lobby.ShowLobby();
        var hall = _lobby.Ui.Host.Find("LobbyTournamentPanel")!.GetComponent<LobbyTournamentPanelBehaviour>()!;
        Assert.True(_lobby.Ui.Host.IsDrawn("Hall/Frame/Placeholder"));

        // A null picture must leave the placeholder standing, so that the frame is not empty; the
        // texture set below is what replaces it.
        hall.SetIcon(null);
        _lobby.Ui.Host.Step();
        Assert.True(_lobby.Ui.Host.IsDrawn("Hall/Frame/Placeholder"));

        hall.SetIcon(new Texture(320, 200));
        _lobby.Ui.Host.Step();

        Assert.False(_lobby.Ui.Host.IsDrawn("Hall/Frame/Placeholder"));
        Assert.True(_lobby.Ui.Host.IsDrawn("Hall/Frame/Icon"));
    }
}
