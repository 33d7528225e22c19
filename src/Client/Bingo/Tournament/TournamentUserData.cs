namespace Tournament;

/// <summary>One row of a tournament; the default value means no row.</summary>
public record struct TournamentUserData
{
    public string? ExternalId { get; set; }
    public int Place { get; set; }
    public int NewPlace { get; set; }
    public string? LeagueCode { get; set; }
    public int Score { get; set; }
    public string? Nickname { get; set; }
    public double Percents { get; set; }
}
