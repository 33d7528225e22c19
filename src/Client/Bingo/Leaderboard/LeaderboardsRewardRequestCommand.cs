using Engine;
using Framework;

namespace Leaderboard;

public sealed class LeaderboardsRewardRequestCommand : Command, ICustomCommand<IEnumerable<int>>
{
    const string NoIds = "The list of identifiers is null";

    public void Execute(IEnumerable<int> ids)
    {
        if (ids == null)
        {
            Log.Warn(NoIds);
            return;
        }
        GetProxy<LeaderboardApiService>()?.CollectLeaderboardsReward(ids);
    }
}
