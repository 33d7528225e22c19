namespace Korvane.BingoBroker;

/// <summary>Turns 3 random cells of each card into marked wild cells, preferring numbers not yet called.</summary>
public sealed class BrokerTripleDaub : BrokerBasePowerUp
{
    public BrokerTripleDaub(BrokerUser user, BrokerRoom room) : base(user, room, BrokerPowerUpType.TRIPLE_DAUB)
    {
        _amount = 3;
        _cellValue = BrokerCard.WILD;
        _selected = 1;
        _usableOnOccupiedCells = true;
    }
}
