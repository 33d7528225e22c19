/*
 * Sends the leaderboard requests, pairing each config with its values in the order of the config's
 * parameter names; reward ids are first packed into one value.
 */
using Engine.Http.Impl;
using Tournament;

namespace Leaderboard;

public sealed class LeaderboardApiService : ApiServiceBase<LeaderboardApiConfig>
{
    public void LoadLeaderboards(string action, string leaderboards) => Request(LeaderboardApiConfig.Leaderboards, [action, leaderboards]);

    public void CollectLeaderboardsReward(IEnumerable<int> ids) => Request(LeaderboardApiConfig.LeaderboardsReward, [CompetitionJson.Ids(ids)]);

    public void GetLeaderboardsUsersPlaces() => Request(LeaderboardApiConfig.LeaderboardsUsersPlaces, []);
}
