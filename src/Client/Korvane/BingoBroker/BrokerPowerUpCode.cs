/*
 * Spells the booster codes that BrokerPowerUps.getPowerUpIdByCode turns into BrokerPowerUpType
 * numbers; triple daub has a number but no code here.
 */
namespace Korvane.BingoBroker;

/// <summary>Booster codes of the game server.</summary>
public static class BrokerPowerUpCode
{
    public const string SINGLE_DAUB = "single_daub";
    public const string DOUBLE_DAUB = "double_daub";
    public const string GIFT_BOX = "gift_box";
    public const string CREDIT_REWARD = "credit_reward";
    public const string INSTANT_WIN = "instant_win";
    public const string DOUBLE_PAYOUT = "double_payout";
    public const string DOUBLE_XP = "double_xp";
}
