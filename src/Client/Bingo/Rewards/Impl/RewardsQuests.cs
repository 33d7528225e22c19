namespace Rewards.Impl;

/// <summary>The holiday quests that rewards feed.</summary>
public static class RewardsQuests
{
    public const string CollectTickets = "collect_tickets";
    public const string CollectBoosters = "collect_boosters";
}
