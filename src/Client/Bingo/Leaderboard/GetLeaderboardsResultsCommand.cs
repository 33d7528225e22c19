/*
 * Requests the leaderboards with the GetResult type, which asks for results.
 */
using Framework;

namespace Leaderboard;

public sealed class GetLeaderboardsResultsCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(LeaderboardApiConfig.Leaderboards.RequestNoticeKey, LeaderboardResponseType.GetResult);
}
