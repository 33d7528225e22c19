using Korvane.Currency;

namespace Korvane.Rewards;

/// <summary>A step of a trophy road with its plain and VIP rewards.</summary>
public sealed class TrophyRewards
{
    public int StepId;
    public CurrencyReward[] Rewards = [];
    public CurrencyReward[] RewardsVip = [];
}
