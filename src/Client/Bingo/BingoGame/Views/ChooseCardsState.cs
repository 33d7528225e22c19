/*
 * Numbers the choose-cards screen's states; None, at 0, is the default.
 */
namespace BingoGame.Views;

public enum ChooseCardsState
{
    None = 0,
    SelectCards = 1,
    WaitingForPlayers = 2,
    Countdown = 3,
    BingoRemains = 4,
}
