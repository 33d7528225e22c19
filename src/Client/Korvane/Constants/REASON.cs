/*
 * Gives each reason an explicit number, so reordering members leaves the values unchanged.
 */
namespace Korvane.Constants;

/// <summary>Reasons for currency changes.</summary>
public enum REASON
{
    Iap = 0,
    Newuser = 1,
    Ads = 2,
    Cheat = 3,
    ProgressRewards = 4,
    HourlyBonus = 5,
    Buy = 6,
    Vip = 7,
    Refill = 8,
    Revert = 9,
    Project = 10,
}
