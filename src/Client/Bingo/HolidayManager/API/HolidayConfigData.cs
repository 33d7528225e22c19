using Korvane.Currency;

namespace HolidayManager.API;

/// <summary>A holiday's configuration: the server's "parametres" text read onto it by member name, and its times.</summary>
public class HolidayConfigData
{
    public string gameName = "";
    public string? configJson;
    public DateTime holidayEndTime;
    public DateTime holidayStartTime;
    public DateTime holidayComingTime;
    public List<ChestConfig> RewardChests = [];
    public int startCurrency;
    public string vipProductCode = "";
    public List<CurrencyReward> VipBuyRewards = [];
    public int RewardDaily;
    public int RewardDailyIntervalSeconds;
    public int RewardAdsFirst;
    public int RewardAdsSecond;
    public int RewardAdsIntervalSeconds;
}
