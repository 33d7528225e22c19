using Tournament;

namespace Rewards.API;

/// <summary>The tournament part of the rewards screen: the move of the player and the rows around the old and new place.</summary>
public record struct RewardsTournamentData(int CurrentPlace, int NewPlace, int NewScore, TournamentUserData[]? Users, TournamentLeagueData[]? Leagues, TimeSpan TimeLeft);
