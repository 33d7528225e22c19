/*
 * Holds one cell's state as plain fields; the cells of a card are listed in CardDataVO.Cells.
 */
namespace Korvane.BingoBroker;

public sealed class CellDataVO
{
    public int Id;
    public int Value;
    public int Xp;
    public int PowerUp;
    public int Charging;
    public int Points;
    public int Selected;
    public bool AutoMarked;
    public bool Checked;
    public bool Bingo;
    public bool Empty;
}
