using Korvane.Currency;

namespace Korvane.Rewards;

/// <summary>The rewards of one progress step.</summary>
public sealed class ProgressRewards
{
    public int StepId;
    public CurrencyReward[] Rewards = [];
}
