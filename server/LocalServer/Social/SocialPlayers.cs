using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Catalogues;
using LocalServer.Storage;

namespace LocalServer.Social;

/// <summary>
/// Social users who already play: each gets a game account of the social network at the first start, and the gifts
/// listed between them wait in the recipients' inboxes, so that the gift centre has someone to show on a fresh
/// database. A player whose account exists is left as it is, and so are the gifts they send.
/// </summary>
internal static class SocialPlayers
{
    const long DaySeconds = 86400;

    /// <exception cref="FormatException">A gift is of a kind that is never sent.</exception>
    public static void Seed(DbSession db, JsonObject? document, long now, NewPlayerRules rules)
    {
        if (document is null)
            return;
        var created = new HashSet<string>(StringComparer.Ordinal);
        foreach (var player in document["players"]?.AsArray() ?? [])
        {
            var id = player?["id"]?.GetValue<string>() ?? "";
            // Without the social network's seed there is nobody to play.
            if (SocialUsers.Find(db, id) is not { } user)
                continue;
            var eid = Eid(id);
            if (AccountStore.FindByEid(db, eid) is not null)
                continue;
            var account = AccountStore.CreateGuest(db, eid, now, rules);
            db.Execute(
                "UPDATE accounts SET network = $n, social_id = $s, first_name = $f, last_name = $l WHERE id = $id;",
                ("$n", NetworkActions.SocialNetwork), ("$s", id), ("$f", user.Text("first_name")), ("$l", user.Text("last_name")), ("$id", account));
            created.Add(id);
        }
        foreach (var gift in document["gifts"]?.AsArray() ?? [])
        {
            var from = gift?["from"]?.GetValue<string>() ?? "";
            var to = gift?["to"]?.GetValue<string>() ?? "";
            var currency = gift?["currency"]?.GetValue<string>() ?? "";
            if (currency is not (MessageActions.Credits or MessageActions.Boosters))
                throw new FormatException($"a gift from '{from}' is of '{currency}', neither credits nor boosters");
            if (!created.Contains(from) || AccountStore.FindByEid(db, Eid(from)) is not { } sender || AccountStore.FindByEid(db, Eid(to)) is not { } recipient)
                continue;
            db.Execute("INSERT INTO gift_log (sender_id, recipient_id, kind, day) VALUES ($s, $r, $k, $d);",
                ("$s", sender.Long("id")), ("$r", recipient.Long("id")), ("$k", MessageActions.Gift), ("$d", now / DaySeconds));
            db.Execute(
                "INSERT INTO messages (account_id, type, code, currency, sender_eid, send_time) VALUES ($a, $t, $t, $cur, $from, $now);",
                ("$a", recipient.Long("id")), ("$t", MessageActions.Gift), ("$cur", currency), ("$from", sender.Text("eid")), ("$now", now));
        }
    }

    static string Eid(string socialId) => socialId + "|" + NetworkActions.SocialNetwork;
}
