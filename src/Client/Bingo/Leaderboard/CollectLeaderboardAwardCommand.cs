/*
 * Requests the reward of one leaderboard, sent as a one-id list; ids below 1 are ignored.
 */
using Framework;

namespace Leaderboard;

public sealed class CollectLeaderboardAwardCommand : Command, ICustomCommand<int>
{
    public void Execute(int leaderboardId)
    {
        if (leaderboardId <= 0)
            return;
        SendNotice<IEnumerable<int>>(LeaderboardApiConfig.LeaderboardsReward.RequestNoticeKey, [leaderboardId]);
    }
}
