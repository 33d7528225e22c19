namespace NationsRank;

/// <summary>One medal tier of a period: its places and what a player in it receives at the period's end.</summary>
public sealed class NationsRankTournamentLeague
{
    public string Code { get; set; } = string.Empty;
    public string Period { get; set; } = string.Empty;

    /// <summary>The share of the board's players, as a fraction.</summary>
    public decimal PercentUsers { get; set; }

    public int StartPlace { get; set; }
    public int EndPlace { get; set; }
    public NationsRankAwardData? Award { get; set; }
}
