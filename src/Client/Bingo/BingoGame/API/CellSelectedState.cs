/*
 * Tells how a cell was marked; None is zero, so a default CellData starts unmarked.
 */
namespace BingoGame.API;

public enum CellSelectedState
{
    Wrong = -1,
    None = 0,
    Right = 1,
}
