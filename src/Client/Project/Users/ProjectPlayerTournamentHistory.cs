/*
 * Records one place taken in a tournament. Code working with ICompetitionHistory reads and writes
 * TournamentId under the common name CompetitionId.
 */
namespace Project.Users;

public record struct ProjectPlayerTournamentHistory : ICompetitionHistory
{
    public int TournamentId { get; set; }

    int ICompetitionHistory.CompetitionId
    {
        readonly get => TournamentId;
        set => TournamentId = value;
    }

    public string? League { get; set; }

    public int Place { get; set; }

    public DateTime DateEnd { get; set; }

    public Dictionary<string, object?>? Award { get; set; }
}
