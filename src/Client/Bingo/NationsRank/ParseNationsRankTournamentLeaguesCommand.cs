/*
 * Converts a raw tier list and stores it whole under one period. An empty list returns before
 * leagues[0] is read, so the tiers already stored stay in place.
 */
using Engine;
using Framework;

namespace NationsRank;

/// <summary>Stores a tier list under the normalized period of its first tier.</summary>
public sealed class ParseNationsRankTournamentLeaguesCommand : Command, ICustomCommand<List<object?>>
{
    const string RawDataIsNull = "Raw data is null";

    public void Execute(List<object?>? list)
    {
        if (list == null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        var leagues = list.OfType<Dictionary<string, object?>>().Select(NationsRankReader.League).ToArray();
        if (leagues.Length == 0)
            return;
        GetProxy<NationsRankProxy>()?.SetTournamentLeagues(leagues[0].Period, leagues);
    }
}
