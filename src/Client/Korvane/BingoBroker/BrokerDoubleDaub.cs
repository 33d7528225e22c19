namespace Korvane.BingoBroker;

/// <summary>Turns 2 random cells of each card into marked wild cells, preferring numbers not yet called.</summary>
public sealed class BrokerDoubleDaub : BrokerBasePowerUp
{
    public BrokerDoubleDaub(BrokerUser user, BrokerRoom room) : base(user, room, BrokerPowerUpType.DOUBLE_DAUB)
    {
        _amount = 2;
        _cellValue = BrokerCard.WILD;
        _selected = 1;
        _usableOnOccupiedCells = true;
    }
}
