namespace Korvane.BingoBroker;

/// <summary>Cell kinds a booster mark may take over, and booster numbers by code.</summary>
public static class BrokerPowerUps
{
    /// <summary>Whether a cell of this kind is collectable (holiday, diamond, gift box, instant win, the doublers, empty).</summary>
    public static bool IsCollectable(int kind) => kind is BrokerPowerUpType.HOLIDAY_EVENT or BrokerPowerUpType.DIAMOND
        or BrokerPowerUpType.GIFT_BOX or BrokerPowerUpType.INSTANT_WIN or BrokerPowerUpType.DOUBLE_PAYOUT
        or BrokerPowerUpType.DOUBLE_XP or BrokerPowerUpType.NO_POWER_UP;

    public static int getPowerUpIdByCode(string? code) => code switch
    {
        BrokerPowerUpCode.SINGLE_DAUB => BrokerPowerUpType.SINGLE_DAUB,
        BrokerPowerUpCode.DOUBLE_DAUB => BrokerPowerUpType.DOUBLE_DAUB,
        BrokerPowerUpCode.GIFT_BOX => BrokerPowerUpType.GIFT_BOX,
        BrokerPowerUpCode.CREDIT_REWARD => BrokerPowerUpType.CREDIT_REWARD,
        BrokerPowerUpCode.INSTANT_WIN => BrokerPowerUpType.INSTANT_WIN,
        BrokerPowerUpCode.DOUBLE_PAYOUT => BrokerPowerUpType.DOUBLE_PAYOUT,
        BrokerPowerUpCode.DOUBLE_XP => BrokerPowerUpType.DOUBLE_XP,
        _ => BrokerPowerUpType.NO_POWER_UP,
    };
}
