using Engine;
using Framework;

namespace Tournament;

public sealed class TournamentsRewardRequestCommand : Command, ICustomCommand<IEnumerable<int>>
{
    const string NoIds = "The list of identifiers is null";

    public void Execute(IEnumerable<int> ids)
    {
        if (ids == null)
        {
            Log.Warn(NoIds);
            return;
        }
        GetProxy<TournamentApiService>()?.CollectTournamentsReward(ids);
    }
}
