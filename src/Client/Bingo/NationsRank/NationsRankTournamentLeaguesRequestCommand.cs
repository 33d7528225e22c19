using Framework;

namespace NationsRank;

public sealed class NationsRankTournamentLeaguesRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<NationsRankApiService>()?.GetTournamentLeagues();
}
