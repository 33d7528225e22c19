using Korvane.Currency;

namespace HolidayManager.API;

/// <summary>What one reward chest of a mini-game holds.</summary>
public sealed class ChestConfig
{
    public List<CurrencyReward> Rewards = [];
}
