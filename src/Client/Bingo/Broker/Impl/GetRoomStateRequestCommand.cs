/*
 * Passes the room-state request on to the service, with nothing from the round model.
 */
using Engine.Http.Impl;

namespace Broker.Impl;

public sealed class GetRoomStateRequestCommand : RequestCommand<BrokerApiService>
{
    protected override void Send(BrokerApiService service) => service.GetRoomState();
}
