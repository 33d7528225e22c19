/*
 * Starts the awards request, which needs no values from its notice.
 */
using Engine.Http.Impl;

namespace NationsRank;

public sealed class NationsRankAwardsRequestCommand : RequestCommand<NationsRankApiService>
{
    protected override void Send(NationsRankApiService service) => service.GetAwards();
}
