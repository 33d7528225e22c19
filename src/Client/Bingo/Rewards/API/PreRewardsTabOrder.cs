namespace Rewards.API;

/// <summary>The order of the round-over steps in their queue.</summary>
public enum PreRewardsTabOrder
{
    Default = 0,
    Scale = 1,
    Jackpot = 2,
    Misses = 3,
    NoMisses = 4,
    Chest = 5,
    Wheel = 6,
    Scores = 7,
    Rewards = 8,
}
