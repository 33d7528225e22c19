using Project.Users;

namespace Tournament;

/// <summary>The player's tournament medal counts and history, read before the profile tab that asked for them.</summary>
public sealed class TournamentsUsersPlacesResponseCommand
    : CompetitionUsersPlacesResponseCommand<ProjectPlayerTournamentPlaces, ProjectPlayerTournamentHistory>
{
    protected override string HistoryIdKey => "idTournaments";

    protected override void Store(IProjectPlayerProxy player, ProjectPlayerTournamentPlaces places, ProjectPlayerTournamentHistory[]? history) =>
        player.TournamentInfo = new ProjectPlayerTournamentInfo { Places = places, History = history };
}
