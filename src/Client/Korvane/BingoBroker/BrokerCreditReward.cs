namespace Korvane.BingoBroker;

/// <summary>Plants a credit reward into a random free cell of each card.</summary>
public sealed class BrokerCreditReward(BrokerUser user, BrokerRoom room) : BrokerBasePowerUp(user, room, BrokerPowerUpType.CREDIT_REWARD);
