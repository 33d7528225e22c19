/*
 * Hands the chosen booster to the broker service, with an empty collection as the first argument.
 */
using BingoGame.API;
using Engine.Http.Impl;

namespace Broker.Impl;

public sealed class ApplyPowerUpRequestCommand : RequestCommand<BrokerApiService, BoosterType>
{
    protected override void Send(BrokerApiService service, BoosterType booster) => service.ApplyPowerUp([], booster);
}
