namespace Leaderboard;

/// <summary>The player's end result of one star tourney; a default <see cref="League"/> means no rewarded league was reached.</summary>
public record struct LeaderboardResultData
{
    public int LeaderboardId { get; set; }
    public int HallId { get; set; }
    public int Place { get; set; }
    public int TotalUsers { get; set; }
    public LeaderboardLeagueData League { get; set; }
    public LeaderboardLeagueData MinLeague { get; set; }
}
