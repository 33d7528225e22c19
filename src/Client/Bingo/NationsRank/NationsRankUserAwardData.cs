namespace NationsRank;

/// <summary>One period-end award of the player.</summary>
public sealed class NationsRankUserAwardData
{
    public string Period { get; set; } = string.Empty;
    public int Place { get; set; }
    public string LeagueCode { get; set; } = string.Empty;
    public string TournamentLeagueCode { get; set; } = string.Empty;
    public int Bingos { get; set; }
    public int Xp { get; set; }
    public int UsedBoosters { get; set; }
    public int Rounds { get; set; }

    /// <summary>Non-zero for an award of the world board; passed back unchanged when the award is collected.</summary>
    public int IsWorld { get; set; }

    public NationsRankAwardData? Award { get; set; }
}
