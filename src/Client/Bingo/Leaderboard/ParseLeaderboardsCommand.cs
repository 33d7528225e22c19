/*
 * Brings the star-tourney model in line with a server answer. Execute updates or creates a record
 * for each entry with a readable id, drops the known ones the answer leaves out, asks for the data
 * of players not yet known, and then announces the update. Within a record the leagues come first,
 * then their limits, then the rows, because each row takes its league code from those limits.
 */
using Engine;
using Engine.Http.API;
using Engine.Users.API;
using Engine.Users.Impl;
using Engine.UsersStorage.API;
using Framework;
using Tournament;
using static Tournament.CompetitionJson;

namespace Leaderboard;

/// <summary>
/// Fills the star-tourney model from an answer. Malformed leagues and rows are logged and skipped, so the model is
/// never left half-parsed and the update notice always follows a parse.
/// </summary>
public sealed class ParseLeaderboardsCommand : Command, ICustomCommand<HttpResponse>
{
    const string NoLeaderboards = "Response doesn't contain \"leaderboards\" field or its value doesn't match IDictionary<string, object> type";
    const string BadLeague = "Leaderboard {0}: the league member \"{1}\" is not a league of the table, skipped";
    const string BadRows = "Leaderboard {0}: \"{1}\" is not an object, skipped";
    const string BadRow = "Leaderboard {0}: the row \"{1}\" is not an object, skipped";

    /// <summary>
    /// Gathers ids over all records of the answer, so that one request covers them.
    /// </summary>
    readonly List<string> _unknownIds = [];

    public void Execute(HttpResponse response)
    {
        // An answer without a usable body, or without the star-tourney table, leaves the model as
        // it was and sends no update notice.
        if (HttpAnswer.Body(response) is not { } body)
            return;
        if (body.GetValueOrDefault("leaderboards") is not Dictionary<string, object?> leaderboards)
        {
            Log.Error(NoLeaderboards);
            return;
        }
        var model = GetProxy<ILeaderboardProxy>();
        if (model == null)
            return;
        // A copy of the ids from before the parse: if it holds 3 and 4 and the answer brings 4 and
        // 5, then 3 is removed below.
        var known = model.GetLeaderboards().Keys.ToList();
        var seen = new HashSet<int>();
        foreach (var (_, value) in leaderboards)
        {
            // The id comes from the entry's own field, not from its key in the table.
            if (value is not Dictionary<string, object?> raw || !raw.ContainsKey("id") || !ServerValue.TryToWhole(raw["id"], out var id))
                continue;
            // An existing record is changed in place, so parts the answer leaves out, such as
            // leagues or rows, keep their earlier values.
            var record = model.GetLeaderboardById(id) ?? new LeaderboardData { Id = id };
            ParseLeaderboardDataTo(model, record, raw);
            model.AddLeaderboard(id, record);
            seen.Add(id);
        }
        foreach (var id in known)
        {
            if (!seen.Contains(id))
                model.RemoveLeaderboard(id);
        }
        // A player can stand both among the first five and in the full rows, or in several star
        // tourneys, hence Distinct.
        if (_unknownIds.Count > 0)
            SendNotice<IEnumerable<string>>(UsersStorageApiConfig.GetUsersData.RequestNoticeKey, [.. _unknownIds.Distinct()]);
        // Must come before the notice: the cached record may have been removed or stopped running,
        // and listeners would otherwise get it again.
        model.ResetActiveLeaderboard();
        SendNotice(LeaderboardNoticeKey.LeaderboardsUpdated);
    }

    void ParseLeaderboardDataTo(ILeaderboardProxy model, LeaderboardData record, Dictionary<string, object?> raw)
    {
        ServerValue.TimePoint(raw, "startDateTimestamp", v => record.StartDate = v);
        ServerValue.Whole(raw, "updated", v => record.Updated = v);
        ServerValue.StrictFlag(raw, "hidden", v => record.Hidden = v);
        ServerValue.StrictFlag(raw, "running", v => record.Running = v);
        ServerValue.StrictFlag(raw, "completed", v => record.Completed = v);
        if (raw.TryGetValue("leagues", out var leagues) && leagues is Dictionary<string, object?> leagueTable)
            record.Leagues = ParseLeagues(record.Id, leagueTable);
        // A new total moves the limits even when the leagues themselves came with an earlier
        // answer.
        if (raw.ContainsKey("totalUsers"))
        {
            record.TotalUsers = Whole(raw, "totalUsers");
            ParseLeaguesLimits(record.Leagues, record.TotalUsers);
        }
        if (raw.ContainsKey("firstFiveUsers") && Rows(record.Id, raw, "firstFiveUsers") is { } firstFive)
            record.FirstFiveUsers = ParseUsers(model, record, firstFive, setsCurrentUser: false);
        if (raw.ContainsKey("users") && Rows(record.Id, raw, "users") is { } users)
            record.Users = ParseUsers(model, record, users, setsCurrentUser: true);
        if (raw.TryGetValue("scores", out var scores) && scores is Dictionary<string, object?> scoreTable)
            record.Scores = ParseScores(scoreTable);
    }

    /// <summary>The table's leagues in index order, closed by the league of every place after them.</summary>
    static LeaderboardLeagueData[] ParseLeagues(int id, Dictionary<string, object?> table)
    {
        // The key gives each league its index. Unfilled slots are closed up: if the middle one of
        // three is malformed, the other two become 0 and 1 and the closing league 2.
        var slots = new LeaderboardLeagueData?[table.Count];
        foreach (var (name, value) in table)
        {
            var slot = Slot(name, slots.Length);
            if (slot < 0 || value is not Dictionary<string, object?> league)
            {
                Log.Error(string.Format(BadLeague, id, name));
                continue;
            }
            var award = league.GetValueOrDefault("award") as Dictionary<string, object?>;
            slots[slot] = new LeaderboardLeagueData
            {
                Code = Text(league, "code"),
                PercentUsers = Share(league, "percentUsers"),
                Award = award == null ? default : new LeaderboardAwardData(Whole(award, "credits"), Whole(award, "boosters")),
            };
        }
        return [.. slots.Where(slot => slot != null).Select(slot => slot!.Value), new LeaderboardLeagueData { Code = LeaderboardLeagueCode.Other }];
    }

    /// <summary>Each league ends five places after its share of the players; a league without a share holds one place.</summary>
    public static void ParseLeaguesLimits(LeaderboardLeagueData[]? leagues, int totalUsers)
    {
        // Shares count from the first place, not from the previous league. With 200 players, five
        // leagues without a share hold places 1 to 5, a share of 0.25 gives 6 to 55, the next with
        // 0.5 gives 56 to 105, and the closing league holds 106.
        var previous = 0;
        for (var i = 0; i < (leagues?.Length ?? 0); i++)
        {
            var league = leagues![i];
            league.StartPlace = previous + 1;
            league.Limit = league.PercentUsers > 0 ? (int)Math.Ceiling(league.PercentUsers * totalUsers) + 5 : league.StartPlace;
            // The league is a struct, so the changed copy must be written back.
            leagues[i] = league;
            previous = league.Limit;
        }
    }

    /// <summary>
    /// The caller must have checked that the key exists; a value of the wrong type gives null, and
    /// the record's earlier rows stay.
    /// </summary>
    static Dictionary<string, object?>? Rows(int id, Dictionary<string, object?> raw, string key)
    {
        if (raw[key] is Dictionary<string, object?> rows)
            return rows;
        Log.Error(string.Format(BadRows, id, key));
        return null;
    }

    /// <summary>
    /// Returns the rows in the answer's order. With setsCurrentUser false, the player's own row is
    /// treated like any other and CurrentUser stays untouched.
    /// </summary>
    LeaderboardUserData[] ParseUsers(ILeaderboardProxy model, LeaderboardData record, Dictionary<string, object?> rows, bool setsCurrentUser)
    {
        var player = GetProxy<IPlayerProxy>();
        var others = GetProxy<IAnotherPlayerProxy>();
        var users = new List<LeaderboardUserData>();
        foreach (var (key, value) in rows)
        {
            if (value is not Dictionary<string, object?> row)
            {
                Log.Error(string.Format(BadRow, record.Id, key));
                continue;
            }
            var place = Whole(row, "place");
            var index = model.GetLeagueIndex(place, record.Leagues);
            // The index is -1 when the leagues are missing or the place lies past the last limit;
            // such a row gets the Other code.
            var user = new LeaderboardUserData
            {
                ExternalId = Text(row, "idExternal"),
                Place = place,
                Score = Whole(row, "score"),
                LeagueCode = index < 0 ? LeaderboardLeagueCode.Other : record.Leagues![index].Code,
            };
            var own = user.ExternalId != null && user.ExternalId == player?.ExternalId;
            if (own && setsCurrentUser)
                record.CurrentUser = user;
            else if (user.ExternalId != null && (others?.HasData(user.ExternalId) != true || string.IsNullOrEmpty(others.GetFirstName(user.ExternalId))))
                _unknownIds.Add(user.ExternalId);
            users.Add(user);
        }
        return [.. users];
    }

    static LeaderboardScoreData ParseScores(Dictionary<string, object?> raw) => new()
    {
        Daub = Whole(raw, "daub"),
        Bingo = Whole(raw, "bingo"),
        Bingo1 = Whole(raw, "bingo1"),
        Bingo2 = Whole(raw, "bingo2"),
        Bingo3 = Whole(raw, "bingo3"),
    };
}
