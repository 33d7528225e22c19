namespace Korvane.BingoBroker;

/// <summary>Plants a double XP into a random free cell of each card.</summary>
public sealed class BrokerDoubleXp(BrokerUser user, BrokerRoom room) : BrokerBasePowerUp(user, room, BrokerPowerUpType.DOUBLE_XP);
