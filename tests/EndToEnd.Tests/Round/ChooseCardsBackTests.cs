using BingoGame.Impl;
using EndToEnd.Tests.Boot;
using Platform.Hosting;
using Project;

namespace EndToEnd.Tests.Round;

/// <summary>
/// The card choice's BACK as a player taps it: with nothing bought it leaves the hall for the lobby, and the next
/// visit to the hall still buys and plays.
/// </summary>
[Collection("Host")]
public sealed class ChooseCardsBackTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("choose-back-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Back_with_nothing_bought_returns_to_the_lobby()
    {
        using var server = BootServer.Start(_folder);
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        client.RunUntil(() => client.InLobby, 60);

        Click(client, "BtnHallPlay");
        Fast(client, () => ProjectFacade.CurrentSceneName == "ChooseCards" && client.Host.Exists("ChooseCards/BtnCancel"), 30);
        Click(client, "ChooseCards/BtnCancel");
        Fast(client, () => ProjectFacade.CurrentSceneName == "Lobby", 30);
        var room = client.Core.RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!;
        Assert.Empty(room.Cards);

        Click(client, "BtnHallPlay");
        Fast(client, () => ProjectFacade.CurrentSceneName == "ChooseCards" && client.Host.Exists("ChooseCards/BtnPlay"), 30);
        Click(client, "ChooseCards/BtnPlay");
        Fast(client, () => ProjectFacade.CurrentSceneName == "Game" && client.Host.Exists("Card0/Cell24"), 120);
    }

    static void Click(BootClient client, string name)
    {
        Fast(client, () => client.Host.Exists(name), 30);
        // Let a popup's show animation settle, as a player's eye does before the tap.
        Wait(client, 0.6);
        client.Host.Click(name);
    }

    static void Wait(BootClient client, double gameSeconds)
    {
        var until = FrameTime.RealTimeSinceStartup + gameSeconds;
        Fast(client, () => FrameTime.RealTimeSinceStartup >= until, gameSeconds + 1);
    }

    static void Fast(BootClient client, Func<bool> condition, double gameSeconds)
    {
        var until = FrameTime.RealTimeSinceStartup + gameSeconds;
        while (!condition())
        {
            Assert.True(FrameTime.RealTimeSinceStartup < until, $"not there within {gameSeconds} s of game time, in {ProjectFacade.CurrentSceneName}");
            client.Host.Step();
        }
    }
}
