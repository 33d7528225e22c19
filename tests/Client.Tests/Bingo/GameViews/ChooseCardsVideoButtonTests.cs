/*
 * Drives the desktop card choice in a lobby host with a fake ads manager and checks which of
 * BtnAds and PanelTooltips is drawn. The constructor binds the fake before it builds the host; the
 * test then goes from an empty room to the countdown of one bought card, making a video ready
 * before and during it. The two views are read as one pair, so a state that draws both or neither
 * fails.
 */
using BingoGame.API;
using BingoGame.Impl;
using Client.Tests.Korvane.Fixtures;
using Client.Tests.Project.Lobby;
using Engine.UI.API;
using Korvane.Ads;
using Korvane.Services;

namespace Client.Tests.Bingo.GameViews;

/// <summary>The choose-cards video button and the tips line share one place: only one of them shows at a time.</summary>
[Collection("Host")]
public sealed class ChooseCardsVideoButtonTests : IDisposable
{
    const string PlayerId = "desk-player";

    readonly FakeAds _ads = new();
    readonly LobbyHost _game;
    readonly RoomStateProxy _room = new();

    public ChooseCardsVideoButtonTests()
    {
        ServiceLocator.Bind<IAdsManager>(_ads);
        _game = new LobbyHost();
        _game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), _room);
        _game.Player.ExternalId = PlayerId;
    }

    public void Dispose()
    {
        _game.Dispose();
        // The locator is shared by the whole test process, so the fake must not stay bound for
        // later tests.
        ServiceLocator.Unbind<IAdsManager>();
    }

    bool Drawn(string name) => _game.Ui.Host.IsDrawn("ChooseCards/" + name);

    [Fact]
    public void A_video_ready_during_the_countdown_leaves_the_tips_in_their_place()
    {
        _game.Ui.Send(UINoticeKey.ShowScene, "ChooseCards");
        _game.Ui.RunUntil(() => _game.Ui.Host.Exists("ChooseCards/BtnPlay"));
        _game.Ui.Host.RunFor(1);
        _ads.MakeVideoReady();
        _game.Ui.Host.Step();
        Assert.Equal((true, false), (Drawn("BtnAds"), Drawn("PanelTooltips")));

        // The 25 cells hold 1, 4, 7 and so on up to 1 + 24 * 3 = 73, so no number repeats.
        _room.SetCard(1, new CardData { Id = 1, Cells = [.. Enumerable.Range(0, 25).Select(i => new CellData { Value = 1 + i * 3 })] });
        // The state names this player in UserList and carries the stored card, from which the
        // countdown is expected to start.
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData { Cards = _room.GetData().Cards, UserList = [PlayerId], StartRoundTimeout = 12 });
        _game.Ui.Host.RunFor(0.5);
        Assert.True(Drawn("PanelCountdown"));
        Assert.Equal((false, true), (Drawn("BtnAds"), Drawn("PanelTooltips")));

        // Another video loads while the countdown runs: the tips keep their place.
        _ads.MakeVideoReady();
        _game.Ui.Host.Step();
        Assert.Equal((false, true), (Drawn("BtnAds"), Drawn("PanelTooltips")));
    }
}
