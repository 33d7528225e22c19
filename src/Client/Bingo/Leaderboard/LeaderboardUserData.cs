namespace Leaderboard;

/// <summary>One row of a star tourney; the default value means no row.</summary>
public record struct LeaderboardUserData
{
    public string? ExternalId { get; set; }
    public int Place { get; set; }
    public string? LeagueCode { get; set; }
    public int Score { get; set; }
}
