using Framework;

namespace NationsRank;

public sealed class NationsRankRequestCommand : Command, ICustomCommand<NationsRankRequestNotice>
{
    public void Execute(NationsRankRequestNotice notice) =>
        GetProxy<NationsRankApiService>()?.GetLeaderboard(notice.RateBy, notice.Period, notice.Subtype, notice.StartPlace);
}
