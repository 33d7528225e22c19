/*
 * Names the notices of the tournament feature; TournamentExtension binds some to commands, while
 * others, such as UpdateTournamentTimer, are sent by the model.
 */
namespace Tournament;

public enum TournamentNoticeKey
{
    ParseTournaments = 0,
    ParseTournamentsResults = 1,
    CheckTournamentExtension = 2,
    LoadTournamentsSettings = 3,
    LoadTournamentsWithUsers = 4,
    GetTournamentsResults = 5,
    TournamentsUpdated = 6,
    CollectTournamentAward = 7,
    CollectTournamentAwardComplete = 8,
    CalculateTournamentScores = 9,
    UpdateTournamentTimer = 10,
}
