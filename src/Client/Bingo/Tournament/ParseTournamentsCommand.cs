/*
 * Merges a server answer into the shared ITournamentProxy model. Execute matches entries to
 * records by id, fills each through ParseTournamentDataTo, removes the tournaments the answer
 * leaves out and then sends TournamentsUpdated. Within a record the order matters: leagues are
 * read before their limits, and both before the users, whose league is found by place. Records are
 * updated in place, so parts the answer lacks, such as leagues or users, keep their earlier
 * values.
 */
using Engine;
using Engine.Http.API;
using Engine.Users.API;
using Engine.Users.Impl;
using Engine.UsersStorage.API;
using Engine.Utils;
using Framework;
using static Tournament.CompetitionJson;

namespace Tournament;

/// <summary>
/// Fills the tournament model from an answer. Malformed leagues and rows are logged and skipped, so the model is never
/// left half-parsed and the update notice always follows a parse.
/// </summary>
public sealed class ParseTournamentsCommand : Command, ICustomCommand<HttpResponse>
{
    const string NoTournaments = "Response doesn't contain \"tournaments\" field or its value doesn't match IDictionary<string, object> type";
    const string BadLeague = "Tournament {0}: the league member \"{1}\" is not a league of the table, skipped";
    const string BadRows = "Tournament {0}: \"users\" is not an object, skipped";
    const string BadRow = "Tournament {0}: the row \"{1}\" is not an object, skipped";
    const string Guest = "Guest";
    const int StartDelaySeconds = 180;

    public void Execute(HttpResponse response)
    {
        if (HttpAnswer.Body(response) is not { } body)
            return;
        // Without the table the model stays as it is and no update notice goes out; an empty
        // table, by contrast, removes every known tournament.
        if (body.GetValueOrDefault("tournaments") is not Dictionary<string, object?> tournaments)
        {
            Log.Error(NoTournaments);
            return;
        }
        var model = GetProxy<ITournamentProxy>();
        if (model == null)
            return;
        // Taken before the loop adds records, so that the removal below looks only at tournaments
        // known before this answer.
        var known = model.GetTournaments().Keys.ToList();
        var seen = new HashSet<int>();
        foreach (var (_, value) in tournaments)
        {
            // The id comes from the entry's own member and not from the table's key; an entry
            // without a readable id is passed over.
            if (value is not Dictionary<string, object?> raw || !raw.ContainsKey("id") || !ServerValue.TryToWhole(raw["id"], out var id))
                continue;
            // Reusing the known instance keeps values the answer does not carry, such as
            // UserScores, and keeps references held elsewhere valid.
            var record = model.GetTournamentById(id) ?? new TournamentData { Id = id };
            ParseTournamentDataTo(model, record, raw);
            model.AddTournament(id, record);
            seen.Add(id);
        }
        // With 7 and 9 known and only 9 read from the answer, 7 is removed; an entry passed over
        // above does not count as read.
        foreach (var id in known)
        {
            if (!seen.Contains(id))
                model.RemoveTournament(id);
        }
        // Runs once the set of tournaments is final and before listeners hear of the update.
        model.ResetActiveTournament();
        SendNotice(TournamentNoticeKey.TournamentsUpdated);
    }

    void ParseTournamentDataTo(ITournamentProxy model, TournamentData record, Dictionary<string, object?> raw)
    {
        if (raw.ContainsKey("startDateTimestamp"))
        {
            // The end is counted from the undelayed start, so the random delay shortens the
            // tournament rather than moving its end. The delay is drawn anew at each parse, so
            // StartDate may shift between answers.
            var start = DateTime.UnixEpoch.AddSeconds(Whole(raw, "startDateTimestamp"));
            record.EndDate = start.AddDays(1);
            // Players do not all ask at the same second when a tournament starts.
            record.StartDate = start.AddSeconds(RandomUtil.Random(0, StartDelaySeconds));
        }
        // Must follow the start block, whose one-day default would otherwise overwrite the end
        // given here.
        ServerValue.TimePoint(raw, "endDateTimestamp", v => record.EndDate = v);
        ServerValue.Whole(raw, "lastRoomShift", v => record.LastHallShift = v);
        ServerValue.Whole(raw, "updated", v => record.Updated = v);
        ServerValue.StrictFlag(raw, "hidden", v => record.Hidden = v);
        ServerValue.StrictFlag(raw, "running", v => record.Running = v);
        ServerValue.StrictFlag(raw, "completed", v => record.Completed = v);
        // The old value is kept because the next line may replace it, and the users test below
        // compares the two.
        var mtime = record.Mtime;
        ServerValue.Whole(raw, "mtime", v => record.Mtime = v);
        if (raw.GetValueOrDefault("leagues") is Dictionary<string, object?> leagues)
            record.Leagues = ParseLeagues(record.Id, leagues);
        // The limits need both the leagues and the total, so this stands after the leagues are
        // replaced; without a total the start and end places already in the leagues stand.
        if (raw.ContainsKey("totalUsers"))
        {
            record.TotalUsers = Whole(raw, "totalUsers");
            ParseLeaguesLimits(record.Leagues, record.TotalUsers);
        }
        // With a stored mtime of 5, an answer of 6 replaces the rows and another 5 does not,
        // unless CalculateTournamentScoresCommand has set NeedForceLoad.
        if (raw.ContainsKey("users") && (mtime < record.Mtime || record.NeedForceLoad))
        {
            if (raw["users"] is Dictionary<string, object?> users)
                ParseUsers(model, record, users);
            else
                Log.Error(string.Format(BadRows, record.Id));
        }
        if (raw.GetValueOrDefault("scores") is Dictionary<string, object?> scores)
            record.Scores = ParseScores(scores);
        // One answer uses up the forced load, whether or not it carried users.
        record.NeedForceLoad = false;
    }

    /// <summary>The table's leagues in index order; members that are no index of the table are left out.</summary>
    static TournamentLeagueData[] ParseLeagues(int id, Dictionary<string, object?> table)
    {
        // Sized by the member count: a table of three takes the names "0" to "2", while "3" or "x"
        // gets -1 from Slot and is skipped.
        var slots = new TournamentLeagueData?[table.Count];
        foreach (var (name, value) in table)
        {
            var slot = Slot(name, slots.Length);
            if (slot < 0 || value is not Dictionary<string, object?> league)
            {
                Log.Error(string.Format(BadLeague, id, name));
                continue;
            }
            slots[slot] = new TournamentLeagueData
            {
                Code = Text(league, "code"),
                Award = ParseAward(league),
                PercentUsers = Share(league, "percentUsers"),
                StartPlace = Whole(league, "startPlace"),
                EndPlace = Whole(league, "endPlace"),
            };
        }
        // Closing the holes of skipped members can shift indexes: if "1" of three is malformed,
        // league "2" ends up at index 1.
        return [.. slots.Where(slot => slot != null).Select(slot => slot!.Value)];
    }

    /// <summary>
    /// ParseTournamentsResultCommand uses this too. Without an award object the result is the
    /// default: zero counts and a null CardsPackCode.
    /// </summary>
    public static TournamentAwardData ParseAward(Dictionary<string, object?> league) =>
        league.GetValueOrDefault("award") is Dictionary<string, object?> award
            ? new TournamentAwardData(Whole(award, "credits"), Whole(award, "boosters"), ServerValue.TextOr(award, "cardsPack", string.Empty))
            : default;

    /// <summary>Each league ends at its share of the players, and holds at least one place.</summary>
    public static void ParseLeaguesLimits(TournamentLeagueData[]? leagues, int totalUsers)
    {
        // PercentUsers is cumulative, counted from first place: shares 0.1 and 0.3 of 25 players
        // give places 1 to 3 and 4 to 8.
        var start = 1;
        for (var i = 0; i < (leagues?.Length ?? 0); i++)
        {
            var league = leagues![i];
            league.StartPlace = start;
            // Max stops a league from ending before it starts: with 2 players the same shares both
            // round up to 1, yet the second league gets place 2. A share of 0 or less also gives
            // one place.
            league.EndPlace = league.PercentUsers > 0 ? Math.Max((int)Math.Ceiling(league.PercentUsers * totalUsers), start) : start;
            league.Count = league.EndPlace - start + 1;
            // The league is a struct copy, so the new limits are lost unless written back.
            leagues[i] = league;
            start = league.EndPlace + 1;
        }
    }

    void ParseUsers(ITournamentProxy model, TournamentData record, Dictionary<string, object?> rows)
    {
        var player = GetProxy<IPlayerProxy>();
        var others = GetProxy<IAnotherPlayerProxy>();
        var users = new TournamentUserData[rows.Count];
        var next = 0;
        var unknown = new List<string>();
        foreach (var (key, value) in rows)
        {
            if (value is not Dictionary<string, object?> row)
            {
                Log.Error(string.Format(BadRow, record.Id, key));
                continue;
            }
            var user = new TournamentUserData
            {
                ExternalId = Text(row, "idExternal"),
                Place = Whole(row, "place"),
                NewPlace = Whole(row, "newPlace"),
                Score = Whole(row, "score"),
            };
            // A place beyond the last league gives -1, and the row is then marked Other with the
            // full share of 1.0.
            var index = model.GetLeagueIndex(user.Place, record.Leagues);
            user.LeagueCode = index < 0 ? TournamentLeagueCode.Other : record.Leagues![index].Code;
            user.Percents = index < 0 ? 1.0 : record.Leagues![index].PercentUsers;
            // Without the null test, a row with no id would match a missing player, and reading
            // the player's name would fail.
            var own = user.ExternalId != null && user.ExternalId == player?.ExternalId;
            if (own)
            {
                user.Nickname = player!.FirstName;
            }
            else if (user.ExternalId != null && others?.HasData(user.ExternalId) == true && others.GetFirstName(user.ExternalId) is { Length: > 0 } name)
            {
                user.Nickname = name;
            }
            else
            {
                // Rows with an id are noted so their names can be asked for; rows without one just
                // stay Guest.
                user.Nickname = Guest;
                if (user.ExternalId != null)
                    unknown.Add(user.ExternalId);
            }
            if (own)
            {
                // A new place of 0 keeps the provisional place from
                // CalculateTournamentScoresCommand, so a fresh list does not wipe it.
                if (user.NewPlace == 0)
                    user.NewPlace = record.CurrentUser.NewPlace;
                record.CurrentUser = user;
            }
            // Rows are packed from the front in reading order; CalculateTournamentScoresCommand
            // takes the row before the player's as the one ranked above.
            users[next++] = user;
        }
        // One request covers all the unknown players of this tournament, and none is sent when
        // every name was found.
        if (unknown.Count > 0)
            SendNotice<IEnumerable<string>>(UsersStorageApiConfig.GetUsersData.RequestNoticeKey, unknown);
        record.Users = users;
    }

    static TournamentScoreData ParseScores(Dictionary<string, object?> raw) => new()
    {
        Daub = Whole(raw, "daub"),
        Bingo = Whole(raw, "bingo"),
        Bingo1 = Whole(raw, "bingo1"),
        Bingo2 = Whole(raw, "bingo2"),
        Bingo3 = Whole(raw, "bingo3"),
    };
}
