using BingoGame.Impl;
using EndToEnd.Tests.Boot;
using Platform.Hosting;
using Platform.Input;
using Project;

namespace EndToEnd.Tests.Round;

/// <summary>
/// Escape pressed as a player presses it, over the booted game: the topmost thing closes first and alone, the quit
/// question shows once and Escape closes it, and leaving a round the player has bought cards for asks first.
/// </summary>
[Collection("Host")]
public sealed class BackKeyOrderTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("back-key-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Escape_closes_the_topmost_popup_or_screen_one_at_a_time()
    {
        using var server = BootServer.Start(_folder);
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        client.RunUntil(() => client.InLobby, 60);
        Wait(client, 1);
        if (client.Host.Exists("ChooseLanguage"))
        {
            Escape(client);
            Fast(client, () => !client.Host.Exists("ChooseLanguage"), 5);
        }

        // The quit question shows once however often Escape comes, with a way to stay, and Escape answers it with its close.
        Escape(client);
        Fast(client, () => client.Host.Exists("SystemMessage/BtnClose"), 5);
        Wait(client, 0.6);
        Assert.True(client.Host.IsDrawn("SystemMessage/BtnNo"));
        Escape(client);
        Fast(client, () => !client.Host.Exists("SystemMessage"), 5);
        Wait(client, 1);
        Assert.False(client.Host.Exists("SystemMessage"));
        Assert.False(client.Host.QuitRequested);
        Assert.Equal("Lobby", ProjectFacade.CurrentSceneName);

        // The language chooser over the settings: the chooser closes first, then the settings, and the lobby stays.
        Click(client, "StatusBar/BtnMenu");
        Click(client, "Settings/OptionLanguage");
        Fast(client, () => client.Host.Exists("ChooseLanguage/BtnClose"), 5);
        Escape(client);
        Fast(client, () => !client.Host.Exists("ChooseLanguage"), 5);
        Assert.True(client.Host.Exists("Settings"));
        // The maker's forget-me question over the settings takes the key alone.
        Click(client, "Settings/BtnForgetMe");
        Fast(client, () => client.Host.IsDrawn("GDPRForget"), 5);
        Wait(client, 0.6);
        // The id the request names, labelled and without the server's network suffix.
        var shownId = client.Host.TextOf("GDPRForget/Panel/ExternalId");
        Assert.Matches("^ID: [0-9a-f]{8}\u2026[0-9a-f]{4}$", shownId);
        Escape(client);
        Fast(client, () => !client.Host.IsDrawn("GDPRForget"), 5);
        Wait(client, 1);
        Assert.True(client.Host.Exists("Settings"));
        Escape(client);
        Fast(client, () => !client.Host.Exists("Settings"), 5);
        Wait(client, 1);
        Assert.False(client.Host.Exists("SystemMessage"));
        Assert.Equal("Lobby", ProjectFacade.CurrentSceneName);

        // The full-screen chat over the lobby closes, and no quit question comes over it. It opens from level 2.
        client.Player.Level = 2;
        Wait(client, 0.2);
        Click(client, "StatusBar/BtnChat");
        Fast(client, () => client.Host.IsDrawn("ChatFullScreen"), 10);
        Wait(client, 0.6);
        Escape(client);
        Fast(client, () => !client.Host.IsDrawn("ChatFullScreen"), 5);
        Wait(client, 1);
        Assert.False(client.Host.Exists("SystemMessage"));

        // The diamonds' rules over the card choice close alone.
        Click(client, "BtnHallPlay");
        Fast(client, () => ProjectFacade.CurrentSceneName == "ChooseCards" && client.Host.Exists("ChooseCards/BtnPlay"), 30);
        Click(client, "ChooseCards/BtnRubyInfo");
        Fast(client, () => client.Host.Exists("Patterns/BtnClose"), 10);
        Escape(client);
        Fast(client, () => !client.Host.Exists("Patterns"), 5);
        Wait(client, 1);
        Assert.Equal("ChooseCards", ProjectFacade.CurrentSceneName);

        // Cards in a started round: Escape asks, Escape again keeps the player in the round with his cards.
        Click(client, "ChooseCards/BtnPlay");
        Fast(client, () => ProjectFacade.CurrentSceneName == "Game" && client.Host.Exists("Card0/Cell24"), 120);
        var room = client.Core.RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!;
        Fast(client, () => room.IsRoundStarted, 120);
        var cards = room.Cards.Count;
        Assert.True(cards > 0);
        Escape(client);
        Fast(client, () => client.Host.Exists("RoundInProgress/BtnClose"), 5);
        Escape(client);
        Fast(client, () => !client.Host.Exists("RoundInProgress"), 5);
        Wait(client, 1);
        Assert.Equal("Game", ProjectFacade.CurrentSceneName);
        Assert.Equal(cards, room.Cards.Count);

        // Leaving on purpose still leaves.
        Escape(client);
        Click(client, "RoundInProgress/BtnYes");
        Fast(client, () => ProjectFacade.CurrentSceneName == "Lobby", 30);
    }

    static void Escape(BootClient client) => client.Host.PressKey(Key.Escape);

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

    /// <summary>Steps frames until the condition holds, for at most that much game time.</summary>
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
