using Engine.Http.Impl;

namespace NationsRank;

/// <summary>Every list of the tiers reply goes to the tier parser.</summary>
public sealed class NationsRankTournamentLeaguesResponseCommand : ResponseCommand
{
    protected override void Handle(Dictionary<string, object?> body)
    {
        foreach (var value in body.Values)
            SendNotice(NationsRankNoticeKey.ParseTournamentLeagues, value as List<object?>);
    }
}
