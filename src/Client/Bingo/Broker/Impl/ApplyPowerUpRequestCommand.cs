using BingoGame.API;
using Framework;

namespace Broker.Impl;

public sealed class ApplyPowerUpRequestCommand : Command, ICustomCommand<BoosterType>
{
    public void Execute(BoosterType booster) => GetProxy<BrokerApiService>()?.ApplyPowerUp([], booster);
}
