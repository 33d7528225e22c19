namespace BingoGame.API;

/// <summary>A bingo claim; the check commands fill in <see cref="IsBingo"/> and <see cref="Cells"/> for the sender to read.</summary>
public sealed class CheckBingoNotice
{
    public CheckBingoNotice(long cardId, BingoType bingoType, bool checkBallDropped)
        : this(cardId, bingoType, 0, checkBallDropped)
    {
    }

    public CheckBingoNotice(long cardId, BingoType bingoType, int cellId, bool checkBallDropped)
    {
        CardId = cardId;
        BingoType = bingoType;
        CellId = cellId;
        CheckBallDropped = checkBallDropped;
    }

    public long CardId { get; }
    public int CellId { get; }
    public BingoType BingoType { get; }
    public bool CheckBallDropped { get; }
    public bool IsBingo { get; set; }
    public List<int>? Cells { get; set; }
}
