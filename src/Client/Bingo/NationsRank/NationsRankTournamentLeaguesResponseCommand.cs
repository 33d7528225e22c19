using Engine.Http.API;
using Framework;

namespace NationsRank;

/// <summary>Every list of the tiers reply goes to the tier parser.</summary>
public sealed class NationsRankTournamentLeaguesResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        if (HttpAnswer.Body(response) is not { } body)
            return;
        foreach (var value in body.Values)
            SendNotice(NationsRankNoticeKey.ParseTournamentLeagues, value as List<object?>);
    }
}
