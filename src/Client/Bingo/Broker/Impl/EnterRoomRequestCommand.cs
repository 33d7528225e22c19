/*
 * Asks the room server to let the player into the round model's hall, sending hall 0 when there is
 * no model.
 */
using BingoGame.Impl;
using Engine.Http.Impl;

namespace Broker.Impl;

public sealed class EnterRoomRequestCommand : RequestCommand<BrokerApiService>
{
    protected override void Send(BrokerApiService service) =>
        service.EnterRoom(GetProxy<RoomStateProxy>()?.HallId ?? 0);
}
