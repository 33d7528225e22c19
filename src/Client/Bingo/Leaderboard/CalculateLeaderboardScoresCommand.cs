using Framework;

namespace Leaderboard;

/// <summary>The stars of the round just ended become every running star tourney's report, then the results are asked for.</summary>
public sealed class CalculateLeaderboardScoresCommand : Command, ICustomCommand<int>
{
    public void Execute(int stars)
    {
        foreach (var (_, leaderboard) in GetProxy<ILeaderboardProxy>()?.GetLeaderboards() ?? [])
            leaderboard.UserScores = leaderboard.Running ? stars : 0;
        SendNotice(LeaderboardNoticeKey.GetLeaderboardsResults);
    }
}
