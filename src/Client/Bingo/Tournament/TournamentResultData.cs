namespace Tournament;

/// <summary>The player's end result of one tournament; a default <see cref="League"/> means no rewarded league was reached.</summary>
public record struct TournamentResultData
{
    public int TournamentId { get; set; }
    public int HallId { get; set; }
    public int Place { get; set; }
    public int TotalUsers { get; set; }
    public TournamentLeagueData League { get; set; }
    public TournamentLeagueData MinLeague { get; set; }
}
