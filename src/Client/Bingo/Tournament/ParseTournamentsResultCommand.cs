/*
 * Reads the "awards" member of an answer body into TournamentResultData records and hands each to
 * TournamentResultListProxy. A null body is logged as an error, while a body without awards ends
 * quietly. The award inside each league is read by ParseTournamentsCommand.ParseAward, so a change
 * there affects results as well.
 */
using Engine;
using Framework;
using static Tournament.CompetitionJson;

namespace Tournament;

/// <summary>The answer's end results go to the result list, one per tournament.</summary>
public sealed class ParseTournamentsResultCommand : Command, ICustomCommand<Dictionary<string, object?>?>
{
    const string RawDataIsNull = "Raw data is null";

    public void Execute(Dictionary<string, object?>? body)
    {
        if (body == null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        if (body.GetValueOrDefault("awards") is not Dictionary<string, object?> awards)
            return;
        var results = GetProxy<TournamentResultListProxy>();
        foreach (var (_, value) in awards)
        {
            if (value is not Dictionary<string, object?> raw)
                continue;
            var result = new TournamentResultData
            {
                TournamentId = Whole(raw, "idTournament"),
                Place = Whole(raw, "place"),
                TotalUsers = Whole(raw, "totalUsers"),
            };
            // Both leagues are optional, and an absent one is simply not set on the result.
            if (raw.GetValueOrDefault("minLeague") is Dictionary<string, object?> minLeague)
                result.MinLeague = ParseLeague(minLeague);
            if (raw.GetValueOrDefault("league") is Dictionary<string, object?> league)
                result.League = ParseLeague(league);
            // Stored under the id inside the record, not the table's key; that id is 0 when
            // idTournament is missing.
            results?.SetData(result.TournamentId, result);
        }
    }

    /// <summary>
    /// EndPlace and Count are taken as answered, with no recalculation from the shares, and
    /// StartPlace is not filled.
    /// </summary>
    static TournamentLeagueData ParseLeague(Dictionary<string, object?> raw) => new()
    {
        Code = Text(raw, "code"),
        PercentUsers = Share(raw, "percentUsers"),
        EndPlace = Whole(raw, "endPlace"),
        Count = Whole(raw, "count"),
        Award = ParseTournamentsCommand.ParseAward(raw),
    };
}
