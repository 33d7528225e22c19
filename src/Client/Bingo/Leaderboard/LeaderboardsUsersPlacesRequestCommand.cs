/*
 * Asks the service for the player's star-tourney places; the request takes no parameters.
 */
using Engine.Http.Impl;

namespace Leaderboard;

public sealed class LeaderboardsUsersPlacesRequestCommand : RequestCommand<LeaderboardApiService>
{
    protected override void Send(LeaderboardApiService service) => service.GetLeaderboardsUsersPlaces();
}
