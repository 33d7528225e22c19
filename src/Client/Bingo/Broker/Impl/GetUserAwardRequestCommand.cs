/*
 * Asks the room server for the award of the round held in the round model, sending round 0 when
 * there is no model.
 */
using BingoGame.Impl;
using Engine.Http.Impl;

namespace Broker.Impl;

public sealed class GetUserAwardRequestCommand : RequestCommand<BrokerApiService>
{
    protected override void Send(BrokerApiService service) =>
        service.GetUserAward(GetProxy<RoomStateProxy>()?.RoundId ?? 0);
}
