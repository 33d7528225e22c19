namespace Leaderboard;

/// <summary>One star tourney; the model owns one instance per id and hands it out by reference.</summary>
public sealed class LeaderboardData
{
    public int Id { get; set; }
    public DateTime StartDate { get; set; } = DateTime.UnixEpoch;
    public int Updated { get; set; }
    public bool Hidden { get; set; }
    public bool Running { get; set; }
    public bool Completed { get; set; }
    public LeaderboardScoreData? Scores { get; set; }
    public LeaderboardLeagueData[]? Leagues { get; set; }
    public LeaderboardUserData[]? Users { get; set; }
    public LeaderboardUserData[]? FirstFiveUsers { get; set; }
    public int TotalUsers { get; set; }
    public int UserScores { get; set; }
    public LeaderboardUserData CurrentUser { get; set; }
}
