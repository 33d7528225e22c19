using Framework;

namespace Bonus.Impl;

public sealed class OpenChestRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<BonusApiService>()?.OpenChest();
}
