using Engine;
using Engine.Http.API;
using Framework;

namespace NationsRank;

/// <summary>Parses the awards reply, then lets the period-end popup chooser look at the awards.</summary>
public sealed class NationsRankAwardsResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string ResponseIsNull = "Response is null";

    public void Execute(HttpResponse response)
    {
        if (response == null)
            return;
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        if (response.Body is not { } body)
        {
            Log.Error(ResponseIsNull);
            return;
        }
        SendNotice(NationsRankNoticeKey.ParseAwards, body);
        SendNotice(NationsRankNoticeKey.TryToShowCountryWorldEndReward);
    }
}
