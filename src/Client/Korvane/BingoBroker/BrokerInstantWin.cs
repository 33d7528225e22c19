namespace Korvane.BingoBroker;

/// <summary>Plants an instant win into a random free cell of each card.</summary>
public sealed class BrokerInstantWin(BrokerUser user, BrokerRoom room) : BrokerBasePowerUp(user, room, BrokerPowerUpType.INSTANT_WIN);
