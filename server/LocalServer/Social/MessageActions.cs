/*
 * Moves gifts and help requests between accounts through two tables: messages holds the inbox
 * rows, and gift_log records who sent what to whom on which day. Sending checks the sender, the
 * friendship and the day's log, then writes to both tables. A message stays open until its handled
 * or ignored flag is set, and the inbox, the single-message actions and the claim work only on
 * open rows of the caller's account. Claiming closes the open gifts of a kind, stamps that kind's
 * cooldown on the account and pays by the number of rows closed.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Bonus;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Social;

/// <summary>
/// The message centre: gifts and help requests between friends, the inbox, and the claim of gifts. A sender is
/// proven by its key and reaches only its social friends with game accounts, once a day each; a gift is always one
/// unit, whatever the record says; each kind is claimed at most once every 12 hours.
/// </summary>
internal static class MessageActions
{
    public const string Gift = "gift";
    public const string HelpRequest = "help_request";
    public const string Credits = "credits";
    public const string Boosters = "boosters";
    public const long ClaimCooldownSeconds = 12 * 3600;
    public const int GiftCredits = 1;
    public const string GiftBoosterCode = "single_daub";
    const long DaySeconds = 24 * 3600;
    /// <summary>
    /// Caps distinct recipients of one send; the friends query allows ten times as many ids.
    /// </summary>
    const int MaxRecipients = 100;

    public static ActionResult GetMessages(ActionContext context)
    {
        var inbox = new JsonObject();
        // Open means neither handled nor ignored; a message that was only read is still listed.
        foreach (var row in context.Db.Query(
            "SELECT * FROM messages WHERE account_id = $a AND handled = 0 AND ignored = 0 ORDER BY id;", ("$a", context.Session.AccountId)))
            inbox[Key(row.Long("id"))] = Record(row);
        return ActionResult.Json(inbox);
    }

    /// <summary>To each recipient: true when the message went, false when it may not (not a friend, no game account, sent today).</summary>
    public static ActionResult SendMessage(ActionContext context)
    {
        // Duplicates go before the count and the loop. A repeated id would otherwise be delivered
        // on its first pass and answered false on its second, when the log already holds the send.
        var to = context.Fields.Text("to").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Distinct(StringComparer.Ordinal).ToList();
        if (to.Count > MaxRecipients)
            throw ApiException.BadField("to");
        var message = ServerJson.TryParse(context.Fields.Required("message")) as JsonObject ?? throw ApiException.BadField("message");
        var code = Text(message["code"]);
        var currency = Text(message["actions"]?["currency"]);
        var answer = new JsonObject();
        var db = context.Db;
        var sender = AccountStore.Load(db, context.Session.AccountId);
        // Settled once for the whole send. An unknown code or currency, or a sender outside the
        // social network, is no error: each recipient is answered false.
        var allowed = code is Gift or HelpRequest && currency is Credits or Boosters && sender.Text("network") == NetworkActions.SocialNetwork;
        // Whole-number division gives a day number, so the limit resets at a day boundary and not
        // 24 hours after the last send: second 86399 is in day 0, second 86400 in day 1.
        var day = context.Now / DaySeconds;
        foreach (var eid in to)
        {
            // Deliver must stay last, because it writes; the short-circuit keeps it from running
            // until the recipient has passed the other checks.
            answer[eid] = allowed && AccountStore.FindByEid(db, eid) is { } recipient && recipient.Long("id") != sender.Long("id")
                && recipient.Text("network") == NetworkActions.SocialNetwork
                && SocialUsers.AreFriends(db, sender.Text("social_id"), recipient.Text("social_id"))
                && Deliver(context, sender, recipient, code, currency, day);
        }
        return ActionResult.Json(answer);
    }

    public static ActionResult HandleMessage(ActionContext context)
    {
        var id = MessageId(context);
        // Own throws unless the message is open and the caller's. The update below filters by id
        // alone, so it relies on this check.
        Own(context, id);
        context.Db.Execute("UPDATE messages SET handled = 1 WHERE id = $id;", ("$id", id));
        return ActionResult.Text(Key(id));
    }

    /// <summary>
    /// Unlike the single form, an id that is closed, missing or another account's is answered false
    /// while the rest go on. Only text that is not a plain number refuses the request.
    /// </summary>
    public static ActionResult HandleMessages(ActionContext context)
    {
        var answer = new JsonObject();
        foreach (var text in context.Fields.Text("message_ids").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                throw ApiException.BadField("message_ids");
            // The ownership and open tests sit in the update itself, so one changed row means this
            // call closed the message.
            answer[Key(id)] = context.Db.Execute(
                "UPDATE messages SET handled = 1 WHERE id = $id AND account_id = $a AND handled = 0 AND ignored = 0;",
                ("$id", id), ("$a", context.Session.AccountId)) == 1;
        }
        return ActionResult.Json(answer);
    }

    /// <summary>
    /// Collects the gifts of the kinds asked for that are ready: a kind claimed less than 12 hours ago is left out.
    /// Nothing to collect is refused.
    /// </summary>
    public static ActionResult ClaimGifts(ActionContext context)
    {
        // A bit mask: 1 asks for credits, 2 for boosters, 3 for both.
        var type = context.Fields.RequiredInteger("type");
        if (type is < 1 or > 3)
            throw ApiException.BadField("type");
        var db = context.Db;
        var accountId = context.Session.AccountId;
        var account = AccountStore.Load(db, accountId);
        var answer = new JsonObject();
        var (credits, boosters) = (0, 0);
        // A gift kind is ready again at exactly 43200 seconds after its last claim. The two kinds
        // keep separate stamps, so one can be paid while the other waits.
        if ((type & 1) != 0 && context.Now - account.Long("last_tickets_gift") >= ClaimCooldownSeconds)
            credits = Claim(context, Credits, "last_tickets_gift", answer);
        if ((type & 2) != 0 && context.Now - account.Long("last_boosters_gift") >= ClaimCooldownSeconds)
            boosters = Claim(context, Boosters, "last_boosters_gift", answer);
        // Claim writes nothing when it finds no gifts, so this refusal leaves no cooldown started.
        if (credits + boosters == 0)
            throw new ApiException(ErrorCodes.VerificationFailed, "No gift can be claimed now");
        var grants = new Dictionary<string, int>();
        if (boosters > 0)
            grants[GiftBoosterCode] = boosters;
        // Three credit gifts and two booster gifts pay 3 * 1 credits and two single_daub. The
        // balance is read afterwards so that it includes them.
        BonusGrants.Grant(context, "claim_gifts", credits * GiftCredits, grants);
        answer[AccountJson.BalanceKey] = AccountJson.Balance(db, accountId);
        return ActionResult.Json(answer);
    }

    /// <summary>Only a removable message may be dismissed.</summary>
    public static ActionResult IgnoreMessage(ActionContext context)
    {
        var id = MessageId(context);
        if (Own(context, id).Long("removable") != 1)
            throw new ApiException(ErrorCodes.VerificationFailed, "The message cannot be removed");
        context.Db.Execute("UPDATE messages SET ignored = 1 WHERE id = $id;", ("$id", id));
        return ActionResult.Text(Key(id));
    }

    /// <summary>
    /// Sets only the read mark; the message stays open and a gift can still be claimed.
    /// </summary>
    public static ActionResult ReadMessage(ActionContext context)
    {
        var id = MessageId(context);
        Own(context, id);
        context.Db.Execute("UPDATE messages SET readed = 1 WHERE id = $id;", ("$id", id));
        return ActionResult.Text(Key(id));
    }

    /// <summary>
    /// What the game knows of the caller's friends among the ids: only friends with game accounts, each with whether
    /// the caller may still send them a gift or a help request today.
    /// </summary>
    public static ActionResult GetFriendsInfo(ActionContext context)
    {
        var db = context.Db;
        var caller = AccountStore.Load(db, context.Session.AccountId);
        var friends = new JsonObject();
        var day = context.Now / DaySeconds;
        var ids = context.Fields.Text("ids").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (ids.Length > MaxRecipients * 10)
            throw ApiException.BadField("ids");
        foreach (var friend in AccountStore.FindByEids(db, ids))
        {
            // A caller without a social id gets an empty list, not an error.
            if (friend.Text("network") != NetworkActions.SocialNetwork || caller.Text("social_id").Length == 0
                || !SocialUsers.AreFriends(db, caller.Text("social_id"), friend.Text("social_id")))
                continue;
            var record = AccountJson.PublicRecord(friend);
            // 1 means the caller may still send this kind today, 0 that it was sent; gifts and
            // help requests are counted apart.
            record["gift"] = SentToday(db, caller.Long("id"), friend.Long("id"), Gift, day) ? 0 : 1;
            record["helpRequest"] = SentToday(db, caller.Long("id"), friend.Long("id"), HelpRequest, day) ? 0 : 1;
            friends[friend.Text("eid")] = record;
        }
        return ActionResult.Json(new JsonObject { ["friends"] = friends });
    }

    /// <summary>
    /// Writes the log row together with the message, since that row is what makes a second send of
    /// the same kind on the same day return false. The code is stored as the type too, which is the
    /// column Claim selects gifts by.
    /// </summary>
    static bool Deliver(ActionContext context, Row sender, Row recipient, string code, string currency, long day)
    {
        var db = context.Db;
        if (SentToday(db, sender.Long("id"), recipient.Long("id"), code, day))
            return false;
        db.Execute("INSERT INTO gift_log (sender_id, recipient_id, kind, day) VALUES ($s, $r, $k, $d);",
            ("$s", sender.Long("id")), ("$r", recipient.Long("id")), ("$k", code), ("$d", day));
        db.Execute(
            "INSERT INTO messages (account_id, type, code, currency, sender_eid, send_time) VALUES ($a, $t, $c, $cur, $from, $now);",
            ("$a", recipient.Long("id")), ("$t", code), ("$c", code), ("$cur", currency), ("$from", sender.Text("eid")), ("$now", context.Now));
        return true;
    }

    static bool SentToday(DbSession db, long sender, long recipient, string kind, long day) =>
        db.Scalar("SELECT 1 FROM gift_log WHERE sender_id = $s AND recipient_id = $r AND kind = $k AND day = $d;",
            ("$s", sender), ("$r", recipient), ("$k", kind), ("$d", day)) is not null;

    /// <summary>Marks the kind's waiting gifts handled and starts its cooldown; the count claimed.</summary>
    static int Claim(ActionContext context, string currency, string lastColumn, JsonObject answer)
    {
        var db = context.Db;
        var accountId = context.Session.AccountId;
        // Help requests carry a currency as well, so the type filter keeps them from being paid as
        // gifts.
        var gifts = db.Query(
            "SELECT id FROM messages WHERE account_id = $a AND type = $t AND currency = $c AND handled = 0 AND ignored = 0 ORDER BY id;",
            ("$a", accountId), ("$t", Gift), ("$c", currency));
        foreach (var gift in gifts)
        {
            db.Execute("UPDATE messages SET handled = 1 WHERE id = $id;", ("$id", gift.Long("id")));
            answer[Key(gift.Long("id"))] = true;
        }
        // The cooldown starts only when something was collected, so an empty claim does not make
        // the player wait.
        if (gifts.Count > 0)
            AccountStore.Set(db, accountId, lastColumn, context.Now);
        return gifts.Count;
    }

    /// <summary>
    /// NumberStyles.None accepts digits only: a sign, a space or a value too large for a long is a
    /// bad field.
    /// </summary>
    static long MessageId(ActionContext context) =>
        long.TryParse(context.Fields.Required("message_id"), NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : throw ApiException.BadField("message_id");

    /// <summary>
    /// A missing message, another account's and a closed one give the same refusal, so handling or
    /// ignoring a message twice fails the second time.
    /// </summary>
    static Row Own(ActionContext context, long id) =>
        context.Db.QuerySingle("SELECT * FROM messages WHERE id = $id AND account_id = $a AND handled = 0 AND ignored = 0;",
            ("$id", id), ("$a", context.Session.AccountId))
        ?? throw new ApiException(ErrorCodes.VerificationFailed, "No such message");

    // The server's inbox records write "SendTime" with a capital S; the amount is always one unit.
    static JsonObject Record(Row row) => new()
    {
        ["id"] = row.Long("id"),
        ["code"] = row.Text("code"),
        ["type"] = row.Text("type"),
        ["tokenId"] = "",
        ["tokensValues"] = new JsonObject(),
        ["actions"] = row.Text("currency").Length == 0
            ? new JsonObject()
            : new JsonObject { ["currency"] = row.Text("currency"), ["amount"] = "1" },
        ["removable"] = row.Long("removable"),
        ["global"] = 0,
        ["readed"] = row.Long("readed"),
        ["SendTime"] = row.Long("send_time"),
        ["from"] = row.Text("sender_eid"),
    };

    static string Key(long id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Missing or non-string nodes become empty text, which matches no accepted code or currency.
    /// </summary>
    static string Text(JsonNode? node) => node is JsonValue value && value.TryGetValue<string>(out var text) ? text : "";
}
