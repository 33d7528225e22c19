namespace Leaderboard;

/// <summary>One league: its share of the players, its award and the places it holds (<see cref="Limit"/> is its last place).</summary>
public record struct LeaderboardLeagueData
{
    public string? Code { get; set; }
    public LeaderboardAwardData Award { get; set; }
    public double PercentUsers { get; set; }
    public int Limit { get; set; }
    public int Count { get; set; }
    public int StartPlace { get; set; }
}
