namespace BingoGame.Views;

/// <summary>
/// Holds the card count of a pressed play until the game server tells the hall's broker state; only the first
/// "active" answer after a press buys, any other answer drops the purchase.
/// </summary>
public sealed class BrokerPurchaseGate
{
    public const string ActiveState = "active";

    int _waitingCount;

    public bool IsWaiting => _waitingCount > 0;

    public void Wait(int count) => _waitingCount = count;

    /// <summary>The number of cards to buy now, 0 when nothing is to be bought.</summary>
    public int Answer(string? brokerState)
    {
        var count = brokerState == ActiveState && _waitingCount > 0 ? _waitingCount : 0;
        _waitingCount = 0;
        return count;
    }
}
