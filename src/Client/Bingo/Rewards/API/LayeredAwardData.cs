namespace Rewards.API;

/// <summary>An award with a chest inside it; the default value means no award.</summary>
public record struct LayeredAwardData(int Tickets, int Boosters, int NestedAwardsSum, AwardData NestedAward);
