namespace NationsRank;

/// <summary>The tournament section of the rewards screen: the player's place before and after the round.</summary>
public record struct RewardsNationsRankData(
    int CurrentPlace,
    int NewPlace,
    int NewScore,
    NationsRankUserData[]? Users,
    NationsRankTournamentLeague[]? TournamentLeagues,
    TimeSpan TimeLeft,
    int TotalUsers);
