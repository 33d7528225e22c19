using Framework;

namespace Leaderboard;

/// <summary>The star-tourney model; consumers look it up first and do nothing when the star tourney is not installed.</summary>
public interface ILeaderboardProxy : IProxy
{
    void ResetActiveLeaderboard();

    void Update(DateTime serverTimeUTC);

    void AddLeaderboard(int id, LeaderboardData leaderboardData);

    void RemoveLeaderboard(int id);

    /// <summary>A copy of the map; the records themselves are shared.</summary>
    Dictionary<int, LeaderboardData> GetLeaderboards();

    LeaderboardData? GetLeaderboardById(int id);

    LeaderboardData? GetFirstActiveLeaderboard();

    /// <summary>The index of the first league whose last place is at least the place; -1 when none is.</summary>
    int GetLeagueIndex(int place, LeaderboardLeagueData[]? leagues);
}
