using Broker.API;
using Framework;

namespace BingoGame.Impl;

/// <summary>Asks the room server for the room state every second while the model allows it.</summary>
public sealed class UpdateRoomStateCommand : Command, ICustomCommand<DateTime>
{
    public void Execute(DateTime serverTime)
    {
        if (GetProxy<RoomStateProxy>()?.Updatable == true)
            SendNotice(BrokerApiConfig.GetRoomState.RequestNoticeKey);
    }
}
