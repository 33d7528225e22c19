/*
 * Holds one card's state as plain fields; BrokerUser.getCardsList collects one per card.
 */
namespace Korvane.BingoBroker;

public sealed class CardDataVO
{
    public long Id;
    public int Bingo;
    public int Place;
    public int CollectionItemId;
    public bool LeaderboardStar;
    public List<CellDataVO>? Cells;
    public List<int>? CorrectMarks;
}
