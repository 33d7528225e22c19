/*
 * Asks the service for the medal tiers; the request needs no notice data.
 */
using Engine.Http.Impl;

namespace NationsRank;

public sealed class NationsRankTournamentLeaguesRequestCommand : RequestCommand<NationsRankApiService>
{
    protected override void Send(NationsRankApiService service) => service.GetTournamentLeagues();
}
