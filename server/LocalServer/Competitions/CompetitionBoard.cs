using LocalServer.Accounts;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Competitions;

/// <summary>One board of a series, ranked: score first, then the earlier update, then the account.</summary>
internal sealed class CompetitionBoard
{
    CompetitionBoard(CompetitionSeries series, long index, long start, List<BoardStanding> ranking, long mtime)
    {
        Series = series;
        Index = index;
        Start = start;
        Ranking = ranking;
        Mtime = mtime;
        Leagues = LeaguePlaces.Of(series.Kind, series.Leagues, ranking.Count);
    }

    public CompetitionSeries Series { get; }

    public long Index { get; }

    public long Id => Series.BoardId(Index);

    public long Start { get; }

    public long End => Start + Series.PeriodSeconds;

    public List<BoardStanding> Ranking { get; }

    public List<LeaguePlaces> Leagues { get; }

    /// <summary>Grows whenever a score or a player is added, so that the client takes the new rows.</summary>
    public long Mtime { get; }

    string Kind => Series.Kind.ToString();

    /// <summary>The place of an account, from 1; 0 when it is not on the board.</summary>
    public int PlaceOf(long accountId) => Ranking.FindIndex(standing => standing.AccountId == accountId) + 1;

    /// <summary>The league that holds a place; none outside every league.</summary>
    public LeaguePlaces? LeagueOf(int place) => Leagues.FirstOrDefault(league => league.Holds(place));

    /// <summary>The lowest league that pays.</summary>
    public LeaguePlaces? MinLeague => Leagues.LastOrDefault(league => league.Count > 0 && (league.League.Credits > 0 || league.League.Boosters > 0));

    /// <summary>The board running now; none before the series' first start.</summary>
    public static CompetitionBoard? Running(ActionContext context, CompetitionSeries series)
    {
        var anchor = Anchor(context, series);
        if (context.Now < anchor)
            return null;
        return Load(context, series, (context.Now - anchor) / series.PeriodSeconds);
    }

    public static CompetitionBoard Load(ActionContext context, CompetitionSeries series, long index)
    {
        var start = Anchor(context, series) + (index * series.PeriodSeconds);
        var id = series.BoardId(index);
        var kind = series.Kind.ToString();
        var ranking = context.Db.Query(
                "SELECT s.account_id, s.score, s.updated, a.id, a.eid, a.public_id, a.network FROM competition_scores s JOIN accounts a ON a.id = s.account_id WHERE s.kind = $k AND s.board_id = $b;",
                ("$k", kind), ("$b", id))
            .Select(row => new BoardStanding(row.Text("eid"), PublicIds.Of(row), row.Long("account_id"), row.Long("score"), row.Long("updated")))
            .Concat(series.Seeded.Select(seeded => new BoardStanding(seeded.Eid, seeded.Eid, 0, seeded.Score, start)))
            .OrderByDescending(standing => standing.Score).ThenBy(standing => standing.Updated).ThenBy(standing => standing.AccountId).ThenBy(standing => standing.Eid, StringComparer.Ordinal)
            .ToList();
        var mtime = (long)(context.Db.Scalar(
            "SELECT (SELECT COUNT(*) FROM competition_scores WHERE kind = $k AND board_id = $b) + (SELECT COUNT(*) FROM competition_rounds WHERE kind = $k AND board_id = $b);",
            ("$k", kind), ("$b", id)) ?? 0L);
        return new CompetitionBoard(series, index, start, ranking, mtime);
    }

    /// <summary>Puts the account on the board with no score, once.</summary>
    public void Join(ActionContext context) => context.Db.Execute(
        "INSERT INTO competition_scores (kind, board_id, account_id, score, updated) VALUES ($k, $b, $a, 0, $now) ON CONFLICT DO NOTHING;",
        ("$k", Kind), ("$b", Id), ("$a", context.Session.AccountId), ("$now", context.Now));

    /// <summary>The series starts at its offset from the moment the server first needs it, and keeps that start.</summary>
    static long Anchor(ActionContext context, CompetitionSeries series)
    {
        var kind = series.Kind.ToString();
        context.Db.Execute(
            "INSERT INTO competition_anchors (kind, series_id, anchor) VALUES ($k, $s, $a) ON CONFLICT DO NOTHING;",
            ("$k", kind), ("$s", series.Id), ("$a", context.Now + series.StartOffset));
        return (long)context.Db.Scalar("SELECT anchor FROM competition_anchors WHERE kind = $k AND series_id = $s;", ("$k", kind), ("$s", series.Id))!;
    }
}
