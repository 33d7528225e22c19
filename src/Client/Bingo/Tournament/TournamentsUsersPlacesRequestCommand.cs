using Framework;

namespace Tournament;

public sealed class TournamentsUsersPlacesRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<TournamentApiService>()?.GetTournamentsUsersPlaces();
}
