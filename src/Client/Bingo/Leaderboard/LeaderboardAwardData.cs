/*
 * Holds an award's credits and boosters as a value compared by content.
 */
namespace Leaderboard;

public record struct LeaderboardAwardData(int Credits, int Boosters);
