/*
 * Opens the two popups over the lobby in a headless host, clicks their buttons by path and checks
 * what is left on screen and which notices went out. The constructor starts recording the
 * hide-game and log-out notices before a popup opens, and the tests read them back from the
 * lobby's Heard list. The maintenance box is driven by broker state notices that the test sends
 * itself.
 */
using BingoGame.API;
using Broker.API;
using Client.Tests.Project.Lobby;
using Engine.App.API;
using Engine.App.Impl;
using Engine.UI.API;
using Project.UI;

namespace Client.Tests.Bingo.GameViews;

/// <summary>The leave-the-round question and the maintenance box: their buttons, their notices and the broker's answers.</summary>
[Collection("Host")]
public sealed class RoundStatePopupsTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public RoundStatePopupsTests()
    {
        // Recording starts before any click, so an empty Heard list later means that neither of
        // these two notices was sent.
        _lobby.Record(ProjectUINoticeKey.HideGame);
        _lobby.Record<bool>(BrokerApiConfig.LogOut.RequestNoticeKey);
    }

    public void Dispose() => _lobby.Dispose();

    /// <summary>
    /// Checks that the popup really came up, since a later check that it is gone would otherwise
    /// pass for one that never opened.
    /// </summary>
    void Open(PopupConfig popup, string name)
    {
        _lobby.ShowLobby();
        _lobby.Ui.Send<PopupConfigBase>(UINoticeKey.ShowPopup, popup);
        _lobby.Ui.Host.RunFor(1);
        Assert.True(IsOpen(name));
    }

    /// <summary>
    /// Takes any object path, so it also tells whether a part of a popup, such as its ball or
    /// button, is there.
    /// </summary>
    bool IsOpen(string name) => _lobby.Ui.Host.Exists(name);

    [Theory]
    [InlineData("RoundInProgress/BtnNo")]
    [InlineData("RoundInProgress/BtnClose")]
    public void No_and_close_only_close_the_question(string button)
    {
        Open(PopupConfig.RoundInProgress, "RoundInProgress");

        _lobby.Ui.Host.Click(button);
        _lobby.Ui.Host.RunFor(1);

        Assert.False(IsOpen("RoundInProgress"));
        Assert.Empty(_lobby.Heard);
    }

    [Fact]
    public void Yes_hides_the_game_and_leaves_the_room_without_force()
    {
        Open(PopupConfig.RoundInProgress, "RoundInProgress");

        _lobby.Ui.Host.Click("RoundInProgress/BtnYes");
        _lobby.Ui.Host.RunFor(1);

        // The comparison covers order and payload: the game is hidden first, then the log-out
        // request goes out with false.
        Assert.Equal([(ProjectUINoticeKey.HideGame, null), (BrokerApiConfig.LogOut.RequestNoticeKey, (object?)false)], _lobby.Heard);
        Assert.False(IsOpen("RoundInProgress"));
    }

    [Theory]
    [InlineData(false, "RELOAD", "The game has been updated. Reload the page to play the new version.")]
    [InlineData(true, "CONTINUE", "The game has been updated. Please install the new version.")]
    public void The_maintenance_box_rolls_its_ball_until_the_broker_is_active_then_offers_to_go_on(bool mobile, string caption, string updated)
    {
        // The options are swapped before the box opens, so it is built for the mobile platform.
        // The proxy already held for this type is removed before the new one takes its place.
        if (mobile)
        {
            _lobby.Ui.Core.RemoveProxy(typeof(ApplicationOptionsProxy));
            _lobby.Ui.Core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { IsMobilePlatform = true }));
        }
        Open(PopupConfig.UpdateGame, "UpdateGame");
        // The waiting look, checked on opening, after "updating" and again after "Active".
        void Updating()
        {
            Assert.Equal("UPDATE IN PROGRESS", _lobby.Text("UpdateGame/Ribbon/Title"));
            Assert.Equal("We are updating the game. Please come back in a few minutes.", _lobby.Text("UpdateGame/Message"));
            Assert.True(IsOpen("UpdateGame/AnimationBall"));
            Assert.False(IsOpen("UpdateGame/BtnReload"));
        }
        Updating();

        _lobby.Ui.Core.SendNotice(BingoGameNoticeKey.BrokerStateReceived, "updating");
        Updating();

        _lobby.Ui.Core.SendNotice(BingoGameNoticeKey.BrokerStateReceived, "active");
        Assert.Equal("GOOD NEWS!", _lobby.Text("UpdateGame/Ribbon/Title"));
        Assert.Equal(updated, _lobby.Text("UpdateGame/Message"));
        Assert.False(IsOpen("UpdateGame/AnimationBall"));
        Assert.Equal(caption, _lobby.Text("UpdateGame/BtnReload"));

        // The state is matched by case: "Active" does not count as "active" and takes the box back
        // from the good news to waiting, button included.
        _lobby.Ui.Core.SendNotice(BingoGameNoticeKey.BrokerStateReceived, "Active");
        Updating();

        // The button went away with the last answer, so the box is made active again and given one
        // step before the click.
        _lobby.Ui.Core.SendNotice(BingoGameNoticeKey.BrokerStateReceived, "active");
        _lobby.Ui.Host.Step();
        _lobby.Ui.Host.Click("UpdateGame/BtnReload");
        _lobby.Ui.Host.RunFor(1);
        Assert.False(IsOpen("UpdateGame"));
    }
}
