using Framework;

namespace Tutorial.API;

/// <summary>
/// The cells the tutorial has pointed at and waits for the player to daub, by card index in the round's card list
/// and cell index. The tutorial runs exactly while this model is registered.
/// </summary>
public sealed class TutorialProxy() : Proxy<bool[,]>(NewGrid())
{
    public const int MaxCards = 4;
    public const int CellsPerCard = 25;

    /// <summary>Forgets every mark; also called whenever a scene hides.</summary>
    public void Reset() => Data = NewGrid();

    public bool IsCellMarked(int cardIndex, int cellIndex) => Data[cardIndex, cellIndex];

    /// <summary>Whether the grid has a place for the cell; rounds can hold more cards than the grid.</summary>
    public static bool IsInGrid(int cardIndex, int cellIndex) =>
        cardIndex >= 0 && cardIndex < MaxCards && cellIndex >= 0 && cellIndex < CellsPerCard;

    public void SetCellMark(int cardIndex, int cellIndex, bool marked) => Data[cardIndex, cellIndex] = marked;

    protected override void OnRegister() => Reset();

    static bool[,] NewGrid() => new bool[MaxCards, CellsPerCard];
}
