/*
 * Holds the codes that BrokerRequestHandler returns under the error key when a check fails;
 * GetCards logs TOO_MANY_CARDS and SOMETHING_WRONG as warnings instead, so neither appears in its
 * answer.
 */
namespace Korvane.BingoBroker;

/// <summary>Error codes of the room server's answers.</summary>
public static class BrokerMessageCodes
{
    public const string ROOM_NOT_FOUND = "0201";
    public const string ROUND_NOT_STARTED = "ROUND_NOT_STARTED";
    public const string ROUND_ENDS = "ROUND_ENDS";
    public const string CARD_NOT_FOUND = "CARD_NOT_FOUND";
    public const string CELL_NOT_FOUND = "CELL_NOT_FOUND";
    public const string NOT_YET_CHARGED = "NOT_YET_CHARGED";
    public const string TOO_MANY_CARDS = "TOO_MANY_CARDS";
    public const string SOMETHING_WRONG = "SOMETHING_WRONG";
}
