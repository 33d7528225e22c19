using Korvane.Currency;

namespace HolidayManager;

/// <summary>One roadmap stage: its total and its steps in roadmap order.</summary>
public sealed class ProgressStageConfig
{
    public int ProgressCurrencyCount;
    public List<ProgressRewardsConfig> ProgressRewards = [];
}

/// <summary>One roadmap step: its threshold within the stage and what it pays ("chest" marks the stage's chest).</summary>
public sealed class ProgressRewardsConfig
{
    public int ProgressCurrencyCount;
    public CurrencyReward Reward = new();
}

/// <summary>One entry of the points draw: the points (0 is a failed interaction) and its weight in percent.</summary>
public sealed class ProgressPointsRewardConfig
{
    public int Count;
    public int Chance;
}
