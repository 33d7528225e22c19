using Framework;

namespace NationsRank;

public sealed class NationsRankAwardsRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<NationsRankApiService>()?.GetAwards();
}
