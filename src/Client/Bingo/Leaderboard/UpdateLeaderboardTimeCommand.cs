/*
 * Passes the server time to the star-tourney model, if there is one.
 */
using Framework;

namespace Leaderboard;

public sealed class UpdateLeaderboardTimeCommand : Command, ICustomCommand<DateTime>
{
    public void Execute(DateTime serverTimeUTC) => GetProxy<ILeaderboardProxy>()?.Update(serverTimeUTC);
}
