using Engine.Http.API;
using Framework;

namespace NationsRank;

/// <summary>Parses the awards reply, then lets the period-end popup chooser look at the awards.</summary>
public sealed class NationsRankAwardsResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        if (HttpAnswer.Body(response) is not { } body)
            return;
        SendNotice(NationsRankNoticeKey.ParseAwards, body);
        SendNotice(NationsRankNoticeKey.TryToShowCountryWorldEndReward);
    }
}
