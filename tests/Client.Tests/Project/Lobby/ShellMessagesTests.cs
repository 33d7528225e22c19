/*
 * Covers the messages the game's shell shows over the lobby and what it sends when they are
 * answered. The lobby is on screen from the constructor on; each test registers the state its case
 * depends on, records the notices it expects, sends the notice that triggers the message and
 * presses a button in it. The recorder keeps keys and bodies in the order they were sent, so the
 * tests check sequence as well as content.
 */
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Engine.ClientVersion.API;
using Engine.ExternalInterface.API;
using Engine.Http.API;
using Engine.Loading.API;
using Engine.Loading.Impl;
using Engine.UI.API;
using Engine.Users.API;
using Project.ClientVersion;
using Project.Settings;
using Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>The shell's own messages: the game open twice, leaving a game, the lost connection and the update prompt.</summary>
[Collection("Host")]
public sealed class ShellMessagesTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public ShellMessagesTests() => _lobby.ShowLobby();

    public void Dispose() => _lobby.Dispose();

    [Fact]
    public void The_game_open_twice_reloads_the_player_once_the_box_is_confirmed()
    {
        // The recorder is typed by the notice's body, here the bool that must arrive as true.
        _lobby.Record<bool>(PlayerNoticeKey.UpdatePlayer);

        _lobby.Ui.Core.SendNotice(ProjectUINoticeKey.ShowDoubleSession);
        _lobby.Ui.Host.RunFor(1);
        Assert.Equal("HMM...", _lobby.Text("SystemMessage/Panel/Ribbon/Title"));
        _lobby.Ui.Host.Click("SystemMessage/Panel/Buttons/BtnYes");
        _lobby.Ui.Host.RunFor(1);

        Assert.Equal([(PlayerNoticeKey.UpdatePlayer, (object?)true)], _lobby.Heard);
    }

    /// <summary>
    /// The columns are round started, round ended, card held and whether the player leaves at once.
    /// Only a started round with a card in hand asks first.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(true, false, false, true)]
    // The countdown leaves at once, cards or not, as the card choice's cancel does.
    [InlineData(false, false, true, true)]
    [InlineData(false, true, true, true)]
    public void Leaving_a_game_asks_first_only_with_cards_in_a_started_round(bool started, bool ended, bool holdsCard, bool leaves)
    {
        var room = new RoomStateProxy { IsRoundStarted = started, IsRoundEnded = ended };
        if (holdsCard)
            room.SetCard(7, new CardData());
        _lobby.Ui.Core.RegisterProxy(typeof(RoomStateProxy), room);
        // Both outcomes are recorded in every case, so a popup shown along with leaving, or a
        // logout behind the popup, would fail the exact comparison below.
        _lobby.Record(ProjectUINoticeKey.HideGame);
        _lobby.Record<bool>(BrokerApiConfig.LogOut.RequestNoticeKey);
        _lobby.Record<PopupConfigBase>(UINoticeKey.ShowPopup);

        _lobby.Ui.Core.SendNotice(ProjectUINoticeKey.ExitToLobby);

        // The order matters: the game is hidden before the logout is requested, and the logout
        // carries false.
        object[] expected = leaves ? [ProjectUINoticeKey.HideGame, BrokerApiConfig.LogOut.RequestNoticeKey] : [UINoticeKey.ShowPopup];
        Assert.Equal(expected, _lobby.Heard.Select(n => n.Key));
        if (leaves)
            Assert.Equal(false, _lobby.Heard[1].Body);
        else
            Assert.Same(PopupConfig.RoundInProgress, _lobby.Heard[0].Body);
    }

    [Fact]
    public void While_loading_the_lost_connection_can_only_be_retried()
    {
        // Registering the loading progress is what makes the lobby count as still loading, and
        // with it the popup comes without its close button.
        _lobby.Ui.Core.RegisterProxy<ILoadingProgressProxy>(new LoadingProgressProxy());
        _lobby.Record(HttpNoticeKey.RetryBadRequest);
        _lobby.Ui.Core.SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.ConnectionLost);
        _lobby.Ui.Host.RunFor(1);
        Assert.False(_lobby.Ui.Host.Exists("ConnectionLost/Panel/BtnClose"));

        _lobby.Ui.Host.Click("BtnReconnect");
        _lobby.Ui.Host.RunFor(1);

        Assert.Equal([HttpNoticeKey.RetryBadRequest], _lobby.Heard.Select(n => n.Key));
        Assert.False(_lobby.Ui.Host.Exists("ConnectionLost"));
    }

    [Fact]
    public void A_reconnect_that_fails_again_brings_the_popup_back()
    {
        // The handler answers the retry at once, so the popup is requested again while the press
        // on the old one is still being handled. This is the case in which the closing popup could
        // take the new one away with it.
        _lobby.Ui.Core.AddNoticeHandler(HttpNoticeKey.RetryBadRequest, new Action(() =>
            _lobby.Ui.Core.SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.ConnectionLost)));
        _lobby.Ui.Core.SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.ConnectionLost);
        _lobby.Ui.Host.RunFor(1);

        // The second round proves that the popup brought back also has a working reconnect button.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            _lobby.Ui.Host.Click("BtnReconnect");
            _lobby.Ui.Host.RunFor(1);
            Assert.True(_lobby.Ui.Host.Exists("ConnectionLost/Panel/BtnReconnect"), $"no popup after failed reconnect {attempt + 1}");
        }
    }

    [Theory]
    [InlineData(ClientVersionStatus.UpdateNeeded, false)]
    [InlineData(ClientVersionStatus.Unsupported, false)]
    [InlineData(ClientVersionStatus.UpdateAllowed, true)]
    public void Only_an_update_that_may_wait_lets_the_prompt_close(ClientVersionStatus status, bool closes)
    {
        // The link has to be stored before the button is pressed, because the expected notice
        // carries exactly this text.
        _lobby.Ui.Core.RetrieveProxy<ProjectSettingsProxy>(typeof(ProjectSettingsProxy))!.StoreLink = "https://store.example/bingo";
        _lobby.Record<string>(ExternalInterfaceNoticeKey.OpenUrl);
        // The command is bound by the test itself; sending the status then runs it, and it brings
        // up the prompt.
        _lobby.Ui.Core.BindCommand<CheckClientVersionStatusCommand, ClientVersionStatus>(ClientVersionNoticeKey.CheckStatus);
        _lobby.Ui.Core.SendNotice(ClientVersionNoticeKey.CheckStatus, status);
        _lobby.Ui.Host.RunFor(1);
        Assert.Equal(closes, _lobby.Ui.Host.Exists("UpdateApplication/Panel/BtnClose"));

        _lobby.Ui.Host.Click("BtnUpdate");
        _lobby.Ui.Host.RunFor(1);

        Assert.Equal([(ExternalInterfaceNoticeKey.OpenUrl, (object?)"https://store.example/bingo")], _lobby.Heard);
        // Going to the store closes the prompt only when the update is optional. For a needed
        // update or an unsupported version it stays up after the store has been opened.
        Assert.Equal(!closes, _lobby.Ui.Host.Exists("UpdateApplication"));
    }
}
