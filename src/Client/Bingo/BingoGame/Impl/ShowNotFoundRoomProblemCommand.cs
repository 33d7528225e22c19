using Broker.API;
using Engine.UI.API;
using Framework;
using Project.UI;

namespace BingoGame.Impl;

/// <summary>The room is gone: back to the card choice of the first hall, out of the room server's room, and the player is told.</summary>
public sealed class ShowNotFoundRoomProblemCommand : Command, ISimpleCommand
{
    const int FirstHall = 1;

    public void Execute()
    {
        SendNotice(ProjectUINoticeKey.ShowGame, FirstHall);
        SendNotice(BrokerApiConfig.LogOut.RequestNoticeKey, false);
        SendNotice(UINoticeKey.ShowSystemMessage, RoundMessages.RoundOver);
    }
}
