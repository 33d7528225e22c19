using BingoGame.Impl;
using Broker.API;
using Engine.UI.API;
using Framework;

namespace Project.UI;

/// <summary>
/// Leaves the bingo game: a started round the player holds cards in asks first; otherwise (the countdown included,
/// as the card choice's own cancel leaves it) back to the lobby.
/// </summary>
public sealed class ExitToLobbyCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        if (GetProxy<RoomStateProxy>() is { IsRoundStarted: true } room && room.Cards.Count > 0)
        {
            SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.RoundInProgress);
            return;
        }
        SendNotice(ProjectUINoticeKey.HideGame);
        SendNotice(BrokerApiConfig.LogOut.RequestNoticeKey, false);
    }
}
