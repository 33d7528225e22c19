namespace BingoGame.API;

/// <summary>One card of the player; copies share the cell array, so a cell written on a copy changes the model.</summary>
public record struct CardData
{
    public long Id { get; set; }
    public int Bingo { get; set; }
    public int Place { get; set; }
    public int CollectionItemId { get; set; }
    public bool LeaderboardStar { get; set; }
    public CellData[]? Cells { get; set; }
    public RoundAwardData Award { get; set; }
    public int[]? CorrectMarks { get; set; }
}
