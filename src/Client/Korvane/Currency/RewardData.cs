using Korvane.Items;

namespace Korvane.Currency;

/// <summary>Currencies and items given together.</summary>
public sealed class RewardData
{
    public CurrencyReward[] CurrencyRewards = [];
    public ItemReward[] ItemRewards = [];
}
