namespace Tournament;

/// <summary>One league: the share of the players at which it ends, its award and its places (both ends inclusive).</summary>
public record struct TournamentLeagueData
{
    public string? Code { get; set; }
    public TournamentAwardData Award { get; set; }
    public double PercentUsers { get; set; }
    public int Count { get; set; }
    public int StartPlace { get; set; }
    public int EndPlace { get; set; }
}
