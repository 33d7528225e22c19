namespace Project.Profile;

/// <summary>One past tournament of the main tab's history: the league reached, its reward and how long ago it ended.</summary>
public sealed record ProfileUpdateHistoryData(string PlacementName, int RewardTickets, int RewardChests, int EndDaysAgo);
