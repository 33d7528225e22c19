using BingoGame.Impl;
using Broker.API;
using Engine.UI.API;
using Framework;

namespace Project.UI;

/// <summary>
/// Leaves the bingo game: a round the player holds cards in asks first, from the countdown after buying them to
/// its end, since leaving loses the cards; otherwise back to the lobby.
/// </summary>
public sealed class ExitToLobbyCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        if (GetProxy<RoomStateProxy>() is { IsRoundEnded: false } room && room.Cards.Count > 0)
        {
            SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.RoundInProgress);
            return;
        }
        SendNotice(ProjectUINoticeKey.HideGame);
        SendNotice(BrokerApiConfig.LogOut.RequestNoticeKey, false);
    }
}
