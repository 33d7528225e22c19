/*
 * Sets the save id, the interval in hours and the payout that VipHourlyBonus works with.
 */
using Korvane.Constants;
using Korvane.Services;

namespace Korvane.Vip;

public sealed class VipHourlyBonusConfig : ServiceConfig
{
    public string UniqueSaveID = "vip_hourly_1";
    public int BonusEveryHours = 6;
    public CURRENCY CurrencyBonus;
    public int CurrencyBonusValue;
}
