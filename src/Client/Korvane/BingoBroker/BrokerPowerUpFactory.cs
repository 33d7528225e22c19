/*
 * Turns a booster number into a new booster object bound to one user and one room. The numbers
 * from 1000 up are cell kinds with no case here, so they give null, as do 5 and -1, and a caller
 * must test for it.
 */
namespace Korvane.BingoBroker;

public static class BrokerPowerUpFactory
{
    /// <summary>The booster of that number, or null for a number that names none.</summary>
    public static BrokerBasePowerUp? get(int powerUpId, BrokerUser user, BrokerRoom room) => powerUpId switch
    {
        BrokerPowerUpType.SINGLE_DAUB => new BrokerSingleDaub(user, room),
        BrokerPowerUpType.DOUBLE_DAUB => new BrokerDoubleDaub(user, room),
        BrokerPowerUpType.TRIPLE_DAUB => new BrokerTripleDaub(user, room),
        BrokerPowerUpType.GIFT_BOX => new BrokerGiftBox(user, room),
        BrokerPowerUpType.CREDIT_REWARD => new BrokerCreditReward(user, room),
        BrokerPowerUpType.INSTANT_WIN => new BrokerInstantWin(user, room),
        BrokerPowerUpType.DOUBLE_PAYOUT => new BrokerDoublePayout(user, room),
        BrokerPowerUpType.DOUBLE_XP => new BrokerDoubleXp(user, room),
        _ => null,
    };
}
