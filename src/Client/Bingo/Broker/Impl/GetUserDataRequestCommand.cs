/*
 * Asks the room server for its copy of the player; the bool carried by the notice does not affect
 * the request.
 */
using Engine.Http.Impl;

namespace Broker.Impl;

public sealed class GetUserDataRequestCommand : RequestCommand<BrokerApiService, bool>
{
    protected override void Send(BrokerApiService service, bool notice) => service.GetUserData();
}
