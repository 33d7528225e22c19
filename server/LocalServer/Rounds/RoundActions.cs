/*
 * Takes a round from its paid start to its saved results and then limits what the client may add
 * to its own balances. A start debits the account and inserts a "started" row; booster reports and
 * uses are counted on that row, and the save clamps the results, credits them and opens an
 * allowance for the round. Emulate later spends that allowance until it is used up, expires or is
 * deleted by the next start. The methods are stateless: everything they share lies in the rounds,
 * allowances, accounts and items tables, reached through the context's session.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Collections;
using LocalServer.Catalogues;
using LocalServer.Protocol;
using LocalServer.Quests;
using LocalServer.Storage;

namespace LocalServer.Rounds;

/// <summary>
/// The round reports of the room server inside the client. The server assigns the round ids, debits cards and boosters,
/// credits the results within the round's bounds and only then lets the client add what the round allows.
/// </summary>
internal static class RoundActions
{
    /// <summary>
    /// The request field that carries each report as JSON text; refusals of a malformed report name
    /// it too.
    /// </summary>
    const string Edata = "edata";
    /// <summary>
    /// A round begins in this state and leaves it either by being saved or by the account's next
    /// start. Since that start abandons whatever is still running, an account has one started round
    /// at a time.
    /// </summary>
    const string Started = "started";
    const string Saved = "saved";
    const string Abandoned = "abandoned";
    const string GetUserAwardCode = "GetUserAward";
    /// <summary>
    /// How long after the save the client may still claim from the round's allowance, in seconds of
    /// the server's clock.
    /// </summary>
    const long AllowanceSeconds = 600;
    const string GiftBoxCode = "gift_box";
    /// <summary>
    /// Item types from 1 up to this one are credited when results are saved; types above it are not
    /// handed to Grants.Give there.
    /// </summary>
    const int Chest = 10;
    const int LeaderboardStar = 1003;
    const int StarsPerChest = 10;
    /// <summary>
    /// Added to the allowance's credits for each chest, whereas the boosters below go into the
    /// shared drawn total.
    /// </summary>
    const long StarChestMaxTickets = 8;
    const long StarChestMaxBoosters = 6;
    const int PuzzleItem = 1005;
    /// <summary>
    /// Only items with these subcodes may draw on the shared total; any other item is limited to
    /// the pool under its own code.
    /// </summary>
    static readonly string[] DrawnBoosterCodes = ["single_daub", "double_daub", "gift_box", "instant_win", "double_payout", "double_xp"];

    // The allowance's boosters of a type drawn at random on the client: one total over the drawn types, taken by any.
    const string AnyDrawn = "*";

    /// <summary>
    /// Checks the stake, looks for a replay, and only then abandons the old round and takes
    /// payment. The replay test has to come before the credit check and the writes, or a repeated
    /// start could be refused for credits its first copy already spent, or abandon the very round
    /// it names.
    /// </summary>
    public static ActionResult RequestStartRound(ActionContext context)
    {
        var data = Record(context);
        var cards = Number(data, "cardsCount");
        var chips = Number(data, "usedChips");
        var started = Number(data, "started");
        var rules = RoundRules.Of(context.Catalogues);
        var account = context.Session.AccountId;
        // Cards must be known to be at least 1 before the next check divides by them.
        if (cards < 1 || cards > rules.MaxCardsCountForUser)
            throw Refused($"{cards} cards are outside 1 to {rules.MaxCardsCountForUser}");
        // Chips must split evenly over the cards: 20 chips for 4 cards is a bet of 5, while 22
        // chips for 4 cards is refused.
        if (chips % cards != 0 || chips / cards is < 1 or > RoundRules.MaxBet)
            throw Refused($"{chips} chips for {cards} cards is not a bet from 1 to {RoundRules.MaxBet}");
        // The room's start time and card count name the round, so a start the client sends again, however late, is
        // the same round and is not paid twice.
        var replay = context.Db.Scalar(
            "SELECT round_id FROM rounds WHERE account_id = $a AND started_client = $s AND cards_count = $c ORDER BY round_id DESC LIMIT 1;",
            ("$a", account), ("$s", started), ("$c", cards));
        if (replay is long replayed)
            return RoundId(replayed);
        // This balance is read before the debit, and the ledger line below derives the new balance
        // from it.
        var credits = AccountStore.Load(context.Db, account).Long("credits");
        if (credits < chips)
            throw Refused($"{credits} credits do not pay {chips}");
        context.Db.Execute("UPDATE rounds SET state = $ab WHERE account_id = $a AND state = $st;", ("$ab", Abandoned), ("$a", account), ("$st", Started));
        // Whatever the client has not claimed from earlier rounds ends here, even if its time has
        // not run out.
        context.Db.Execute("DELETE FROM allowances WHERE account_id = $a;", ("$a", account));
        context.Db.Execute(
            "INSERT INTO rounds (account_id, started_client, cards_count, bet, used_chips, users_count, bots_count, state, started_at, started_ms) VALUES ($a, $s, $c, $b, $chips, $u, $bots, $st, $now, $ms);",
            ("$a", account), ("$s", started), ("$c", cards), ("$b", chips / cards), ("$chips", chips),
            ("$u", Optional(data, "usersCount")), ("$bots", Optional(data, "botsCount")), ("$st", Started), ("$now", context.Now), ("$ms", NowMs(context)));
        // Read straight after the insert, because a later insert on the same session would replace
        // the value.
        var roundId = context.Db.LastInsertId();
        context.Db.Execute("UPDATE accounts SET credits = credits - $c, bought_cards = bought_cards + $n WHERE id = $a;", ("$c", chips), ("$n", cards), ("$a", account));
        // The ledger gets the change and the balance after it: 100 credits and 20 chips are
        // written as -20 and 80.
        AccountStore.Ledger(context.Db, account, context.Now, "cards", Text(roundId), -chips, "{}", credits - chips);
        Holidays.HolidayEarnings.RoundStarted(context, cards, chips / cards, roundId);
        return RoundId(roundId);
    }

    /// <summary>
    /// Stores the list of boosters the round has used so far. Each report replaces the one before
    /// it, and UseBooster takes the number of entries as its limit, so a shorter list also lowers
    /// that limit.
    /// </summary>
    public static ActionResult RequestUpdateRound(ActionContext context)
    {
        var data = Record(context);
        var round = OwnRound(context, Number(data, "roundId"));
        if (round.Text("state") != Started)
            throw Refused($"round {round.Long("round_id")} is not running");
        var used = data["usedItems"]?.ToString() ?? "";
        // An empty list is accepted, but an empty entry is not: "3,,5" is refused because its
        // middle part is no number.
        if (used.Length > 0 && !used.Split(',').All(part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out _)))
            throw ApiException.BadField(Edata);
        context.Db.Execute("UPDATE rounds SET used_items = $u WHERE round_id = $r;", ("$u", used), ("$r", round.Long("round_id")));
        return ActionResult.Empty();
    }

    /// <summary>One use per booster the running round lists; the item is taken here, never by the client's word.</summary>
    public static ActionResult UseBooster(ActionContext context)
    {
        var data = Record(context);
        if (data["usedItems"] is not JsonObject items || items.Count == 0)
            throw ApiException.BadField(Edata);
        var account = context.Session.AccountId;
        var round = context.Db.QuerySingle("SELECT * FROM rounds WHERE account_id = $a AND state = $st ORDER BY round_id DESC LIMIT 1;", ("$a", account), ("$st", Started))
            ?? throw Refused("no running round");
        // The limit counts entries and does not compare ids: "3,3,5" allows three uses in total,
        // whichever boosters they are.
        var listed = round.Text("used_items").Split(',', StringSplitOptions.RemoveEmptyEntries).Length;
        // Uses and gift boxes continue from the counts stored on the round, so the limit holds
        // across several calls and not just within one.
        var uses = round.Long("booster_uses");
        var giftBoxes = round.Long("gift_boxes");
        // Only the key matters: each one takes a single piece of that item, whatever value stands
        // beside it.
        foreach (var (key, _) in items)
        {
            if (!long.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var itemId))
                throw ApiException.BadField(Edata);
            var item = context.Db.QuerySingle("SELECT amount, subcode FROM items WHERE account_id = $a AND item_id = $i;", ("$a", account), ("$i", itemId));
            if (item is null || item.Long("amount") < 1)
                throw Refused($"no item {itemId} to use");
            // This count, not the client's own report, later decides what OpenAllowance grants for
            // gift boxes.
            if (item.Text("subcode") == GiftBoxCode)
                giftBoxes++;
            // With three boosters listed and two already used, the next use passes as the third
            // and the one after it is refused.
            if (++uses > listed)
                throw Refused($"more boosters used than round {round.Long("round_id")} lists");
            context.Db.Execute("UPDATE items SET amount = amount - 1 WHERE account_id = $a AND item_id = $i;", ("$a", account), ("$i", itemId));
            context.Db.Execute("UPDATE accounts SET used_boosters = used_boosters + 1 WHERE id = $a;", ("$a", account));
            // A booster costs no credits, so the ledger line has a change of 0 and the balance is
            // loaded just to be recorded with it.
            var credits = AccountStore.Load(context.Db, account).Long("credits");
            AccountStore.Ledger(context.Db, account, context.Now, "booster", Text(round.Long("round_id")), 0, $"{{\"{itemId}\":-1}}", credits);
        }
        context.Db.Execute("UPDATE rounds SET booster_uses = $n, gift_boxes = $g WHERE round_id = $r;", ("$n", uses), ("$g", giftBoxes), ("$r", round.Long("round_id")));
        return ActionResult.Empty();
    }

    /// <summary>
    /// Credits a round's results once, each value clamped to what its cards and bet allow. A round the next start
    /// abandoned is still paid: its results may have been on their way. Results of a round that lasted less than the
    /// room's shortest round, up to now or up to the start that abandoned it, are refused.
    /// </summary>
    public static ActionResult SaveRoundResults(ActionContext context)
    {
        var data = Record(context);
        var round = OwnRound(context, Number(data, "idRounds"));
        var roundId = round.Long("round_id");
        // A repeated save is answered with the current statistics and credits nothing. The test is
        // on saved_at, which the update below sets, and it must stand before the state check,
        // since "saved" is not a state that check lets through.
        if (round.Long("saved_at") > 0)
            return SavedAnswer(context);
        if (round.Text("state") is not (Started or Abandoned))
            throw Refused($"round {roundId} is not running");
        var rules = RoundRules.Of(context.Catalogues);
        // The length comes from the server's times only. A round started at 1,000,000 ms whose
        // successor started at 1,090,000 ms lasted 90,000 ms, however late its results arrive.
        var played = EndMs(context.Db, round, NowMs(context)) - round.Long("started_ms");
        if (played < rules.ShortestRoundMs)
            throw Refused($"round {roundId} ended {played} ms after its start, sooner than the shortest round of {rules.ShortestRoundMs} ms");
        // The details are JSON text held inside a string of the outer record, so they need a
        // second parse before the award can be read.
        if (data["data"] is not JsonValue text || ServerJson.TryParse(text.ToString()) is not JsonObject details || details["award"] is not JsonObject award)
            throw ApiException.BadField(Edata);
        var cards = round.Long("cards_count");
        var clamped = new List<string>();
        var win = Clamp(Number(data, "win"), rules.MaxWin(cards), "win", clamped);
        // The rating may carry a fraction and is rounded before it is bounded, halves going to the
        // even number: 2.5 becomes 2.
        var rating = Clamp((long)Math.Round(Decimal(award, "rating"), MidpointRounding.ToEven), rules.MaxRating(cards, round.Long("bet")), "rating", clamped);
        // One bingo per card is the most that counts.
        var bingoCount = Clamp(Number(data, "bingoCount"), cards, "bingoCount", clamped);
        var places = (award["places"]?.ToString() ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        // Places are bounded by number rather than by value: entries beyond the card count are cut
        // from the end, since each remaining place earns wheel credits and a puzzle piece in
        // OpenAllowance.
        if (places.Length > cards)
        {
            clamped.Add("places");
            places = places[..(int)cards];
        }
        // The bound applies to each item type separately, not to the sum over the types.
        var awardItems = AwardItems(award, cards * RoundRules.ItemsPerCard, clamped);
        var account = context.Session.AccountId;
        // Loaded before the update, because the level walk needs the rating as it was before this
        // round.
        var before = AccountStore.Load(context.Db, account);
        var experience = Experience(award, rating);
        var levelUp = context.Catalogues.Levels.Walk(before.Long("rating"), before.Long("rating") + experience);
        // A walk that returns level 0 leaves the stored level as it is. A round adds one star at
        // most: an award with three leaderboard stars still raises current_stars by 1.
        context.Db.Execute(
            "UPDATE accounts SET rating = rating + $r, level = $level, rounds = rounds + 1, bingos = bingos + $b, current_stars = current_stars + $stars WHERE id = $a;",
            ("$r", experience), ("$level", levelUp.Level == 0 ? before.Long("level") : levelUp.Level), ("$b", bingoCount),
            ("$stars", awardItems.GetValueOrDefault(LeaderboardStar) > 0 ? 1 : 0), ("$a", account));
        // Credits the bounded win together with the chest-range items; stars and puzzle pieces are
        // above that range and are handled by the star count and the allowance.
        Grants.Give(context, "round", new Grant(win) { Items = awardItems.Where(item => item.Key is >= 1 and <= Chest).ToDictionary() }, Text(roundId));
        context.Db.Execute(
            "UPDATE rounds SET state = $st, win = $w, rating = $r, places = $p, award_items = $items, bingo_count = $b, saved_at = $now WHERE round_id = $id;",
            ("$st", Saved), ("$w", win), ("$r", rating), ("$p", string.Join(',', places)), ("$items", ItemsJson(awardItems)), ("$b", bingoCount), ("$now", context.Now), ("$id", roundId));
        // Receives the number of places after the cut and the bounded win, so an inflated report
        // cannot widen the allowance.
        OpenAllowance(context, round, rules, places.Length, win, awardItems, levelUp);
        Nations.NationsScores.OpenCredit(context.Db, round, rating, places.Length);
        foreach (var pack in levelUp.CardsPacks)
            CardActions.AddPack(context, pack);
        QuestProgress.Count(context, account, QuestProgress.RoundTriggers(context, round, experience, bingoCount, places, awardItems));
        if (clamped.Count == 0)
            return SavedAnswer(context);
        // By now the bounded values have been applied. The error tells the client which fields
        // were cut, and the claim row keeps the full record it sent.
        Claim(context, "saveRoundResults", data, string.Join(',', clamped));
        return ActionResult.Error(context.Fields.Action, ErrorCodes.VerificationFailed, $"Clamped: {string.Join(", ", clamped)}");
    }

    /// <summary>The client's own balances: raised only within the open allowances, never lowered; the counters are the server's.</summary>
    public static ActionResult Emulate(ActionContext context)
    {
        var data = Record(context);
        var account = context.Session.AccountId;
        var clamped = new List<string>();
        // Must run before the allowances are read: a star chest raises the credits of the newest
        // allowance in the database, and rows loaded earlier would still show the old amount to
        // RaiseCredits.
        StarChests(context, account, data, clamped);
        var allowances = context.Db.Query("SELECT * FROM allowances WHERE account_id = $a AND expires >= $now ORDER BY round_id;", ("$a", account), ("$now", context.Now));
        if (data["credits"] is JsonValue)
            RaiseCredits(context, account, Number(data, "credits"), allowances, clamped);
        if (data["items"] is JsonObject items)
            RaiseItems(context, account, items, allowances, clamped);
        if (data["awardedCollection"] is JsonObject { Count: > 0 } awardedCollection)
            CheckAwardedCollection(context, account, awardedCollection, allowances, clamped);
        // Each report that gets this far leaves a claim row, whether it was accepted in full or
        // cut.
        Claim(context, "emulate", data, clamped.Count == 0 ? "accepted" : string.Join(',', clamped));
        return clamped.Count == 0
            ? ActionResult.Empty()
            : ActionResult.Error(context.Fields.Action, ErrorCodes.VerificationFailed, $"Clamped: {string.Join(", ", clamped)}");
    }

    /// <summary>
    /// Releases the award of one of the account's own rounds; the credit itself comes only with the saved results.
    /// A client whose room has settled names round 0: that is the account's latest round.
    /// </summary>
    public static ActionResult Ping(ActionContext context)
    {
        var data = Record(context);
        if (data["code"]?.ToString() != GetUserAwardCode)
            throw ApiException.BadField(Edata);
        var roundId = Number(data, "roundId");
        // Any number of 0 or below selects the latest round, in whatever state it is.
        var round = roundId > 0 ? OwnRound(context, roundId) : LatestRound(context);
        if (round.Text("state") == Abandoned)
            throw Refused($"round {round.Long("round_id")} was abandoned");
        // The condition on pinged_at keeps the time of the first ping; repeated pings get the same
        // answer without moving it.
        context.Db.Execute("UPDATE rounds SET pinged_at = $now WHERE round_id = $r AND pinged_at = 0;", ("$now", context.Now), ("$r", round.Long("round_id")));
        return ActionResult.Json(new JsonObject { ["code"] = GetUserAwardCode, ["roundId"] = round.Long("round_id") });
    }

    public static ActionResult BrokerState(ActionContext context)
    {
        var brokerId = context.Fields.RequiredInteger("brokerId");
        // A state switched on the running server wins over the one in the catalogue.
        var state = context.Server.BrokerStates.TryGetValue(brokerId, out var switched) ? switched : CatalogueState(context, brokerId);
        return ActionResult.Json(new JsonObject { ["brokerId"] = brokerId, ["state"] = state });
    }

    /// <summary>
    /// Searches the brokers by their id field, not by the name they are filed under. A broker that
    /// is missing, or has no state, counts as "active".
    /// </summary>
    static string CatalogueState(ActionContext context, long brokerId)
    {
        foreach (var (_, broker) in context.Catalogues.GameData()["brokers"] as JsonObject ?? [])
        {
            if (broker is JsonObject record && record["id"] is JsonValue id && id.TryGetValue<long>(out var value) && value == brokerId)
                return record["state"]?.ToString() ?? "active";
        }
        return "active";
    }

    /// <summary>
    /// When the round's play was over at the latest: the account's next start ended it, since the room plays one round
    /// at a time; until then, now.
    /// </summary>
    public static long EndMs(DbSession db, Row round, long nowMs) =>
        db.Scalar("SELECT MIN(started_ms) FROM rounds WHERE account_id = $a AND round_id > $r;", ("$a", round.Long("account_id")), ("$r", round.Long("round_id"))) is long next
            ? Math.Min(next, nowMs)
            : nowMs;

    /// <summary>
    /// What the client may still add: the wheel under each bingo, the gift boxes the server took for the round (never
    /// the ones its reports list) and the level reached.
    /// </summary>
    static void OpenAllowance(ActionContext context, Row round, RoundRules rules, int places, long win, Dictionary<int, long> awardItems, LevelUp levelUp)
    {
        var giftBoxes = round.Long("gift_boxes");
        var wheelCredits = Math.Max(rules.MaxWheelRewards.GetValueOrDefault("credits"), RoundRules.CollectionItemCredits);
        // The win is added once, however many gift boxes were used. With 2 places, wheel credits
        // of 50, a win of 300, one gift box and 100 level-up credits, the allowance is 100 + 300 +
        // 100 = 500.
        var credits = places * wheelCredits + (giftBoxes > 0 ? win : 0) + levelUp.Credits;
        var items = new JsonObject();
        // The two skipped codes are covered elsewhere: wheelCredits above takes the larger of
        // their credit values, and the insert below adds one puzzle piece per place.
        foreach (var (code, reward) in rules.MaxWheelRewards)
        {
            if (code is not ("credits" or "collection_item"))
                items[code] = (long)places * reward;
        }
        // The gift boxes and the level-up booster are of a type the client draws, so any drawn type may take them, all
        // together no more than they give.
        var drawnBoosters = (giftBoxes * RoundRules.GiftBoxItems) + levelUp.Boosters;
        // The key is left out when nothing may be drawn; readers take a missing pool as 0.
        if (drawnBoosters > 0)
            items[AnyDrawn] = drawnBoosters;
        context.Db.Execute(
            "INSERT INTO allowances (round_id, account_id, credits, items, puzzle_pieces, expires) VALUES ($r, $a, $c, $i, $p, $e);",
            ("$r", round.Long("round_id")), ("$a", round.Long("account_id")), ("$c", credits), ("$i", ServerJson.Write(items)),
            ("$p", awardItems.GetValueOrDefault(PuzzleItem) + places), ("$e", context.Now + AllowanceSeconds));
    }

    /// <summary>
    /// The star fields: the stars are the server's own (one for each saved round that awarded any), and every ten of
    /// them open one star chest, whose tickets and boosters the open allowance of the round then also admits.
    /// </summary>
    static void StarChests(ActionContext context, long account, JsonObject data, List<string> clamped)
    {
        var stars = AccountStore.Load(context.Db, account);
        // A star count above the server's is only reported as clamped; it is never stored.
        if (data["currentStars"] is JsonValue && Number(data, "currentStars") > stars.Long("current_stars"))
            clamped.Add("currentStars");
        if (data["awardedStars"] is not JsonValue)
            return;
        var claimed = Number(data, "awardedStars");
        // Whole division, so 34 stars make 3 chests due and the last 4 stars wait for the next
        // one.
        var due = stars.Long("current_stars") / StarsPerChest;
        var awarded = stars.Long("awarded_stars");
        if (claimed > due)
            clamped.Add("awardedStars");
        // Both numbers are running totals, so only the difference is new: with 3 due, 3 claimed
        // and 2 already awarded, one chest opens. A claim at or below the awarded total opens
        // none.
        var chests = Math.Min(claimed, due) - awarded;
        if (chests <= 0)
            return;
        var allowance = context.Db.QuerySingle(
            "SELECT * FROM allowances WHERE account_id = $a AND expires >= $now ORDER BY round_id DESC LIMIT 1;", ("$a", account), ("$now", context.Now));
        // Without an open allowance there is nowhere to put the contents. awarded_stars stays
        // unchanged, so the chest remains due and can be claimed after a later round.
        if (allowance == null)
        {
            clamped.Add("awardedStars");
            return;
        }
        context.Db.Execute("UPDATE accounts SET awarded_stars = awarded_stars + $n WHERE id = $a;", ("$n", chests), ("$a", account));
        var items = ServerJson.TryParse(allowance.Text("items")) as JsonObject ?? [];
        // Adds to any drawn total the round already has; one chest brings 6 boosters here and 8
        // credits in the update below.
        items[AnyDrawn] = (items[AnyDrawn]?.GetValue<long>() ?? 0) + (chests * StarChestMaxBoosters);
        context.Db.Execute(
            "UPDATE allowances SET credits = credits + $c, items = $i WHERE round_id = $r;",
            ("$c", chests * StarChestMaxTickets), ("$i", ServerJson.Write(items)), ("$r", allowance.Long("round_id")));
    }

    /// <summary>
    /// The claim is a full balance, not an increase. With 100 credits stored, 180 claimed and
    /// allowances of 50 and 20, the account gets 70 and "credits" is marked as clamped for the
    /// missing 10.
    /// </summary>
    static void RaiseCredits(ActionContext context, long account, long claimed, List<Row> allowances, List<string> clamped)
    {
        var credits = AccountStore.Load(context.Db, account).Long("credits");
        var wanted = claimed - credits;
        // A claim at or below the stored balance changes nothing, which is why the client cannot
        // lower it.
        if (wanted <= 0)
            return;
        var granted = 0L;
        foreach (var allowance in allowances)
        {
            // The loaded amounts stay valid inside this loop, as each allowance is visited once.
            var take = Math.Min(wanted - granted, allowance.Long("credits"));
            if (take <= 0)
                continue;
            context.Db.Execute("UPDATE allowances SET credits = credits - $t WHERE round_id = $r;", ("$t", take), ("$r", allowance.Long("round_id")));
            granted += take;
        }
        if (granted > 0)
        {
            Grants.Give(context, "emulate", new Grant(granted));
        }
        if (granted < wanted)
            clamped.Add("credits");
    }

    /// <summary>
    /// Raises each claimed item towards its amount, taking from the allowances in round order. An
    /// item short of its claim gets what was available and is named in the clamped list.
    /// </summary>
    static void RaiseItems(ActionContext context, long account, JsonObject items, List<Row> allowances, List<string> clamped)
    {
        foreach (var (_, node) in items)
        {
            // The item is identified by its own "id"; the key it is filed under is ignored, and
            // entries without a usable id are passed over.
            if (node is not JsonObject item || item["id"] is not JsonValue idValue || !idValue.TryGetValue<long>(out var itemId))
                continue;
            var row = context.Db.QuerySingle("SELECT * FROM items WHERE account_id = $a AND item_id = $i;", ("$a", account), ("$i", itemId));
            // An item the account has no row for is skipped without being marked as clamped.
            if (row == null)
                continue;
            var wanted = Number(item, "amount") - row.Long("amount");
            if (wanted <= 0)
                continue;
            var code = row.Text("subcode");
            var drawn = DrawnBoosterCodes.Contains(code);
            var granted = 0L;
            foreach (var allowance in allowances)
            {
                // Read afresh: an item before this one may have taken from the shared total.
                var left = ServerJson.TryParse(context.Db.Scalar("SELECT items FROM allowances WHERE round_id = $r;", ("$r", allowance.Long("round_id"))) as string ?? "") as JsonObject ?? [];
                var taken = 0L;
                // An item's own pool is used up first, which leaves the shared total for other
                // types. Wanting 5 single_daub with 2 in its own pool and 4 in the shared one
                // takes 2 and 3, leaving 0 and 1.
                foreach (var pool in drawn ? [code, AnyDrawn] : new[] { code })
                {
                    var open = left[pool]?.GetValue<long>() ?? 0;
                    var take = Math.Min(wanted - granted - taken, open);
                    if (take <= 0)
                        continue;
                    left[pool] = open - take;
                    taken += take;
                }
                if (taken == 0)
                    continue;
                // Written back at once, so that the next item's fresh read sees the reduced shared
                // total.
                context.Db.Execute("UPDATE allowances SET items = $i WHERE round_id = $r;", ("$i", ServerJson.Write(left)), ("$r", allowance.Long("round_id")));
                granted += taken;
            }
            if (granted > 0)
            {
                Grants.Give(context, "emulate", new Grant(0) { Items = new Dictionary<int, long> { [(int)itemId] = granted } });
            }
            if (granted < wanted)
                clamped.Add("items." + itemId);
        }
    }

    /// <summary>
    /// A puzzle piece the client says it won: a piece of the catalogue's episode that is the account's active one, and
    /// one of the pieces a round of the account left open. The server records it; the client's own record only follows.
    /// </summary>
    static void CheckAwardedCollection(ActionContext context, long account, JsonObject awarded, List<Row> allowances, List<string> clamped)
    {
        var episodeId = Number(awarded, "id");
        var itemId = Number(awarded, "itemId");
        var active = AccountStore.Load(context.Db, account).Long("active_episode");
        var episode = context.Catalogues.Episodes.Episode(episodeId);
        // The allowances come in round order, so the piece is taken from the oldest round that
        // still has one.
        var open = allowances.FirstOrDefault(allowance => allowance.Long("puzzle_pieces") > 0);
        // The claim must pass all of these checks; a single failure gives no piece and leaves the
        // allowance untouched.
        if (episodeId != active || episode == null || episode.Code != awarded["code"]?.ToString() || episode.Items.All(item => item.Id != itemId) || open == null)
        {
            clamped.Add("awardedCollection");
            return;
        }
        context.Db.Execute("UPDATE allowances SET puzzle_pieces = puzzle_pieces - 1 WHERE round_id = $r;", ("$r", open.Long("round_id")));
        EpisodeActions.AddPiece(context, account, episode, itemId);
    }

    /// <summary>
    /// The experience of the round: the award's rating without the diamond payoff, as the client's "roundXp" gives it,
    /// never above the bounded rating; the bounded rating when the award has none.
    /// </summary>
    static long Experience(JsonObject award, long rating)
    {
        // With a bounded rating of 40, a roundXp of 32.5 gives 32, 55 gives 40 and a negative
        // value gives 0.
        if (award["roundXp"] is not JsonValue value || value.GetValueKind() != JsonValueKind.Number)
            return rating;
        return Math.Clamp((long)Math.Round(value.GetValue<double>(), MidpointRounding.ToEven), 0, rating);
    }

    /// <summary>
    /// An award without items gives an empty result, but one malformed entry refuses the whole
    /// report. With a bound of 8, an entry "1": 12 becomes 8 and adds "items.1" to the clamped
    /// list.
    /// </summary>
    static Dictionary<int, long> AwardItems(JsonObject award, long bound, List<string> clamped)
    {
        var items = new Dictionary<int, long>();
        if (award["items"] is not JsonObject record)
            return items;
        foreach (var (key, value) in record)
        {
            if (!int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var type) || value is not JsonValue amount || !amount.TryGetValue<long>(out var n))
                throw ApiException.BadField(Edata);
            items[type] = Clamp(n, bound, "items." + type, clamped);
        }
        return items;
    }

    /// <summary>
    /// Too large a value is cut and named, so the rest of the report still counts; a negative value
    /// refuses the request.
    /// </summary>
    static long Clamp(long value, long bound, string name, List<string> clamped)
    {
        if (value < 0)
            throw ApiException.BadField(Edata);
        if (value <= bound)
            return value;
        clamped.Add(name);
        return bound;
    }

    static Row LatestRound(ActionContext context) =>
        context.Db.QuerySingle("SELECT * FROM rounds WHERE account_id = $a ORDER BY round_id DESC LIMIT 1;", ("$a", context.Session.AccountId))
        ?? throw Refused("the account has played no round");

    /// <summary>
    /// The account is part of the query, so a round of another account and one that does not exist
    /// get the same refusal.
    /// </summary>
    static Row OwnRound(ActionContext context, long roundId) =>
        context.Db.QuerySingle("SELECT * FROM rounds WHERE round_id = $r AND account_id = $a;", ("$r", roundId), ("$a", context.Session.AccountId))
        ?? throw Refused($"round {roundId} is not this account's");

    static void Claim(ActionContext context, string action, JsonObject claimed, string verdict) =>
        context.Db.Execute(
            "INSERT INTO claims (account_id, time, action, claimed, applied, verdict) VALUES ($a, $t, $action, $c, $p, $v);",
            ("$a", context.Session.AccountId), ("$t", context.Now), ("$action", action), ("$c", ServerJson.Write(claimed)), ("$p", "{}"), ("$v", verdict));

    /// <summary>
    /// Text that is not JSON and JSON that is not an object, such as an array, are refused alike.
    /// </summary>
    static JsonObject Record(ActionContext context) =>
        ServerJson.TryParse(context.Fields.Required(Edata)) as JsonObject ?? throw ApiException.BadField(Edata);

    /// <summary>
    /// Accepts a whole number either as a JSON number or as a string, so 12 and "12" read the same.
    /// A missing key, a null or a fraction such as 12.5 is refused.
    /// </summary>
    static long Number(JsonObject record, string key)
    {
        if (record[key] is JsonValue value)
        {
            if (value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<long>(out var number))
                return number;
            if (value.GetValueKind() == JsonValueKind.String && long.TryParse(value.GetValue<string>(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number))
                return number;
        }
        throw ApiException.BadField(Edata);
    }

    /// <summary>
    /// Only an absent key reads as 0; a key that is present with a null or malformed value is still
    /// refused by Number.
    /// </summary>
    static long Optional(JsonObject record, string key) => record.ContainsKey(key) ? Number(record, key) : 0;

    /// <summary>
    /// Unlike Number, this takes JSON numbers only and refuses a number written as a string.
    /// </summary>
    static double Decimal(JsonObject record, string key) =>
        record[key] is JsonValue value && value.GetValueKind() == JsonValueKind.Number ? value.GetValue<double>() : throw ApiException.BadField(Edata);

    static string ItemsJson(Dictionary<int, long> items) =>
        ServerJson.Write(new JsonObject(items.Select(item => KeyValuePair.Create(Text(item.Key), (JsonNode?)item.Value))));

    /// <summary>
    /// Round lengths are measured in milliseconds, while context.Now, to which AllowanceSeconds is
    /// added, counts seconds; the two must not be mixed.
    /// </summary>
    static long NowMs(ActionContext context) => context.Server.Clock.UtcNow.ToUnixTimeMilliseconds();

    static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after "?? throw".
    /// </summary>
    static ApiException Refused(string message) => new(ErrorCodes.VerificationFailed, message);

    static ActionResult RoundId(long roundId) => ActionResult.Json(new JsonObject { ["roundId"] = roundId });

    /// <summary>Saved, with the account's round statistics as they now stand: they are counted here, not on the device.</summary>
    static ActionResult SavedAnswer(ActionContext context)
    {
        // Loaded anew so that the totals include the updates a save has just made.
        var account = AccountStore.Load(context.Db, context.Session.AccountId);
        return ActionResult.Json(new JsonObject
        {
            ["saved"] = 1,
            ["roundCount"] = account.Int("rounds"),
            ["usedBoostersCount"] = account.Int("used_boosters"),
            ["bingoCount"] = account.Int("bingos"),
            ["buyedCardsCount"] = account.Int("bought_cards"),
        });
    }
}
