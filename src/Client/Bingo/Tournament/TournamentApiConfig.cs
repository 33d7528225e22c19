/*
 * Describes the requests that TournamentApiService sends, pairing each action with the names of
 * its parameters.
 */
using Engine.Http.API;

namespace Tournament;

/// <summary>The tournament actions: POST requests to the game script with the player's key, none critical.</summary>
public sealed class TournamentApiConfig : ApiConfigBase
{
    /// <summary>
    /// The settings, users and results commands share this entry's request key and differ only in
    /// the TournamentResponseType they send.
    /// </summary>
    public static readonly TournamentApiConfig Tournaments = new(nameof(Tournaments), "loadTournaments", ["type_action", "tournaments"]);
    public static readonly TournamentApiConfig TournamentsReward = new(nameof(TournamentsReward), "collectTournamentsReward", ["ids"]) { AnswersBalance = true };
    public static readonly TournamentApiConfig TournamentsUsersPlaces = new(nameof(TournamentsUsersPlaces), "getTournamentsUsersPlaces", []);

    TournamentApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Game, false)
    {
        SendsAuthKey = true;
    }
}
