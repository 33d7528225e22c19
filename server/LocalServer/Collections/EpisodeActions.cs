/*
 * Keeps each account's pieces in episode_pieces and its completions and exchanges in
 * episode_progress. AddPiece raises a piece's count and, when the set becomes full, the completion
 * counter; Exchange pays for a full set, empties it and has ChooseActiveEpisode move the account
 * on if needed. Both judge fullness through HeldCount, which checks the stored counts against the
 * catalogue's item list. The completed_set flag links them: it stops one full set from being
 * counted twice, and an exchange clears it so that the next set can count.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Bonus;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Collections;

/// <summary>
/// The halls' puzzle episodes: the pieces an account holds come only from round allowances, an episode is complete when
/// every piece of it is held, and "exchangeCollection" pays a completion once per allowed completion.
/// </summary>
internal static class EpisodeActions
{
    /// <summary>Records a piece the round left open; the last missing piece completes the episode.</summary>
    public static void AddPiece(ActionContext context, long account, EpisodeDefinition episode, long itemId) => AddPiece(context.Db, account, episode, itemId);

    /// <summary>
    /// With three items and two held, the third piece raises completions from 0 to 1 and sets
    /// completed_set. A duplicate arriving after that still finds three held, but the flag is 1, so
    /// completions stays at 1.
    /// </summary>
    public static void AddPiece(DbSession db, long account, EpisodeDefinition episode, long itemId)
    {
        db.Execute(
            """
            INSERT INTO episode_pieces (account_id, episode_id, item_id, count) VALUES ($a, $e, $i, 1)
            ON CONFLICT (account_id, episode_id, item_id) DO UPDATE SET count = count + 1;
            """,
            ("$a", account), ("$e", episode.Id), ("$i", itemId));
        // The progress row must exist before the updates below, which would otherwise match
        // nothing and lose the completion.
        Progress(db, account, episode.Id);
        if (HeldCount(db, account, episode) == episode.Items.Count)
            db.Execute("UPDATE episode_progress SET completions = completions + 1 WHERE account_id = $a AND episode_id = $e AND completed_set = 0;", ("$a", account), ("$e", episode.Id));
        // Written after the completions update, because that one tests the old flag; setting it
        // first would keep a new completion from being counted.
        db.Execute("UPDATE episode_progress SET completed_set = $c WHERE account_id = $a AND episode_id = $e;",
            ("$c", HeldCount(db, account, episode) == episode.Items.Count ? 1 : 0), ("$a", account), ("$e", episode.Id));
    }

    /// <summary>Pays the next completion award of a complete episode, then starts its pieces over.</summary>
    public static ActionResult Exchange(ActionContext context)
    {
        var code = context.Fields.Required("collectionCode");
        var episode = context.Catalogues.Episodes.Episode(code) ?? throw ApiException.BadField("collectionCode");
        var db = context.Db;
        var account = context.Session.AccountId;
        if (HeldCount(db, account, episode) < episode.Items.Count)
            throw new ApiException(ErrorCodes.VerificationFailed, $"episode {code} is not complete");
        // The number of exchanges already made is also the index of the next award: 0 picks the
        // first entry, 1 the second. Both limits are checked, so the index stays inside the award
        // list even when AllowedCompletion is larger.
        var exchanged = Progress(db, account, episode.Id).Long("exchanged_count");
        if (exchanged >= episode.AllowedCompletion || exchanged >= episode.CompletionAwards.Count)
            throw new ApiException(ErrorCodes.VerificationFailed, $"episode {code} has no exchange left");
        var award = episode.CompletionAwards[(int)exchanged];
        var boosterCode = context.Catalogues.AchievementBoosterCode;
        var boosters = new Dictionary<string, int>(StringComparer.Ordinal);
        if (award.ChestBoosters > 0)
            boosters[boosterCode] = award.ChestBoosters;
        var credits = award.Credits + award.ChestCredits;
        BonusGrants.Grant(context, "exchangeCollection", credits, boosters);
        // Clearing completed_set along with the piece counts lets the next full set raise
        // completions again. Spare duplicates are zeroed too, so no piece carries over.
        db.Execute("UPDATE episode_progress SET exchanged_count = exchanged_count + 1, completed_set = 0 WHERE account_id = $a AND episode_id = $e;", ("$a", account), ("$e", episode.Id));
        db.Execute("UPDATE episode_pieces SET count = 0 WHERE account_id = $a AND episode_id = $e;", ("$a", account), ("$e", episode.Id));
        // Runs after exchanged_count is raised, so an episode that has just used its last allowed
        // exchange no longer counts as open.
        ChooseActiveEpisode(context, account);
        var answer = new JsonObject { ["credits"] = credits };
        if (boosters.Count > 0)
            answer["boosters"] = new JsonObject { [boosterCode] = award.ChestBoosters };
        return ActionResult.Json(new JsonObject { ["award"] = answer });
    }

    /// <summary>
    /// Keeps the account's active episode while it has an exchange left; otherwise the first enabled episode of the
    /// catalogue that still has one, or none.
    /// </summary>
    public static void ChooseActiveEpisode(ActionContext context, long account)
    {
        var db = context.Db;
        var current = AccountStore.Load(db, account).Long("active_episode");
        var open = context.Catalogues.Episodes.Episodes.Where(e => e.Enabled && ExchangedCount(db, account, e.Id) < e.AllowedCompletion).ToList();
        if (open.Any(e => e.Id == current))
            return;
        // Zero stands for no active episode; the catalogue only accepts ids above zero, so it
        // cannot match a real one.
        AccountStore.Set(db, account, "active_episode", open.Count > 0 ? open[0].Id : 0);
    }

    /// <summary>Episodes completed at least once, for the achievements' counter.</summary>
    public static long CompletedEpisodes(DbSession db, long account) =>
        (long)(db.Scalar("SELECT COUNT(*) FROM episode_progress WHERE account_id = $a AND completions > 0;", ("$a", account)) ?? 0L);

    /// <summary>The account's "collections": every episode it has a piece of, with absolute counts.</summary>
    public static JsonObject CollectionsJson(ActionContext context)
    {
        var db = context.Db;
        var account = context.Session.AccountId;
        var json = new JsonObject();
        // Rows come from episode_progress, so an episode stays listed after an exchange, with an
        // empty items object until a new piece arrives.
        foreach (var row in db.Query("SELECT * FROM episode_progress WHERE account_id = $a ORDER BY episode_id;", ("$a", account)))
        {
            // A stored episode that the catalogue does not hold is left out, since its code, hall
            // and limits come from there.
            if (context.Catalogues.Episodes.Episode(row.Long("episode_id")) is not { } episode)
                continue;
            var held = Held(db, account, episode.Id);
            var items = new JsonObject();
            foreach (var item in episode.Items.Where(i => held.GetValueOrDefault(i.Id) > 0))
            {
                items[Key(item.Id)] = new JsonObject
                {
                    ["id"] = item.Id,
                    ["code"] = item.Code,
                    ["collectionId"] = episode.Id,
                    ["idInCollection"] = item.Index,
                    ["count"] = held[item.Id],
                };
            }
            json[Key(episode.Id)] = new JsonObject
            {
                ["code"] = episode.Code,
                ["hallId"] = episode.HallId,
                ["id"] = episode.Id,
                ["count"] = row.Long("completions"),
                ["exchangedCount"] = row.Long("exchanged_count"),
                ["allowedCompletion"] = episode.AllowedCompletion,
                ["openLevelOffset"] = episode.OpenLevelOffset,
                ["openFromLevel"] = 0,
                ["items"] = items,
            };
        }
        return json;
    }

    /// <summary>
    /// Creates the row on first use and leaves an existing one untouched, so the read that follows
    /// finds a row.
    /// </summary>
    static Row Progress(DbSession db, long account, long episodeId)
    {
        db.Execute("INSERT OR IGNORE INTO episode_progress (account_id, episode_id) VALUES ($a, $e);", ("$a", account), ("$e", episodeId));
        return db.QuerySingle("SELECT * FROM episode_progress WHERE account_id = $a AND episode_id = $e;", ("$a", account), ("$e", episodeId))!;
    }

    /// <summary>
    /// Reads without creating a row, unlike Progress: an episode the account has not touched counts
    /// as 0 exchanges.
    /// </summary>
    static long ExchangedCount(DbSession db, long account, long episodeId) =>
        db.QuerySingle("SELECT exchanged_count FROM episode_progress WHERE account_id = $a AND episode_id = $e;", ("$a", account), ("$e", episodeId))?.Long("exchanged_count") ?? 0;

    /// <summary>
    /// Rows with a count of 0 remain after an exchange, so callers test for more than 0, not for
    /// the presence of a key.
    /// </summary>
    static Dictionary<long, long> Held(DbSession db, long account, long episodeId) =>
        db.Query("SELECT item_id, count FROM episode_pieces WHERE account_id = $a AND episode_id = $e;", ("$a", account), ("$e", episodeId))
            .ToDictionary(r => r.Long("item_id"), r => r.Long("count"));

    /// <summary>
    /// Counts catalogue items, not pieces: three of one item and one of another give 2. Stored
    /// pieces that the episode does not list are ignored.
    /// </summary>
    static int HeldCount(DbSession db, long account, EpisodeDefinition episode)
    {
        var held = Held(db, account, episode.Id);
        return episode.Items.Count(i => held.GetValueOrDefault(i.Id) > 0);
    }

    static string Key(long id) => id.ToString(CultureInfo.InvariantCulture);
}
