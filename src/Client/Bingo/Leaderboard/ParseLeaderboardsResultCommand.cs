/*
 * Reads the end results from the same answer that fills the star-tourney model and stores each
 * under its star-tourney id. Execute builds a result from every object in the "awards" table, with
 * ParseLeague reading both the league reached and the lowest one. The reward popup later takes its
 * data from that list.
 */
using Engine;
using Framework;
using static Tournament.CompetitionJson;

namespace Leaderboard;

/// <summary>The answer's end results go to the result list, one per star tourney.</summary>
public sealed class ParseLeaderboardsResultCommand : Command, ICustomCommand<Dictionary<string, object?>?>
{
    const string RawDataIsNull = "Raw data is null";

    public void Execute(Dictionary<string, object?>? body)
    {
        if (body == null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        // An answer without awards is no error, so it ends quietly, unlike a missing body.
        if (body.GetValueOrDefault("awards") is not Dictionary<string, object?> awards)
            return;
        var results = GetProxy<LeaderboardResultListProxy>();
        foreach (var (_, value) in awards)
        {
            if (value is not Dictionary<string, object?> raw)
                continue;
            var result = new LeaderboardResultData
            {
                LeaderboardId = Whole(raw, "idLeaderBoard"),
                Place = Whole(raw, "place"),
                TotalUsers = Whole(raw, "totalUsers"),
            };
            // A league that is missing stays at its default, which readers of the result take as
            // no league.
            if (raw.GetValueOrDefault("minLeague") is Dictionary<string, object?> minLeague)
                result.MinLeague = ParseLeague(minLeague);
            if (raw.GetValueOrDefault("league") is Dictionary<string, object?> league)
                result.League = ParseLeague(league);
            // The result is a struct, so it is stored only once it is complete; without the list
            // proxy it is dropped.
            results?.SetData(result.LeaderboardId, result);
        }
    }

    static LeaderboardLeagueData ParseLeague(Dictionary<string, object?> raw)
    {
        var award = raw.GetValueOrDefault("award") as Dictionary<string, object?>;
        // Limit and Count are taken from the server here, not worked out from the share and the
        // number of players.
        return new LeaderboardLeagueData
        {
            Code = Text(raw, "code"),
            PercentUsers = Share(raw, "percentUsers"),
            Limit = Whole(raw, "limit"),
            Count = Whole(raw, "count"),
            Award = award == null ? default : new LeaderboardAwardData(Whole(award, "credits"), Whole(award, "boosters")),
        };
    }
}
