/*
 * Asks the server for the rewards of the star tourneys with the given ids.
 */
using Engine.Http.Impl;
using Engine;

namespace Leaderboard;

public sealed class LeaderboardsRewardRequestCommand : RequestCommand<LeaderboardApiService, IEnumerable<int>>
{
    const string NoIds = "The list of identifiers is null";

    /// <summary>
    /// Only a null list is refused, with a warning; an empty one is still sent.
    /// </summary>
    protected override bool Accepts(IEnumerable<int> ids)
    {
        if (ids != null)
            return true;
        Log.Warn(NoIds);
        return false;
    }

    protected override void Send(LeaderboardApiService service, IEnumerable<int> ids) => service.CollectLeaderboardsReward(ids);
}
