using Engine;
using Engine.Http.API;
using Framework;

namespace NationsRank;

/// <summary>Every list of the tiers reply goes to the tier parser.</summary>
public sealed class NationsRankTournamentLeaguesResponseCommand : Command, ICustomCommand<HttpResponse>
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
        foreach (var value in body.Values)
            SendNotice(NationsRankNoticeKey.ParseTournamentLeagues, value as List<object?>);
    }
}
