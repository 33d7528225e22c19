/*
 * Registers HTTP endpoints that let a test change the running server's state and look at the
 * result. Each handler reads its JSON body through ReadAsync, acts on the shared ServerContext or
 * on a database session of its own, and answers through Json. Faults, latency, clock, broker
 * states, holidays and the journal are reached through the context's members, while account
 * changes go to the database and take effect at Commit. Handlers that name an account answer 404
 * when its eid is not found, and their helpers signal this with null or false. A body the handlers
 * refuse ends in an exception, thrown before any commit.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Collections;
using LocalServer.Diagnostics;
using LocalServer.Holidays;
using LocalServer.Protocol;
using LocalServer.Quests;
using LocalServer.Social;
using LocalServer.Storage;

namespace LocalServer.Dev;

/// <summary>The /_dev routes with which tests steer the server: faults, latency, clock, maintenance, holidays, journal, accounts and their episode pieces, social users, restart.</summary>
internal static class DevRoutes
{
    /// <summary>Account fields a test may set, and their columns.</summary>
    static readonly Dictionary<string, string> Patchable = new(StringComparer.Ordinal)
    {
        ["credits"] = "credits",
        ["coins"] = "coins",
        ["level"] = "level",
        ["rating"] = "rating",
        ["lastDailyBonusTime"] = "last_daily",
        ["last3HoursBonusTime"] = "last_3h",
        ["lastTicketsGiftCollectTime"] = "last_tickets_gift",
        ["lastBoostersGiftCollectTime"] = "last_boosters_gift",
        ["lastFreePackTime"] = "last_free_pack",
        ["dailyBonusCount"] = "daily_count",
        ["admin"] = "role",
    };

    /// <summary>
    /// The caller supplies requestRestart: it receives the wished downtime in milliseconds and
    /// returns false when this host cannot restart itself, which the restart route reports as 409.
    /// </summary>
    public static void Map(WebApplication app, ServerContext server, Func<int, bool> requestRestart)
    {
        app.MapPost("/_dev/faults", async (HttpContext context) =>
        {
            var body = await ReadAsync(context);
            // Both specs are read before Add runs, so an invalid fault leaves no rule behind.
            // Without "skip" and "times" the rule is added with 0 and 1. The returned id is what
            // the DELETE route below takes.
            var id = server.Faults.Add(
                RequestMatch.Read(body["match"]), Fault.Read(body["fault"]),
                body["skip"]?.GetValue<int>() ?? 0, body["times"]?.GetValue<int>() ?? 1);
            return Json(new JsonObject { ["id"] = id });
        });
        app.MapGet("/_dev/faults", () => Json(server.Faults.ToJson()));
        app.MapDelete("/_dev/faults", () =>
        {
            server.Faults.Clear();
            return Json(new JsonObject());
        });
        app.MapDelete("/_dev/faults/{id:int}", (int id) => server.Faults.Remove(id) ? Json(new JsonObject()) : Results.NotFound());
        app.MapPost("/_dev/latency", async (HttpContext context) =>
        {
            var body = await ReadAsync(context);
            // Absent fields become 0, so an empty body passes zero delay and zero jitter.
            server.Latency.Set(body["ms"]?.GetValue<int>() ?? 0, body["jitterMs"]?.GetValue<int>() ?? 0, RequestMatch.Read(body["match"]));
            return Json(new JsonObject());
        });
        app.MapPost("/_dev/clock", async (HttpContext context) =>
        {
            var body = await ReadAsync(context);
            // Both fields are optional and independent. When a body holds both, the advance runs
            // first and the absolute time is set after it; "now" in the answer is read after both.
            if (body["advanceSeconds"] is { } advance)
                server.Clock.Advance(TimeSpan.FromSeconds(advance.GetValue<long>()));
            if (body["setUnix"] is { } set)
                server.Clock.Set(DateTimeOffset.FromUnixTimeSeconds(set.GetValue<long>()));
            return Json(new JsonObject { ["now"] = server.Now });
        });
        app.MapPost("/_dev/maintenance", async (HttpContext context) =>
        {
            var body = await ReadAsync(context);
            var brokerId = body["brokerId"]?.GetValue<long>() ?? throw new BadHttpRequestException("brokerId is missing");
            // The state is checked before the assignment happens, so a body without it leaves the
            // broker's entry as it was.
            server.BrokerStates[brokerId] = body["state"]?.GetValue<string>() ?? throw new BadHttpRequestException("state is missing");
            return Json(new JsonObject());
        });
        app.MapPost("/_dev/holiday", async (HttpContext context) =>
        {
            var body = await ReadAsync(context);
            // The length pattern refuses an empty name as well as an absent one.
            var game = body["game"]?.GetValue<string>() is { Length: > 0 } name ? name : throw new BadHttpRequestException("game is missing");
            // Both offsets are seconds from the server's own clock, not from each other. With
            // startOffset 3600 and no endOffset the holiday runs from one hour to 24 hours from
            // now, thus 23 hours. The parameters are cloned because a JSON node can have only one
            // parent, and these still belong to the request body.
            var holiday = new ScheduledHoliday(game, server.Now + (body["startOffset"]?.GetValue<long>() ?? 0),
                server.Now + (body["endOffset"]?.GetValue<long>() ?? 86400), body["parametres"]?.AsObject().DeepClone().AsObject() ?? [],
                body["onlyTesters"]?.GetValue<bool>() ?? false);
            // This also catches a start offset of a day or more given without an end offset, since
            // the default end is 86400 seconds from now.
            if (holiday.End <= holiday.Start)
                throw new BadHttpRequestException("the holiday must end after it starts");
            server.Holidays.Add(holiday);
            return Json(new JsonObject { ["start"] = holiday.Start, ["end"] = holiday.End });
        });
        app.MapPost("/_dev/holiday/current", async (HttpContext context) =>
        {
            var body = await ReadAsync(context);
            var game = body["game"]?.GetValue<string>() ?? throw new BadHttpRequestException("game is missing");
            // Only the names in HolidaySchedule.Games are accepted here, whereas the route above
            // takes any name that is not empty.
            if (!HolidaySchedule.Games.Contains(game))
                throw new BadHttpRequestException($"'{game}' is not one of the holiday games");
            var holiday = server.Holidays.MakeCurrent(game, server.Now);
            return Json(new JsonObject { ["start"] = holiday.Start, ["end"] = holiday.End });
        });
        app.MapDelete("/_dev/holiday", () =>
        {
            server.Holidays.Clear();
            return Json(new JsonObject());
        });
        app.MapPost("/_dev/social/users", async (HttpContext context) =>
        {
            var body = await ReadAsync(context);
            using var db = new DbSession(server.Database);
            // An exception in Seed skips the commit below.
            SocialUsers.Seed(db, body);
            db.Commit();
            return Json(new JsonObject());
        });
        app.MapGet("/_dev/requests", () => Json(server.Journal.ToJson()));
        app.MapDelete("/_dev/requests", () =>
        {
            server.Journal.Clear();
            return Json(new JsonObject());
        });
        app.MapGet("/_dev/accounts/{eid}", (string eid) => ReadAccount(server, eid) is { } account ? Json(account) : Results.NotFound());
        app.MapPost("/_dev/accounts/{eid}", async (HttpContext context, string eid) =>
        {
            // The body is read before the account is looked up, so a malformed body is refused
            // even when the eid is unknown.
            var body = await ReadAsync(context);
            // The answer is read in a new session after the patch has been committed, so it shows
            // what was stored and not what was asked for.
            return PatchAccount(server, eid, body) ? Json(ReadAccount(server, eid)!) : Results.NotFound();
        });
        app.MapPost("/_dev/accounts/{eid}/notifications", async (HttpContext context, string eid) =>
        {
            var body = await ReadAsync(context);
            return AddNotification(server, eid, body) is { } id ? Json(new JsonObject { ["id"] = id }) : Results.NotFound();
        });
        app.MapPost("/_dev/accounts/{eid}/episodes", async (HttpContext context, string eid) =>
        {
            var body = await ReadAsync(context);
            return AddEpisodePieces(server, eid, body) is { } held ? Json(held) : Results.NotFound();
        });
        app.MapPost("/_dev/restart", async (HttpContext context) =>
        {
            var body = await ReadAsync(context);
            // Without "downMs" the requested downtime is 0.
            return requestRestart(body["downMs"]?.GetValue<int>() ?? 0)
                ? Json(new JsonObject())
                : Results.Problem("restart works for a standalone server; in-process hosts stop and start again", statusCode: 409);
        });
    }

    /// <summary>
    /// Gives an account the pieces of an episode (its active one unless "code" names another) as rounds would, all but
    /// the last "missing" ones, so that a test can collect a completed episode or win its last piece in a round.
    /// </summary>
    static JsonObject? AddEpisodePieces(ServerContext server, string eid, JsonObject body)
    {
        using var db = new DbSession(server.Database);
        // An unknown account returns null before the body is examined; the route turns that into
        // 404.
        if (AccountStore.FindByEid(db, eid) is not { } account)
            return null;
        var id = account.Long("id");
        var episodes = server.Catalogues.Episodes;
        // A code in the body wins over the account's active episode. An unknown code and an
        // account with no active episode are both refused, each with its own message.
        var episode = body["code"]?.GetValue<string>() is { } code
            ? episodes.Episode(code) ?? throw new BadHttpRequestException($"no episode '{code}'")
            : episodes.Episode(account.Long("active_episode")) ?? throw new BadHttpRequestException("the account has no active episode");
        // Leaving "missing" out gives the complete set. The upper bound is the number of items,
        // which gives nothing.
        var missing = body["missing"]?.GetValue<int>() ?? 0;
        if (missing < 0 || missing > episode.Items.Count)
            throw new BadHttpRequestException($"missing must be 0 to {episode.Items.Count}");
        // A row with count 0 is treated as not held. The set is filled completely before the loop
        // below starts to add pieces.
        var held = db.Query("SELECT item_id FROM episode_pieces WHERE account_id = $a AND episode_id = $e AND count > 0;", ("$a", id), ("$e", episode.Id))
            .Select(r => r.Long("item_id")).ToHashSet();
        // Take follows the catalogue's item order: with 6 items and missing = 1, the first 5 are
        // considered, and those already held are left out. Repeating the same request therefore
        // adds no duplicates. Pieces are only added here, never taken away.
        foreach (var item in episode.Items.Take(episode.Items.Count - missing).Where(i => !held.Contains(i.Id)))
            EpisodeActions.AddPiece(db, id, episode, item.Id);
        db.Commit();
        // "pieces" is the size of the requested set, not the number of pieces added by this call.
        return new JsonObject { ["code"] = episode.Code, ["pieces"] = episode.Items.Count - missing };
    }

    /// <summary>
    /// Reads the whole body as a JSON object. An empty body becomes an empty object, so routes
    /// whose fields are all optional can be called without one.
    /// </summary>
    static async Task<JsonObject> ReadAsync(HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body);
        var text = await reader.ReadToEndAsync(context.RequestAborted);
        // The cast turns valid JSON of another type, such as an array, into null, which is refused
        // like text that did not parse.
        return text.Length == 0 ? [] : ServerJson.TryParse(text) as JsonObject ?? throw new BadHttpRequestException("the body must be a JSON object");
    }

    /// <summary>
    /// Goes through ServerJson and the JSON type of ActionResult instead of the framework's own
    /// JSON result, so the serializer settings of the web host have no part in these answers.
    /// </summary>
    static IResult Json(JsonNode node) => Results.Text(ServerJson.Write(node), ActionResult.JsonType);

    /// <summary>
    /// Builds the JSON picture of an account that tests compare against, using a single read-only
    /// session for all its queries. It returns null when the eid is unknown.
    /// </summary>
    static JsonObject? ReadAccount(ServerContext server, string eid)
    {
        using var db = new DbSession(server.Database, readOnly: true);
        if (AccountStore.FindByEid(db, eid) is not { } account)
            return null;
        var id = account.Long("id");
        var items = new JsonObject();
        // Item ids become property names, written culture-independently; PatchAccount parses the
        // same form back under "items".
        foreach (var item in AccountStore.Items(db, id))
            items[item.Long("item_id").ToString(CultureInfo.InvariantCulture)] = item.Long("amount");
        var ledger = new JsonArray();
        // Ordering by id gives the entries a stable sequence even where several share the same
        // time.
        foreach (var entry in db.Query("SELECT * FROM ledger WHERE account_id = $a ORDER BY id;", ("$a", id)))
        {
            // The item and pack deltas are stored as JSON text. They are parsed here so that they
            // appear as nested JSON and not as quoted strings.
            ledger.Add(new JsonObject
            {
                ["time"] = entry.Long("time"),
                ["kind"] = entry.Text("kind"),
                ["ref"] = entry.Text("ref"),
                ["deltaCredits"] = entry.Long("delta_credits"),
                ["deltaItems"] = ServerJson.TryParse(entry.Text("delta_items")),
                ["creditsAfter"] = entry.Long("credits_after"),
                ["deltaHoliday"] = entry.Long("delta_holiday"),
                ["deltaPacks"] = ServerJson.TryParse(entry.Text("delta_packs")),
            });
        }
        var holiday = new JsonObject();
        // One property per event id, holding the amount earned in that event.
        foreach (var wallet in db.Query("SELECT event_id, earned FROM holiday_wallets WHERE account_id = $a ORDER BY event_id;", ("$a", id)))
            holiday[wallet.Text("event_id")] = wallet.Long("earned");
        // "rounds" occurs twice with different meanings: under "counters" it is the number kept on
        // the account row, while at the top level it is the list built by Rounds. Many names
        // differ from their columns, so a renamed column has to be followed here and, for the
        // settable fields, in Patchable.
        return new JsonObject
        {
            ["uid"] = id,
            ["eid"] = account.Text("eid"),
            ["network"] = account.Text("network"),
            ["credits"] = account.Long("credits"),
            ["coins"] = account.Long("coins"),
            ["level"] = account.Int("level"),
            ["rating"] = account.Long("rating"),
            ["firstName"] = account.Text("first_name"),
            ["lastName"] = account.Text("last_name"),
            ["gameNickname"] = account.Text("game_nickname"),
            ["gameCountry"] = account.Text("game_country"),
            ["soundLevel"] = account.Text("sound_level"),
            ["cardsLayout"] = account.Int("cards_layout"),
            ["autoUseBoosters"] = account.Int("auto_use_boosters"),
            ["chatFont"] = account.Int("chat_font"),
            ["lastDailyBonusTime"] = account.Long("last_daily"),
            ["items"] = items,
            ["counters"] = new JsonObject
            {
                ["boughtCards"] = account.Long("bought_cards"),
                ["usedBoosters"] = account.Long("used_boosters"),
                ["rounds"] = account.Long("rounds"),
                ["bingos"] = account.Long("bingos"),
                ["currentStars"] = account.Long("current_stars"),
                ["awardedStars"] = account.Long("awarded_stars"),
            },
            ["ledger"] = ledger,
            ["holidayEarned"] = holiday,
            ["packs"] = new JsonObject([.. db.Query("SELECT code, amount FROM card_packs WHERE account_id = $a ORDER BY code;", ("$a", id))
                .Select(p => KeyValuePair.Create(p.Text("code"), (JsonNode?)p.Long("amount")))]),
            ["notifications"] = new JsonArray([.. AccountStore.Notifications(db, id).Select(n => (JsonNode)new JsonObject { ["id"] = n.Long("id"), ["code"] = n.Int("code"), ["params"] = n.Text("params") })]),
            ["payer"] = new JsonObject { ["sum"] = account.Double("payer_sum"), ["cnt"] = account.Int("payer_cnt"), ["max"] = account.Double("payer_max") },
            ["rounds"] = Rounds(db, id),
            ["quests"] = QuestRecords.QuestsJson(db, id),
            ["achievements"] = QuestRecords.AchievementsJson(db, id),
            ["achievementCounters"] = QuestRecords.CountersJson(db, id),
            ["supportRequests"] = db.Scalar("SELECT COUNT(*) FROM support_requests WHERE account_id = $a;", ("$a", id)) is long count ? count : 0,
        };
    }

    /// <summary>
    /// Lists the account's stored rounds in order of round id, or an empty array when it has none.
    /// </summary>
    static JsonArray Rounds(DbSession db, long accountId)
    {
        var rounds = new JsonArray();
        foreach (var round in db.Query("SELECT * FROM rounds WHERE account_id = $a ORDER BY round_id;", ("$a", accountId)))
        {
            // "usedItems" is passed on as the stored text, unlike the ledger's deltas, which are
            // parsed. "pinged" reduces the stored time to a yes or no: a pinged_at of 0 gives
            // false.
            rounds.Add(new JsonObject
            {
                ["roundId"] = round.Long("round_id"),
                ["state"] = round.Text("state"),
                ["cardsCount"] = round.Long("cards_count"),
                ["bet"] = round.Long("bet"),
                ["usedItems"] = round.Text("used_items"),
                ["win"] = round.Long("win"),
                ["rating"] = round.Long("rating"),
                ["bingoCount"] = round.Long("bingo_count"),
                ["pinged"] = round.Long("pinged_at") > 0,
            });
        }
        return rounds;
    }

    // A notification for the player, as the coupon, link and invite services leave them: its code and its parameters.
    static long? AddNotification(ServerContext server, string eid, JsonObject body)
    {
        // The insert and the query for its id share this session, because SQLite's
        // last_insert_rowid() answers for the connection that made the insert.
        using var db = new DbSession(server.Database);
        if (AccountStore.FindByEid(db, eid) is not { } account)
            return null;
        // The account is looked up first, so an unknown eid gives 404 even when the code is absent
        // too.
        var code = body["code"]?.GetValue<int>() ?? throw new BadHttpRequestException("'code' is missing");
        // The parameters are joined into one string: ["Ann", 5, null] becomes "Ann|5|". Anything
        // but an array gives an empty string.
        var parameters = body["params"] is JsonArray list ? string.Join("|", list.Select(p => p?.ToString() ?? "")) : "";
        db.Execute("INSERT INTO user_notifications (account_id, code, params) VALUES ($a, $c, $p);", ("$a", account.Long("id")), ("$c", code), ("$p", parameters));
        // Has to directly follow the insert, as another insert on this connection would change the
        // answer.
        var id = db.Query("SELECT last_insert_rowid() AS id;")[0].Long("id");
        db.Commit();
        return id;
    }

    /// <summary>
    /// Applies the whole body in one session and records it in the ledger. Commit comes last, so a
    /// key that is refused halfway is never followed by a commit of the fields before it.
    /// </summary>
    static bool PatchAccount(ServerContext server, string eid, JsonObject body)
    {
        using var db = new DbSession(server.Database);
        if (AccountStore.FindByEid(db, eid) is not { } account)
            return false;
        var id = account.Long("id");
        foreach (var (key, value) in body)
        {
            // If "items" is not an object, it falls through to the Patchable lookup and is refused
            // there.
            if (key == "items" && value is JsonObject items)
            {
                // The amount replaces the stored one and is not added to it. This is an UPDATE, so
                // an item for which the account has no row is not created.
                foreach (var (item, amount) in items)
                    db.Execute("UPDATE items SET amount = $n WHERE account_id = $a AND item_id = $i;", ("$n", amount!.GetValue<long>()), ("$a", id), ("$i", long.Parse(item, CultureInfo.InvariantCulture)));
                continue;
            }
            // The column name handed to Set comes from the Patchable table and never from the
            // request. A new settable field needs an entry there.
            if (!Patchable.TryGetValue(key, out var column))
                throw new BadHttpRequestException($"'{key}' cannot be patched");
            // Every field is read as an integer, "admin" included, so true or false does not work
            // for it.
            AccountStore.Set(db, id, column, value!.GetValue<long>());
        }
        // The credits are loaded again after the loop, while account still holds the row as read
        // before it. Going from 1000 to 1500 thus records a change of 500; a patch that leaves
        // credits alone records 0 but still writes an entry.
        var credits = AccountStore.Load(db, id).Long("credits");
        AccountStore.Ledger(db, id, server.Now, "dev", "", credits - account.Long("credits"), ServerJson.Write(body["items"]?.DeepClone() ?? new JsonObject()), credits);
        db.Commit();
        return true;
    }
}
