using Korvane.Currency;

namespace Korvane.Ads;

/// <summary>A rewarded place of the configured ad service: what it credits and how long it cools down.</summary>
[Serializable]
public sealed class AdsPlaceRewardedModel
{
    public string Name = "";
    public CurrencyReward[] RewardCurrency = [];
    public string Reward = "";
    public int MinutesInterval;
    public string CustomData = "";
    public bool Enabled = true;
}
