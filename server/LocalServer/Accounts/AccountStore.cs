/*
 * Holds the SQL for account rows and the lists that hang on them, working through the DbSession
 * each caller passes and keeping no state. A returned Row is what the query read at that moment,
 * so code that writes a column must load the row again to see it. Ledger only records a change;
 * the balance itself is written separately.
 */
using LocalServer.Catalogues;
using LocalServer.Storage;

namespace LocalServer.Accounts;

/// <summary>Reads and writes account rows; every balance change also goes to the ledger.</summary>
internal static class AccountStore
{
    /// <summary>
    /// Also forms the ending of each guest's eid in LoginActions, so stored accounts depend on this
    /// exact text.
    /// </summary>
    public const string GuestNetwork = "gst";

    /// <summary>The network of a guest used up by a merge: nobody plays it any more.</summary>
    public const string MergedNetwork = "merged";

    /// <summary>
    /// Does not look for an existing account; the caller checks the eid first.
    /// </summary>
    public static long CreateGuest(DbSession db, string eid, long now, NewPlayerRules rules)
    {
        db.Execute(
            "INSERT INTO accounts (eid, public_id, network, level, credits, coins, game_country, created) VALUES ($eid, $p, $n, $level, $credits, $coins, $country, $now);",
            ("$eid", eid), ("$p", PublicIds.New()), ("$n", GuestNetwork), ("$level", rules.Level), ("$credits", rules.Credits), ("$coins", rules.Coins), ("$country", rules.GameCountry), ("$now", now));
        // Taken before the item inserts, which could change the last inserted id.
        var id = db.LastInsertId();
        foreach (var item in rules.Items)
        {
            db.Execute(
                "INSERT INTO items (account_id, item_id, code, subcode, amount) VALUES ($a, $i, $c, $s, $n);",
                ("$a", id), ("$i", item.Id), ("$c", item.Code), ("$s", item.Subcode), ("$n", item.Amount));
        }
        // Items 3 and 7 with amounts 5 and 2 give {"3":5,"7":2}. Nothing is escaped, so ids and
        // amounts must stay plain numbers.
        var items = "{" + string.Join(',', rules.Items.Select(i => $"\"{i.Id}\":{i.Amount}")) + "}";
        // The starting credits are both the change and the balance after it.
        Ledger(db, id, now, "new_account", "", rules.Credits, items, rules.Credits);
        return id;
    }

    /// <summary>
    /// For ids that must exist: a missing row throws, while FindByEid returns null.
    /// </summary>
    public static Row Load(DbSession db, long id) =>
        db.QuerySingle("SELECT * FROM accounts WHERE id = $id;", ("$id", id)) ?? throw new InvalidOperationException($"account {id} vanished");

    public static Row? FindByEid(DbSession db, string eid) => db.QuerySingle("SELECT * FROM accounts WHERE eid = $eid;", ("$eid", eid));

    /// <summary>
    /// Unknown eids are skipped and repeated ones looked up once, so results cannot be matched to
    /// the input by position.
    /// </summary>
    public static List<Row> FindByEids(DbSession db, IEnumerable<string> eids)
    {
        var rows = new List<Row>();
        foreach (var eid in eids.Distinct(StringComparer.Ordinal))
        {
            if (FindByEid(db, eid) is { } row)
                rows.Add(row);
        }
        return rows;
    }

    public static List<Row> Items(DbSession db, long id) =>
        db.Query("SELECT * FROM items WHERE account_id = $id ORDER BY item_id;", ("$id", id));

    public static List<Row> Notifications(DbSession db, long id) =>
        db.Query("SELECT * FROM user_notifications WHERE account_id = $id ORDER BY id;", ("$id", id));

    public static void Ledger(DbSession db, long accountId, long now, string kind, string reference, long deltaCredits, string deltaItems, long creditsAfter) =>
        db.Execute(
            "INSERT INTO ledger (account_id, time, kind, ref, delta_credits, delta_items, credits_after) VALUES ($a, $t, $k, $r, $c, $i, $after);",
            ("$a", accountId), ("$t", now), ("$k", kind), ("$r", reference), ("$c", deltaCredits), ("$i", deltaItems), ("$after", creditsAfter));

    /// <summary>Writes one column; the column names come from the server's own code, never from a request.</summary>
    public static void Set(DbSession db, long id, string column, object value) =>
        db.Execute($"UPDATE accounts SET {column} = $v WHERE id = $id;", ("$v", value), ("$id", id));
}
