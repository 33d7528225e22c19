namespace Leaderboard;

/// <summary>The star tourney's notices; they exist whether or not the star tourney is installed.</summary>
public enum LeaderboardNoticeKey
{
    ParseLeaderboards = 0,
    ParseLeaderboardsResults = 1,
    CheckLeaderboardExtension = 2,
    LoadLeaderboardsSettings = 3,
    LoadLeaderboardsWithUsers = 4,
    GetLeaderboardsResults = 5,
    LeaderboardsUpdated = 6,
    CollectLeaderboardAward = 7,
    CalculateLeaderboardScores = 8,
    UpdateLeaderboardTimer = 9,
    OpenTab = 10,
    TabOpened = 11,
    CloseTab = 12,
}
