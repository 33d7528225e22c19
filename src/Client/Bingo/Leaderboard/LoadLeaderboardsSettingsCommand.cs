/*
 * Turns the parameterless settings notice into a star-tourney request without user rows.
 */
using Framework;

namespace Leaderboard;

public sealed class LoadLeaderboardsSettingsCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(LeaderboardApiConfig.Leaderboards.RequestNoticeKey, LeaderboardResponseType.OnlySettings);
}
