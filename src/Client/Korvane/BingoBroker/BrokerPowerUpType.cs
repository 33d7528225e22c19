/*
 * Numbers boosters and cell contents in one series, so that a cell's PowerUp and an award's items
 * can share them: 1 to 9 without 5 are boosters, 1000 and up other kinds, -1 none.
 */
namespace Korvane.BingoBroker;

/// <summary>Power-up and cell-kind numbers.</summary>
public static class BrokerPowerUpType
{
    public const int NO_POWER_UP = -1;
    public const int SINGLE_DAUB = 1;
    public const int DOUBLE_DAUB = 2;
    public const int TRIPLE_DAUB = 3;
    public const int GIFT_BOX = 4;
    public const int CREDIT_REWARD = 6;
    public const int INSTANT_WIN = 7;
    public const int DOUBLE_PAYOUT = 8;
    public const int DOUBLE_XP = 9;
    public const int STAR = 1000;
    public const int DIAMOND = 1001;
    public const int JACKPOT = 1002;
    public const int LEADERBOARD_STAR = 1003;
    public const int HOLIDAY_EVENT = 1004;
    public const int PUZZLE_ITEM = 1005;
}
