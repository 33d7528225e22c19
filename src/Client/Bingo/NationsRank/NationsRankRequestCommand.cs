/*
 * Unpacks the notice into the leaderboard call; argument order differs from the record's, with
 * RateBy passed first.
 */
using Engine.Http.Impl;

namespace NationsRank;

public sealed class NationsRankRequestCommand : RequestCommand<NationsRankApiService, NationsRankRequestNotice>
{
    protected override void Send(NationsRankApiService service, NationsRankRequestNotice notice) =>
        service.GetLeaderboard(notice.RateBy, notice.Period, notice.Subtype, notice.StartPlace);
}
