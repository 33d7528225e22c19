using Framework;

namespace Bonus.Impl;

public sealed class CollectProgressiveDailyBonusRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<BonusApiService>()?.CollectProgressiveDailyBonus();
}
