namespace BingoGame.API;

/// <summary>One cell of a card as the client shows it.</summary>
public record struct CellData
{
    public int Value { get; set; }
    public int Xp { get; set; }
    public BoosterType Booster { get; set; }
    public int Charging { get; set; }
    public int Points { get; set; }
    public CellSelectedState Selected { get; set; }
    public bool Bingo { get; set; }
    public bool Empty { get; set; }
    public bool AutoMarked { get; set; }
}
