using Framework;

namespace NationsRank;

public sealed class NationsRanksUserPlacesRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<NationsRankApiService>()?.GetUserPlaces();
}
