/*
 * Records one place taken in a leaderboard. Code working with ICompetitionHistory reads and writes
 * LeaderboardId under the common name CompetitionId.
 */
namespace Project.Users;

public record struct ProjectPlayerLeaderboardHistory : ICompetitionHistory
{
    public int LeaderboardId { get; set; }

    int ICompetitionHistory.CompetitionId
    {
        readonly get => LeaderboardId;
        set => LeaderboardId = value;
    }

    public string? League { get; set; }

    public int Place { get; set; }

    public DateTime DateEnd { get; set; }

    public Dictionary<string, object?>? Award { get; set; }
}
