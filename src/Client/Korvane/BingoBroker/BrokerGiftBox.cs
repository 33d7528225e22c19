namespace Korvane.BingoBroker;

/// <summary>Plants a gift box into a random free cell of each card.</summary>
public sealed class BrokerGiftBox(BrokerUser user, BrokerRoom room) : BrokerBasePowerUp(user, room, BrokerPowerUpType.GIFT_BOX);
