using Framework;

namespace Bonus.Impl;

public sealed class CollectHourlyBonusRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<BonusApiService>()?.CollectHourlyBonus();
}
