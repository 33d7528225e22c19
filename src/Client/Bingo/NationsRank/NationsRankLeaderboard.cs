namespace NationsRank;

/// <summary>One board of one period and scope, best place first.</summary>
public sealed class NationsRankLeaderboard
{
    public DateTime StartDate { get; set; } = DateTime.UnixEpoch;
    public DateTime EndDate { get; set; } = DateTime.UnixEpoch;
    public string? Period { get; set; }
    public string? RateBy { get; set; }
    public NationsRankUserData[] Users { get; set; } = [];

    /// <summary>The player's own row, when the player is on the board.</summary>
    public NationsRankUserData? User { get; set; }

    public int PrizePool { get; set; }
    public int WinningPlaces { get; set; }
    public int TotalUsers { get; set; }
    public bool HasPreviousResult { get; set; }
}
