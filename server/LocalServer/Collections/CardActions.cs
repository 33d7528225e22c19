/*
 * Answers a player's card commands and builds the card sections of the account's state. Command
 * parses the request and hands it to one handler, which checks it against the catalogue and the
 * database before it writes, and throws ApiException when a check fails; the global reward answers
 * "failure" instead. Opening a pack takes it from card_packs or restarts the free pack's timer,
 * then adds the drawn cards to player_cards. Completed collections are counted in
 * collection_rewards, which decides later payments. PacksJson and CollectionsJson read the same
 * tables back for the client.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Collections;

/// <summary>
/// "cardsCollectionsAPI": packs are opened, seen cards marked, and collection and album rewards paid by the server
/// alone, from its own records of the cards held; the command's JSON names only what is asked for.
/// </summary>
internal static class CardActions
{
    /// <summary>
    /// Multiplied by 3600 in OpenPack, so 72,000 seconds must pass between two free packs.
    /// </summary>
    public const int FreePackHours = 20;
    /// <summary>
    /// This code is limited by the account's last_free_pack time and not by an amount in
    /// card_packs, so AddPackToUser refuses to grant it.
    /// </summary>
    const string FreePack = "free_pack";

    /// <summary>
    /// The keys are tried in a fixed order and the first match wins, so a command with several keys
    /// runs one action. An openPack that is not a string or an addPackToUser that is not an object
    /// counts as absent, and falls through to the later checks and finally to the error.
    /// </summary>
    public static ActionResult Command(ActionContext context)
    {
        var command = ServerJson.TryParse(context.Fields.Required("command")) as JsonObject ?? throw ApiException.BadField("command");
        if (command["openPack"] is JsonValue pack && pack.TryGetValue<string>(out var code))
            return OpenPack(context, code);
        if (command.ContainsKey("cardsViewed"))
            return CardsViewed(context, Collection(command["cardsViewed"]));
        if (command.ContainsKey("rewardRecieved"))
            return RewardReceived(context, Collection(command["rewardRecieved"]));
        if (command.ContainsKey("globalRewardRecieved"))
            return GlobalRewardReceived(context);
        if (command["addPackToUser"] is JsonObject packs)
            return AddPackToUser(context, packs);
        throw ApiException.BadField("command");
    }

    /// <summary>
    /// Packs of the holiday mini-game: no more at once than the running holiday pays, and no more a day than its cap,
    /// paid once the step, chest or VIP purchase they come from is earned.
    /// </summary>
    static ActionResult AddPackToUser(ActionContext context, JsonObject packs)
    {
        // The loop below only checks and collects, so one bad entry refuses the whole request
        // before the day's totals are written.
        var holiday = Holidays.HolidayActions.RunningHoliday(context);
        var today = Holidays.HolidayActions.GrantsToday(context, holiday);
        // Pack counts already granted today, by code; text that does not parse to an object starts
        // the day from empty.
        var given = JsonNode.Parse(today.Text("packs")) as JsonObject ?? new JsonObject();
        var grants = new List<(CardPack Pack, int Count)>();
        foreach (var (code, value) in packs)
        {
            // Only codes in the catalogue pass, and the free pack is turned away even though it
            // may be listed there.
            if (!context.Catalogues.Cards.Packs.TryGetValue(code, out var pack) || code == FreePack)
                throw ApiException.BadField("addPackToUser");
            if (value is not JsonValue number || !number.TryGetValue<int>(out var count) || count <= 0)
                throw ApiException.BadField("addPackToUser");
            if (count > holiday.LargestReward(code))
                throw new ApiException(ErrorCodes.VerificationFailed, $"More {code} than the holiday pays at once");
            // The cap applies to each code separately and may be reached exactly: with a cap of 5
            // and 3 already given, asking for 2 makes 5 and passes, while asking for 3 makes 6 and
            // is refused.
            var total = (given[code]?.GetValue<int>() ?? 0) + count;
            if (total > Holidays.HolidayActions.DailyCap(context))
                throw new ApiException(ErrorCodes.VerificationFailed, $"The holiday's daily {code} cap is reached");
            given[code] = total;
            grants.Add((pack, count));
        }
        var id = context.Session.AccountId;
        var asked = grants.ToDictionary(g => g.Pack.Code, g => g.Count, StringComparer.Ordinal);
        // For a holiday that Follows does not cover, each pack first goes through Due as a
        // currencyId and count; Asked is called in both cases, with the packs as its last
        // argument.
        if (!Holidays.HolidayEarnings.Follows(holiday))
        {
            foreach (var (code, count) in asked)
                Holidays.HolidayEarnings.Due(context, holiday, new JsonObject { ["currencyId"] = code, ["count"] = count }, "holiday");
        }
        Holidays.HolidayEarnings.Asked(context, holiday, 0, new Dictionary<string, int>(), asked);
        // Writes the whole map back, earlier codes included, since the totals already contain what
        // was given before. As a plain UPDATE it needs the row of this account, event and day to
        // exist.
        context.Db.Execute("UPDATE holiday_grants SET packs = $k WHERE account_id = $a AND event_id = $e AND day = $d;",
            ("$k", ServerJson.Write(given)), ("$a", id), ("$e", holiday.EventId), ("$d", Holidays.HolidayActions.Day(context)));
        return ActionResult.Json(new JsonObject());
    }

    /// <summary>
    /// A missing, null or non-integer id is refused as a bad "command" field, so handlers receive a
    /// real int, though not necessarily one the catalogue knows.
    /// </summary>
    static int Collection(JsonNode? node) => node is JsonValue value && value.TryGetValue<int>(out var id) ? id : throw ApiException.BadField("command");

    /// <summary>
    /// Takes the pack first and draws afterwards, so a refused request leaves no cards behind. The
    /// answer groups the drawn cards by album id and then card id.
    /// </summary>
    static ActionResult OpenPack(ActionContext context, string code)
    {
        var cards = context.Catalogues.Cards;
        if (!cards.Packs.TryGetValue(code, out var pack))
            throw ApiException.BadField("openPack");
        var db = context.Db;
        var id = context.Session.AccountId;
        if (code == FreePack)
        {
            // Times are in seconds. With last_free_pack at 100,000 the pack opens from 172,000 on,
            // that second included.
            if (context.Now < AccountStore.Load(db, id).Long("last_free_pack") + FreePackHours * 3600L)
                throw new ApiException(ErrorCodes.VerificationFailed, "The free pack is not ready");
            // The wait restarts from the moment of opening, so time beyond the 20 hours is not
            // saved up.
            AccountStore.Set(db, id, "last_free_pack", context.Now);
        }
        else if (db.Execute("UPDATE card_packs SET amount = amount - 1 WHERE account_id = $a AND code = $c AND amount > 0;", ("$a", id), ("$c", code)) == 0)
        {
            throw new ApiException(ErrorCodes.VerificationFailed, "No such pack held");
        }
        else
        {
            // The UPDATE in the condition both tests and takes the pack: "amount > 0" keeps the
            // amount from going negative, and zero changed rows means none was held. Here one pack
            // is gone, reported as -1 under its code.
            Grants.Spent(context, "openPack", new Dictionary<string, int> { [code] = -1 });
        }
        var drawn = Draw(context, cards, pack);
        var answer = new JsonObject();
        foreach (var card in drawn)
        {
            // Copies in this pack, not the total held. For a draw of A, A, B the loop meets A
            // twice: its row grows by 1 each time, and its answer entry is written twice with the
            // same count of 2. The comparison is by value, as CardDefinition is a record.
            var count = drawn.Count(c => c == card);
            db.Execute(
                """
                INSERT INTO player_cards (account_id, collection_id, card_id, count, is_new) VALUES ($a, $col, $card, 1, 1)
                ON CONFLICT (account_id, collection_id, card_id) DO UPDATE SET count = count + 1, is_new = 1;
                """,
                ("$a", id), ("$col", card.AlbumId), ("$card", card.Id));
            var album = Key(card.AlbumId);
            // Reuses the album's entry if an earlier card made it, so cards of one album gather
            // under one key.
            var entry = answer[album] as JsonObject ?? (JsonObject)(answer[album] = new JsonObject { ["cards"] = new JsonObject() });
            entry["cards"]![Key(card.Id)] = new JsonObject { ["id"] = card.Id, ["name"] = context.Catalogues.CardNames.Of(card.Name, context.Fields["lang"]), ["rank"] = card.Rank, ["count"] = count, ["isNew"] = "1" };
        }
        return ActionResult.Json(new JsonObject { ["generate"] = answer });
    }

    /// <summary>Per rank range, that many cards of a rank in the range; event packs draw from event albums, others from the rest.</summary>
    static List<CardDefinition> Draw(ActionContext context, CardCatalogue cards, CardPack pack)
    {
        // Event and ordinary albums never mix in one pack.
        var pool = cards.Albums.Where(a => a.IsEvent == pack.IsEvent).SelectMany(a => a.Cards).ToList();
        var drawn = new List<CardDefinition>();
        foreach (var (min, max, count) in pack.Ranges)
        {
            // Both ends of the range count. A range that no card fits yields nothing, so a pack
            // can give fewer cards than its counts add up to.
            var fitting = pool.Where(c => c.Rank >= min && c.Rank <= max).ToList();
            // Cards are drawn with replacement and with equal chance among those that fit, so one
            // pack may hold duplicates.
            for (var i = 0; i < count && fitting.Count > 0; i++)
                drawn.Add(fitting[context.Server.Random.Next(fitting.Count)]);
        }
        return drawn;
    }

    /// <summary>
    /// Clears the new mark on the whole collection, not on single cards. An id with no rows changes
    /// nothing and is still echoed back.
    /// </summary>
    static ActionResult CardsViewed(ActionContext context, int collection)
    {
        context.Db.Execute("UPDATE player_cards SET is_new = 0 WHERE account_id = $a AND collection_id = $c;", ("$a", context.Session.AccountId), ("$c", collection));
        return ActionResult.Json(new JsonObject { ["cardsViewed"] = collection });
    }

    /// <summary>A complete collection pays its reward, half of it after the first time, and gives up one of each card.</summary>
    static ActionResult RewardReceived(ActionContext context, int collection)
    {
        var db = context.Db;
        var id = context.Session.AccountId;
        var album = context.Catalogues.Cards.Album(collection) ?? throw ApiException.BadField("rewardRecieved");
        // Cards given up earlier stay in the table with a count of 0, so only counts above 0 show
        // that a card is held.
        var held = db.Query("SELECT card_id FROM player_cards WHERE account_id = $a AND collection_id = $c AND count > 0;", ("$a", id), ("$c", collection))
            .Select(r => r.Int("card_id")).ToHashSet();
        if (!album.Cards.All(c => held.Contains(c.Id)))
            throw new ApiException(ErrorCodes.VerificationFailed, "The collection is not complete");
        // Must be read before the upsert below, which raises the counter. No row yet compares as
        // false, so the first completion pays in full; later ones pay half, rounded down: 25
        // becomes 12.
        var paidBefore = Rewards(db, id, collection)?.Long("reward_received") > 0;
        var reward = paidBefore ? album.Reward / 2 : album.Reward;
        // Takes one of each card, so spare copies remain towards the next completion.
        db.Execute("UPDATE player_cards SET count = count - 1 WHERE account_id = $a AND collection_id = $c AND count > 0;", ("$a", id), ("$c", collection));
        db.Execute(
            """
            INSERT INTO collection_rewards (account_id, collection_id, reward_received) VALUES ($a, $c, 1)
            ON CONFLICT (account_id, collection_id) DO UPDATE SET reward_received = reward_received + 1;
            """,
            ("$a", id), ("$c", collection));
        Pay(context, "collectionReward", Key(collection), reward);
        return ActionResult.Json(new JsonObject { ["rewardRecieved"] = new JsonObject { [Key(collection)] = true } });
    }

    /// <summary>
    /// Paid once, when every album outside the events has been completed at least once: the albums' global rewards
    /// together, the total the album list shows.
    /// </summary>
    static ActionResult GlobalRewardReceived(ActionContext context)
    {
        // Any ordinary album without a row, never completed or already marked as globally paid
        // stops the payment, and so does a catalogue with no ordinary albums.
        var db = context.Db;
        var id = context.Session.AccountId;
        var albums = context.Catalogues.Cards.Albums.Where(a => !a.IsEvent).ToList();
        var rows = albums.Select(a => Rewards(db, id, a.Id)).ToList();
        if (albums.Count == 0 || rows.Any(r => r is null || r.Long("reward_received") == 0 || r.Long("global_received") != 0))
            return ActionResult.Json(new JsonObject { ["globalRewardRecieved"] = "failure" });
        var reward = albums.Sum(a => a.GlobalReward);
        // Marks every reward row of the account, event collections included; a single marked
        // ordinary album is enough to refuse the next request.
        db.Execute("UPDATE collection_rewards SET global_received = 1 WHERE account_id = $a;", ("$a", id));
        Pay(context, "albumReward", "", reward);
        return ActionResult.Json(new JsonObject { ["globalRewardRecieved"] = reward });
    }

    /// <summary>
    /// Null until the collection has been completed once, because RewardReceived inserts the row.
    /// </summary>
    static Row? Rewards(DbSession db, long account, int collection) =>
        db.QuerySingle("SELECT * FROM collection_rewards WHERE account_id = $a AND collection_id = $c;", ("$a", account), ("$c", collection));

    static void Pay(ActionContext context, string kind, string reference, long credits)
    {
        Grants.Give(context, kind, new Grant(credits), reference);
    }

    /// <summary>
    /// JSON keys are written culture-independently, so they match the ids the client looks up.
    /// </summary>
    static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>A pack the server pays (a level reached); a code the catalogue lacks pays nothing.</summary>
    public static void AddPack(ActionContext context, string code) =>
        Grants.Give(context, "pack", new Grant(0) { Packs = new Dictionary<string, int> { [code] = 1 } });

    /// <summary>The account's "cardsPacks": the packs held by pack id.</summary>
    public static JsonObject PacksJson(ActionContext context)
    {
        // A held pack whose code the catalogue lacks is still listed, with rank 0 and eventPack 0.
        // Rows with an amount of 0 are listed too.
        var json = new JsonObject();
        var byCode = context.Catalogues.Cards.Packs;
        foreach (var row in context.Db.Query("SELECT * FROM card_packs WHERE account_id = $a ORDER BY pack_id;", ("$a", context.Session.AccountId)))
        {
            var pack = byCode.GetValueOrDefault(row.Text("code"));
            json[row.Long("pack_id").ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["idCardsPack"] = row.Long("pack_id"),
                ["code"] = row.Text("code"),
                ["count"] = row.Long("amount"),
                ["rank"] = pack?.Rank ?? 0,
                ["eventPack"] = pack is { IsEvent: true } ? 1 : 0,
            };
        }
        return json;
    }

    /// <summary>The account's "cardsCollections": the cards held (count of 1 or more) and the reward flags, as absolute counts.</summary>
    public static JsonObject CollectionsJson(ActionContext context)
    {
        var db = context.Db;
        var id = context.Session.AccountId;
        var json = new JsonObject();
        // Finds or creates a collection's entry with zero defaults, letting both queries below
        // fill the same object in either order.
        JsonObject Entry(long collection)
        {
            var key = collection.ToString(CultureInfo.InvariantCulture);
            return json[key] as JsonObject ?? (JsonObject)(json[key] = new JsonObject
            {
                ["cards"] = new JsonObject(),
                ["rewardRecieved"] = 0,
                ["globalRewardRecieved"] = "0",
            });
        }
        foreach (var row in db.Query("SELECT * FROM player_cards WHERE account_id = $a AND count > 0 ORDER BY collection_id, card_id;", ("$a", id)))
        {
            Entry(row.Long("collection_id"))["cards"]![row.Long("card_id").ToString(CultureInfo.InvariantCulture)] =
                new JsonObject { ["count"] = row.Long("count"), ["isNew"] = row.Long("is_new") != 0 ? "1" : "0" };
        }
        // A collection with a reward row but no cards left still gets an entry, with empty
        // "cards". Its rewardRecieved is a number, while the global flag is the text "0" or "1".
        foreach (var row in db.Query("SELECT * FROM collection_rewards WHERE account_id = $a ORDER BY collection_id;", ("$a", id)))
        {
            var entry = Entry(row.Long("collection_id"));
            entry["rewardRecieved"] = row.Long("reward_received");
            entry["globalRewardRecieved"] = row.Long("global_received") != 0 ? "1" : "0";
        }
        return json;
    }
}
