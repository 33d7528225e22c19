/*
 * Asks the server for the rewards of the given tournament ids; a null list is refused with a
 * warning, while an empty one is accepted.
 */
using Engine.Http.Impl;
using Engine;

namespace Tournament;

public sealed class TournamentsRewardRequestCommand : RequestCommand<TournamentApiService, IEnumerable<int>>
{
    const string NoIds = "The list of identifiers is null";

    protected override bool Accepts(IEnumerable<int> ids)
    {
        if (ids != null)
            return true;
        Log.Warn(NoIds);
        return false;
    }

    protected override void Send(TournamentApiService service, IEnumerable<int> ids) => service.CollectTournamentsReward(ids);
}
