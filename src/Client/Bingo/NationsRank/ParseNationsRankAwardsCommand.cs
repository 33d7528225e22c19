using Engine;
using Framework;

namespace NationsRank;

/// <summary>Takes the awards reply: tiers first, then the awards list, which is kept as it was when the reply has none.</summary>
public sealed class ParseNationsRankAwardsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";

    public void Execute(Dictionary<string, object?>? body)
    {
        if (body == null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        if (body.TryGetValue("tournamentLeagues", out var leagues))
            SendNotice(NationsRankNoticeKey.ParseTournamentLeagues, leagues as List<object?>);
        if (body.GetValueOrDefault("awards") is List<object?> awards)
            GetProxy<NationsRankProxy>()?.SetAwards([.. awards.OfType<Dictionary<string, object?>>().Select(NationsRankReader.UserAward)]);
    }
}
