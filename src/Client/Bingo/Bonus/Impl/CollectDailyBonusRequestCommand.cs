using Framework;

namespace Bonus.Impl;

public sealed class CollectDailyBonusRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<BonusApiService>()?.CollectDailyBonus();
}
