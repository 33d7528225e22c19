/*
 * Asks for one tournament's reward by sending its id as a one-element list; ids below 1 send
 * nothing.
 */
using Framework;

namespace Tournament;

public sealed class CollectTournamentAwardCommand : Command, ICustomCommand<int>
{
    public void Execute(int tournamentId)
    {
        if (tournamentId <= 0)
            return;
        SendNotice<IEnumerable<int>>(TournamentApiConfig.TournamentsReward.RequestNoticeKey, [tournamentId]);
    }
}
