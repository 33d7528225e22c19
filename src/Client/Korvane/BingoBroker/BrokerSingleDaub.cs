namespace Korvane.BingoBroker;

/// <summary>Turns a random cell of each card into a marked wild cell, preferring numbers not yet called.</summary>
public sealed class BrokerSingleDaub : BrokerBasePowerUp
{
    public BrokerSingleDaub(BrokerUser user, BrokerRoom room) : base(user, room, BrokerPowerUpType.SINGLE_DAUB)
    {
        _amount = 1;
        _cellValue = BrokerCard.WILD;
        _selected = 1;
        _usableOnOccupiedCells = true;
    }
}
