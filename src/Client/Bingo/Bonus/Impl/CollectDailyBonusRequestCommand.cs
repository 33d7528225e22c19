/*
 * Sends the daily bonus request through BonusApiService when its notice arrives.
 */
using Engine.Http.Impl;

namespace Bonus.Impl;

public sealed class CollectDailyBonusRequestCommand : RequestCommand<BonusApiService>
{
    protected override void Send(BonusApiService service) => service.CollectDailyBonus();
}
