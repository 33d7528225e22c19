namespace Korvane.BingoBroker;

/// <summary>Plants a double payout into a random free cell of each card.</summary>
public sealed class BrokerDoublePayout(BrokerUser user, BrokerRoom room) : BrokerBasePowerUp(user, room, BrokerPowerUpType.DOUBLE_PAYOUT);
