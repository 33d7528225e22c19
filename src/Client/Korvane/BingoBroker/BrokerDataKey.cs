/*
 * Names the dictionary entries that BrokerRequestHandler and the room's claim code put into
 * answers, so that both use one spelling; each constant equals its own name except noMoreBingo,
 * which is sent as no_more_bingo.
 */
namespace Korvane.BingoBroker;

/// <summary>Keys of the room server's answers.</summary>
public static class BrokerDataKey
{
    public const string activatedPowerUps = "activatedPowerUps";
    public const string charging = "charging";
    public const string result = "result";
    public const string bingo = "bingo";
    public const string jackpot = "jackpot";
    public const string place = "place";
    public const string winLines = "winLines";
    public const string noMoreBingo = "no_more_bingo";
    public const string correctClickId = "correctClickId";
    public const string cardsAwards = "cardsAwards";
    public const string powerUpId = "powerUpId";
    public const string boosterData = "boosterData";
    public const string cards = "cards";
}
