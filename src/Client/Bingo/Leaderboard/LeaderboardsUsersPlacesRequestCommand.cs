using Framework;

namespace Leaderboard;

public sealed class LeaderboardsUsersPlacesRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<LeaderboardApiService>()?.GetLeaderboardsUsersPlaces();
}
