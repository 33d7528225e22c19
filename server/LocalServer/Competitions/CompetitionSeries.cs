/*
 * Turns one parsed catalogue file into the list of competition series, checking it as it goes, and
 * packs a series id and a board index into one board number. Read walks the series array and hands
 * each entry to ReadLeagues and ReadSeeded for its nested lists. The first bad entry throws a
 * CatalogueException that names the file, so a caller gets a whole list or none. BoardId, SeriesOf
 * and IndexOf share one multiplier and must change together.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.Catalogues;

namespace LocalServer.Competitions;

/// <summary>
/// A series of boards of one competition: each board lasts one period, and the next starts where it ends. The first
/// starts at the series' offset from the moment the server first shows it.
/// </summary>
internal sealed record CompetitionSeries(
    CompetitionKind Kind,
    int Id,
    long PeriodSeconds,
    long StartOffset,
    IReadOnlyList<CompetitionLeague> Leagues,
    IReadOnlyList<SeededPlayer> Seeded)
{
    public const string SeedNetwork = "seed";
    /// <summary>
    /// An index has to stay below this number, or the board id would run into those of the next
    /// series.
    /// </summary>
    const int BoardsPerSeries = 100000;

    /// <summary>The id of the series' board with this index; the series comes back from an id by division.</summary>
    public long BoardId(long index) => ((long)Id * BoardsPerSeries) + index;

    /// <summary>
    /// Series 3 with index 7 has board id 300007: division gives back 3 here, and the remainder
    /// gives 7 in IndexOf.
    /// </summary>
    public static int SeriesOf(long boardId) => (int)(boardId / BoardsPerSeries);

    public static long IndexOf(long boardId) => boardId % BoardsPerSeries;

    public static IReadOnlyList<CompetitionSeries> Read(JsonObject? file, string name, CompetitionKind kind, long period, IReadOnlyDictionary<string, int> boosterIds)
    {
        var list = new List<CompetitionSeries>();
        // An absent file means no series, but a file that is there must hold the array.
        if (file?["series"] is not JsonArray series)
            return file == null ? list : throw new CatalogueException($"{name}: series: expected an array");
        foreach (var node in series)
        {
            var entry = node as JsonObject ?? throw new CatalogueException($"{name}: series: {node?.ToJsonString() ?? "null"}: expected an object");
            var id = CatalogueValidator.Integer(entry, name, "id");
            // The upper bound is 21474, which keeps id times BoardsPerSeries within an int.
            if (id < 1 || id > int.MaxValue / BoardsPerSeries)
                throw new CatalogueException($"{name}: series {id}: expected an id from 1");
            // An absent or non-integer offset counts as 0.
            var offset = entry["startOffset"] is JsonValue value && value.TryGetValue<long>(out var seconds) ? seconds : 0;
            list.Add(new CompetitionSeries(kind, id, period, offset, ReadLeagues(entry, name, id, boosterIds), ReadSeeded(entry, name, kind, id)));
        }
        return list;
    }

    static List<CompetitionLeague> ReadLeagues(JsonObject entry, string name, int id, IReadOnlyDictionary<string, int> boosterIds)
    {
        var leagues = new List<CompetitionLeague>();
        foreach (var node in CatalogueValidator.Member<JsonArray>(entry, name, "leagues"))
        {
            var league = node as JsonObject ?? throw new CatalogueException($"{name}: series {id}: leagues: expected objects");
            // Without a numeric share the league gets 0, which LeaguePlaces.Of turns into a single
            // place.
            var share = league["percentUsers"] is JsonValue percent && percent.TryGetValue<double>(out var fraction) ? fraction : 0;
            if (share is < 0 or > 1)
                throw new CatalogueException($"{name}: series {id}: percentUsers = {share}: expected a share from 0 to 1");
            // An award is optional: without one the league pays no credits and no items.
            var award = league["award"] as JsonObject ?? [];
            var items = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var (code, amount) in award["items"] as JsonObject ?? [])
            {
                // The last pattern also rejects fractions and amounts too large for an int; 0 is
                // allowed.
                if (!boosterIds.ContainsKey(code) || amount is not JsonValue count || !count.TryGetValue<int>(out var n) || n < 0)
                    throw new CatalogueException($"{name}: series {id}: items.{code}: expected a booster of boosters.json and an amount");
                items[code] = n;
            }
            var credits = award["credits"] is JsonValue c && c.TryGetValue<long>(out var tickets) ? tickets : 0;
            leagues.Add(new CompetitionLeague(CatalogueValidator.Text(league, name, "code"), share, credits, items));
        }
        return leagues;
    }

    static List<SeededPlayer> ReadSeeded(JsonObject entry, string name, CompetitionKind kind, int id)
    {
        var players = new List<SeededPlayer>();
        var number = 0;
        foreach (var node in entry["seeded"] as JsonArray ?? [])
        {
            var player = node as JsonObject ?? throw new CatalogueException($"{name}: series {id}: seeded: expected objects");
            number++;
            // The number is the player's position in the list from 1, so the first one of
            // tournament series 2 gets "seed|tournament2-1". Reordering the list in the file
            // therefore moves ids between players.
            var eid = string.Create(CultureInfo.InvariantCulture, $"{SeedNetwork}|{kind.ToString().ToLowerInvariant()}{id}-{number}");
            players.Add(new SeededPlayer(eid, CatalogueValidator.Text(player, name, "name"), CatalogueValidator.Integer(player, name, "score")));
        }
        return players;
    }
}
