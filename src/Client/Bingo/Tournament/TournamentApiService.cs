/*
 * Sends the tournament requests; the values in each call must stand in the order of the parameter
 * names in TournamentApiConfig, and reward ids travel as one JSON array text.
 */
using Engine.Http.Impl;

namespace Tournament;

public sealed class TournamentApiService : ApiServiceBase<TournamentApiConfig>
{
    public void LoadTournaments(string action, string tournaments) => Request(TournamentApiConfig.Tournaments, [action, tournaments]);

    public void CollectTournamentsReward(IEnumerable<int> ids) => Request(TournamentApiConfig.TournamentsReward, [CompetitionJson.Ids(ids)]);

    public void GetTournamentsUsersPlaces() => Request(TournamentApiConfig.TournamentsUsersPlaces, []);
}
