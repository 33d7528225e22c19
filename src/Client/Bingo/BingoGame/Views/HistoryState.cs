/*
 * Tells the history panel which of its two parts to show.
 */
namespace BingoGame.Views;

public enum HistoryState
{
    Boosters = 0,
    History = 1,
}
