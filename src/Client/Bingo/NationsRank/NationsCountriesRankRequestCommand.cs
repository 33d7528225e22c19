/*
 * Turns a countries request notice into the service call, passing on only the notice's period.
 */
using Engine.Http.Impl;

namespace NationsRank;

public sealed class NationsCountriesRankRequestCommand : RequestCommand<NationsRankApiService, NationsRankRequestNotice>
{
    protected override void Send(NationsRankApiService service, NationsRankRequestNotice notice) =>
        service.GetCountriesRank(notice.Period);
}
