using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Chat;

/// <summary>
/// The room chat at POST /chat/: one conversation for every player. Who speaks is told by the auth key alone (it
/// must be a verified key of "idExternal"), the shown name is the account's own (never one the client sends), texts
/// follow the chat rules and are kept as other players read them (<see cref="VisibleText"/>), and a player may post
/// once a second. A few speakers of the server's own post now and then, so a round's chat is never silent; other
/// players appear under their public ids.
/// </summary>
internal sealed class ChatService(ServerContext server)
{
    public const string Path = "/chat/";

    const int Latest = 50;
    const int MaxText = 200;
    const int MaxNickname = 30;
    const long FirstSpeakerPause = 15;
    const long SpeakerPauseSpread = 20;
    const long Moderator = 1;

    static readonly (string Id, string Name)[] Speakers =
    [
        ("bot-1", "Maggie"),
        ("bot-2", "Sunny Sam"),
        ("bot-3", "Lucky Lou"),
        ("bot-4", "Bingo Bea"),
    ];

    /// <summary>
    /// What the speakers say, by where the reader's round stands: before it, while its balls are called, and just
    /// after it (a reader who had a bingo is congratulated by "{name}" first). "{ball}" is a ball of the game's own (a
    /// letter and its number), drawn anew each time.
    /// </summary>
    internal static readonly string[] StartLines =
    [
        "Good luck everyone!",
        "Hi all :D",
        "Love this hall <3",
        "Hello from the couch (drinks_1)",
        "Four cards this time, wish me luck",
        "Just joined, what did I miss?",
        "Cards bought, let's go!",
        "Who's ready for the next round?",
    ];

    internal static readonly string[] PlayLines =
    [
        "So close to a bingo :)",
        "Come on, {ball}!",
        "That last ball was almost mine",
        "One more number...",
        "Who needs {ball}? Me!",
        "Three in a row, so close ;)",
        "Waiting on {ball} for my bingo",
        "My cards are cold today :(",
        "Anyone else one away?",
        "That booster saved me! (bravo)",
        "Nice daubing, everyone",
    ];

    internal static readonly string[] EndLines =
    [
        "GG, well played!",
        "Congrats to the winners!",
        "That round went fast",
        "Next one is mine ;)",
    ];

    internal static readonly string[] BingoLines =
    [
        "Congrats on the bingo, {name}!",
        "Nice bingo, {name} (bravo)",
    ];

    /// <summary>How many of the speakers' latest lines no speaker says again while its kind has others to say.</summary>
    const int FreshLines = 12;

    /// <summary>A round's start older than this is one its player left: it no longer counts as being played.</summary>
    const long LongestRound = 600;

    /// <summary>How long after a round's results the speakers still talk about it.</summary>
    const long AfterRound = 120;

    static readonly string Letters = "BINGO";

    /// <summary>
    /// The public record of one of the server's own speakers, so that a player who ignores one sees the name in
    /// the black list; none for any other id.
    /// </summary>
    public static JsonObject? SpeakerRecord(string id)
    {
        foreach (var (speaker, name) in Speakers)
            if (speaker == id)
                return new JsonObject { ["idExternal"] = speaker, ["network"] = "gst", ["gameNickname"] = name, ["level"] = 1, ["isApp"] = 1, ["online"] = 1 };
        return null;
    }

    /// <summary>Whether a name reads as one of the server's own speakers', which no player may take.</summary>
    public static bool IsSpeakerName(string name)
    {
        foreach (var (_, speaker) in Speakers)
            if (VisibleText.ReadAlike(speaker, name))
                return true;
        return false;
    }

    public async Task HandleAsync(HttpContext context)
    {
        var fields = RequestFields.Of(context);
        var act = fields.Text("act");
        fields.Action = act;
        ActionResult answer;
        try
        {
            answer = await server.Writer.RunAsync(db => Run(db, fields, act));
        }
        catch (ApiException refusal)
        {
            answer = ActionResult.Error(act, refusal.Code, refusal.Message);
        }
        await answer.WriteAsync(context.Response);
    }

    ActionResult Run(DbSession db, RequestFields fields, string act)
    {
        var key = fields.Text("authKey");
        var session = key.Length == 0 ? null : AuthKeys.Use(db, key, server.Now);
        if (session is null || !session.Verified || session.Eid != fields.Text("idExternal"))
            throw new ApiException(ErrorCodes.WrongUser, "Wrong user");
        var account = AccountStore.Load(db, session.AccountId);
        var answer = act switch
        {
            "auth" => Authorize(db, account),
            "saveMessage" => Save(db, fields, account),
            "getMessages" => Messages(db, account),
            "ignoreUser" => Ignore(db, fields, account, ignore: true),
            "unIgnoreUser" => Ignore(db, fields, account, ignore: false),
            "getIgnoredUsers" => IgnoredUsers(db, account),
            "reportUser" => Report(db, fields, account),
            "blockUser" => Block(db, fields, account),
            _ => throw new ApiException(ErrorCodes.ActionsNotExists, $"Action '{act}' does not exist"),
        };
        db.Commit();
        return answer;
    }

    ActionResult Authorize(DbSession db, Row account)
    {
        // The "nickName" sent is not read: a speaker's name comes from the account alone, so no player speaks as another.
        RefuseBlocked(db, account);
        return ActionResult.Json(new JsonObject { ["id"] = account.Long("id") });
    }

    ActionResult Save(DbSession db, RequestFields fields, Row account)
    {
        RefuseBlocked(db, account);
        var sent = fields.Text("message").Trim();
        if (sent.Any(char.IsControl))
            throw new ApiException(ErrorCodes.WrongRequestParameters, "A message holds no control characters");
        var text = VisibleText.Of(sent);
        var length = text.EnumerateRunes().Count();
        if (length is 0 or > MaxText)
            throw new ApiException(ErrorCodes.WrongRequestParameters, $"A message holds 1 to {MaxText} characters");
        var last = db.Scalar("SELECT MAX(date) FROM chat_messages WHERE account_id = $a;", ("$a", account.Long("id")));
        if (last is long at && at >= server.Now)
            throw new ApiException(ErrorCodes.VerificationFailed, "One message a second");
        db.Execute(
            "INSERT INTO chat_messages (account_id, eid, nickname, text, date) VALUES ($a, $e, $n, $t, $d);",
            ("$a", account.Long("id")), ("$e", account.Text("eid")), ("$n", NameOf(account)), ("$t", text), ("$d", server.Now));
        return Messages(db, account);
    }

    /// <summary>The latest messages, oldest first, without the senders the player ignores or that are blocked.</summary>
    ActionResult Messages(DbSession db, Row account)
    {
        Speak(db, account);
        var rows = db.Query(
            """
            SELECT m.id, m.account_id, m.eid, m.nickname, m.text, m.date, a.network, a.public_id, a.id AS author FROM chat_messages m
            LEFT JOIN accounts a ON a.id = m.account_id
            WHERE m.eid NOT IN (SELECT ignored_eid FROM chat_ignores WHERE account_id = $a)
              AND m.eid NOT IN (SELECT eid FROM chat_blocks WHERE until > $now)
            ORDER BY m.id DESC LIMIT $n;
            """,
            ("$a", account.Long("id")), ("$now", server.Now), ("$n", Latest));
        var body = new JsonObject();
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            var row = rows[i];
            var id = row.Long("id");
            body[id.ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["id"] = id,
                ["idExternal"] = ShownId(row, account),
                // A line kept before the cleaning was this thorough is cleaned on its way out.
                ["message"] = VisibleText.Of(row.Text("text")),
                ["nickName"] = VisibleText.Of(row.Text("nickname")),
                ["date"] = row.Long("date"),
            };
        }
        return ActionResult.Json(body);
    }

    ActionResult Ignore(DbSession db, RequestFields fields, Row account, bool ignore)
    {
        var target = RealId(db, fields.Text("ignoredId"), account);
        if (target.Length == 0 || target == account.Text("eid"))
            return ActionResult.Text("false");
        var changed = ignore
            ? db.Execute("INSERT OR IGNORE INTO chat_ignores (account_id, ignored_eid) VALUES ($a, $e);", ("$a", account.Long("id")), ("$e", target))
            : db.Execute("DELETE FROM chat_ignores WHERE account_id = $a AND ignored_eid = $e;", ("$a", account.Long("id")), ("$e", target));
        return ActionResult.Text(changed > 0 ? "true" : "false");
    }

    ActionResult IgnoredUsers(DbSession db, Row account)
    {
        var ids = new JsonArray();
        foreach (var row in db.Query("SELECT ignored_eid FROM chat_ignores WHERE account_id = $a ORDER BY rowid;", ("$a", account.Long("id"))))
        {
            var eid = row.Text("ignored_eid");
            ids.Add(AccountStore.FindByEid(db, eid) is { } other ? PublicIds.Of(other) : eid);
        }
        return ActionResult.Text(ServerJson.Write(ids));
    }

    ActionResult Report(DbSession db, RequestFields fields, Row account)
    {
        var messageId = fields.RequiredInteger("messageId");
        var author = RealId(db, fields.Required("reportId"), account);
        if (db.QuerySingle("SELECT id FROM chat_messages WHERE id = $m AND eid = $e;", ("$m", messageId), ("$e", author)) is null)
            throw new ApiException(ErrorCodes.WrongRequestParameters, "No such message of that user");
        db.Execute(
            "INSERT INTO chat_reports (reporter, reported_eid, message_id, time) VALUES ($r, $e, $m, $t);",
            ("$r", account.Long("id")), ("$e", author), ("$m", messageId), ("$t", server.Now));
        return ActionResult.Json(new JsonObject { ["reported"] = 1 });
    }

    ActionResult Block(DbSession db, RequestFields fields, Row account)
    {
        if (account.Long("role") < Moderator)
            throw new ApiException(ErrorCodes.WrongUser, "Only moderators block");
        var length = fields.Text("blockTime") switch
        {
            "HOUR" => 3600L,
            "DAY" => 86400L,
            "MONTH" => 30L * 86400L,
            _ => throw ApiException.BadField("blockTime"),
        };
        var target = RealId(db, fields.Required("blockedId"), account);
        if (target.Length == 0)
            throw ApiException.BadField("blockedId");
        db.Execute(
            "INSERT INTO chat_blocks (eid, until) VALUES ($e, $u) ON CONFLICT(eid) DO UPDATE SET until = excluded.until;",
            ("$e", target), ("$u", server.Now + length));
        return ActionResult.Json(new JsonObject { ["blocked"] = 1 });
    }

    void RefuseBlocked(DbSession db, Row account)
    {
        if (db.QuerySingle("SELECT until FROM chat_blocks WHERE eid = $e AND until > $now;", ("$e", account.Text("eid")), ("$now", server.Now)) is not null)
            throw new ApiException(ErrorCodes.VerificationFailed, "Blocked in the chat");
    }

    /// <summary>
    /// One of the server's speakers says something when the last of them spoke long enough ago: never the one who
    /// spoke last, something that fits where the reader's round stands, and none of the latest lines again while
    /// there are others, so that the room reads as people talking, not a loop.
    /// </summary>
    void Speak(DbSession db, Row reader)
    {
        var last = db.Scalar("SELECT MAX(date) FROM chat_messages WHERE account_id = 0;") as long?;
        if (last is { } at && server.Now < at + FirstSpeakerPause + (at % SpeakerPauseSpread))
            return;
        var recent = db.Query("SELECT eid, text FROM chat_messages WHERE account_id = 0 ORDER BY id DESC LIMIT $n;", ("$n", FreshLines));
        var lastSpeaker = recent.Count > 0 ? recent[0].Text("eid") : "";
        var speakers = Speakers.Where(s => s.Id != lastSpeaker).ToArray();
        var (id, name) = speakers[server.Random.Next(speakers.Length)];
        var lines = LinesFor(db, reader);
        var fresh = lines.Where(line => !recent.Any(said => Says(said.Text("text"), line))).ToArray();
        // All of them said lately: the one said longest ago comes back.
        var text = fresh.Length > 0 ? fresh[server.Random.Next(fresh.Length)] : lines.MaxBy(line => recent.FindIndex(said => Says(said.Text("text"), line)))!;
        text = text.Replace("{ball}", Ball(), StringComparison.Ordinal).Replace("{name}", NameOf(reader), StringComparison.Ordinal);
        db.Execute(
            "INSERT INTO chat_messages (account_id, eid, nickname, text, date) VALUES (0, $e, $n, $t, $d);",
            ("$e", id), ("$n", name), ("$t", text), ("$d", server.Now));
    }

    /// <summary>The lines that fit the reader's latest round: being played, just over (with a bingo or not), or none.</summary>
    string[] LinesFor(DbSession db, Row reader)
    {
        var round = db.QuerySingle("SELECT state, started_at, saved_at, bingo_count FROM rounds WHERE account_id = $a ORDER BY round_id DESC LIMIT 1;", ("$a", reader.Long("id")));
        if (round is null)
            return StartLines;
        if (round.Text("state") == "started" && round.Long("started_at") > server.Now - LongestRound)
            return PlayLines;
        if (round.Text("state") != "saved" || round.Long("saved_at") <= server.Now - AfterRound)
            return StartLines;
        // The first to speak after the reader's bingo congratulates them.
        var spokenSince = db.Scalar("SELECT COUNT(*) FROM chat_messages WHERE account_id = 0 AND date > $d;", ("$d", round.Long("saved_at"))) as long? ?? 0;
        return round.Long("bingo_count") > 0 && spokenSince == 0 ? BingoLines : EndLines;
    }

    /// <summary>A ball of the game: its letter, a dash and its number, 1 to 75 under B, I, N, G, O by fifteens.</summary>
    string Ball()
    {
        var number = server.Random.Next(1, 76);
        return Letters[(number - 1) / 15] + "-" + number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Whether a said text is that line, whatever ball or name it named.</summary>
    static bool Says(string said, string line)
    {
        var open = line.IndexOf('{', StringComparison.Ordinal);
        var close = open < 0 ? -1 : line.IndexOf('}', open);
        if (close < 0)
            return said == line;
        var (before, after) = (line[..open], line[(close + 1)..]);
        return said.Length > before.Length + after.Length && said.StartsWith(before, StringComparison.Ordinal) && said.EndsWith(after, StringComparison.Ordinal);
    }

    /// <summary>
    /// The account's game nickname; else its first name (a guest's "Guest N"); else "Player" and the account number.
    /// A speaker's name kept before it was reserved is passed over.
    /// </summary>
    static string NameOf(Row account)
    {
        foreach (var column in new[] { "game_nickname", "first_name" })
        {
            if (Clean(account.Text(column), MaxNickname) is { Length: > 0 } name && !IsSpeakerName(name))
                return name;
        }
        return "Player " + account.Long("id").ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The author's own id for the player's own lines, the public id for another player's, the speaker's id for the server's.</summary>
    static string ShownId(Row message, Row reader)
    {
        if (message.Long("author") == 0)
            return message.Text("eid");
        if (message.Long("author") == reader.Long("id"))
            return reader.Text("eid");
        return PublicIds.Of(message.Text("network"), message.Text("public_id"), message.Text("eid"));
    }

    /// <summary>
    /// An account's external id changed (a guest signed in with the network, or was used up by a merge): its lines,
    /// the ignores and reports of it and its block follow it, so that the chat never shows the old id, a guest's
    /// device id.
    /// </summary>
    public static void Renamed(DbSession db, string from, string to)
    {
        db.Execute("UPDATE chat_messages SET eid = $to WHERE eid = $from;", ("$to", to), ("$from", from));
        db.Execute("UPDATE OR IGNORE chat_ignores SET ignored_eid = $to WHERE ignored_eid = $from;", ("$to", to), ("$from", from));
        db.Execute("DELETE FROM chat_ignores WHERE ignored_eid = $from;", ("$from", from));
        db.Execute("UPDATE chat_reports SET reported_eid = $to WHERE reported_eid = $from;", ("$to", to), ("$from", from));
        db.Execute("UPDATE OR IGNORE chat_blocks SET eid = $to WHERE eid = $from;", ("$to", to), ("$from", from));
        db.Execute("DELETE FROM chat_blocks WHERE eid = $from;", ("$from", from));
    }

    /// <summary>
    /// The external id behind an id the reader was shown (a public id, an external id or a speaker's id); empty for
    /// any other id, a guest's device id among them, so that no answer tells whether that device has an account.
    /// </summary>
    static string RealId(DbSession db, string shown, Row reader)
    {
        if (shown.Length == 0)
            return "";
        if (PublicIds.Find(db, shown, reader.Long("id")) is { } account)
            return account.Text("eid");
        return SpeakerRecord(shown) is null ? "" : shown;
    }

    /// <summary>Without invisible characters, cut to a length in characters.</summary>
    static string Clean(string text, int max)
    {
        var kept = new StringBuilder();
        var count = 0;
        foreach (var rune in VisibleText.Of(text).EnumerateRunes())
        {
            if (++count > max)
                break;
            kept.Append(rune.ToString());
        }
        return kept.ToString();
    }
}
