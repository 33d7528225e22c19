/*
 * Supplies the star-tourney parts of the shared places parser: the key of the history ids and
 * where the result is kept.
 */
using Project.Users;
using Tournament;

namespace Leaderboard;

/// <summary>The player's star-tourney medal counts and history.</summary>
public sealed class LeaderboardsUsersPlacesResponseCommand
    : CompetitionUsersPlacesResponseCommand<ProjectPlayerLeaderboardPlaces, ProjectPlayerLeaderboardHistory>
{
    protected override string HistoryIdKey => "idLeaderBoards";

    /// <summary>
    /// Replaces the whole info object, so a null history also overwrites an earlier one.
    /// </summary>
    protected override void Store(IProjectPlayerProxy player, ProjectPlayerLeaderboardPlaces places, ProjectPlayerLeaderboardHistory[]? history) =>
        player.LeaderboardInfo = new ProjectPlayerLeaderboardInfo { Places = places, History = history };
}
