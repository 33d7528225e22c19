/*
 * Turns the parameterless notice into a star-tourney request with user rows.
 */
using Framework;

namespace Leaderboard;

public sealed class LoadLeaderboardsWithUsersCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(LeaderboardApiConfig.Leaderboards.RequestNoticeKey, LeaderboardResponseType.WithUsers);
}
