/*
 * Sends the 3-hour bonus request through BonusApiService when its notice arrives.
 */
using Engine.Http.Impl;

namespace Bonus.Impl;

public sealed class CollectHourlyBonusRequestCommand : RequestCommand<BonusApiService>
{
    protected override void Send(BonusApiService service) => service.CollectHourlyBonus();
}
