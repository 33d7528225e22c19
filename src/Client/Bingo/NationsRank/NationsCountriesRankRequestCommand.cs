using Framework;

namespace NationsRank;

public sealed class NationsCountriesRankRequestCommand : Command, ICustomCommand<NationsRankRequestNotice>
{
    public void Execute(NationsRankRequestNotice notice) => GetProxy<NationsRankApiService>()?.GetCountriesRank(notice.Period);
}
