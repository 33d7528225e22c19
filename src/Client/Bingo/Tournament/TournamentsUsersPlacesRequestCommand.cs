/*
 * Passes the request for the player's tournament places to the API service.
 */
using Engine.Http.Impl;

namespace Tournament;

public sealed class TournamentsUsersPlacesRequestCommand : RequestCommand<TournamentApiService>
{
    protected override void Send(TournamentApiService service) => service.GetTournamentsUsersPlaces();
}
