/*
 * Tells apart the two kinds of bingo claim that CheckBingoNotice carries.
 */
namespace BingoGame.API;

public enum BingoType
{
    Default = 0,
    InstantWin = 1,
}
