namespace Leaderboard;

/// <summary>The server's points table, kept as sent.</summary>
public sealed class LeaderboardScoreData
{
    public int Daub { get; set; }
    public int Bingo { get; set; }
    public int Bingo1 { get; set; }
    public int Bingo2 { get; set; }
    public int Bingo3 { get; set; }
}
