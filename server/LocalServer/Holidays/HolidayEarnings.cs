using System.Globalization;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Holidays;

/// <summary>
/// What a player earned in a holiday, as the server saw it happen: the start currency, the holiday cells of rounds as
/// the saves collect them, purchases, the day's bonus, the pair of rewarded videos, and the progress the saves show
/// (the roadmap's steps and chests, the journey's levels, the garden's harvests and chests). The mini-game's save may
/// hold no more currency than that, its progress must have been bought with what it spent, and its ticket and booster
/// grants are paid only against the steps, chests, harvests and VIP rewards they come from; a grant asked before the
/// save that shows its source waits for that save.
/// </summary>
internal static class HolidayEarnings
{
    public const string VideoPlace = "holiday_events";
    const string Ticket = "ticket";
    const string HolidayCurrency = "holiday_currency";

    // The device's clock dates the day's bonus; a few minutes of drift must not cost an honest player the bonus.
    const long ClockSlackSeconds = 300;

    // A round's holiday cells are collected while it runs; its last ones reach the server with a save soon after.
    const long RoundCellsSeconds = 3600;

    public static ScheduledHoliday? Running(ActionContext context) => context.Server.Holidays.Current(context.Now, IsTester(context));

    public static bool IsTester(ActionContext context) => AccountStore.Load(context.Db, context.Session.AccountId).Long("role") != 0;

    /// <summary>The player's wallet of the holiday, opened with the game's start currency.</summary>
    public static Row Wallet(ActionContext context, ScheduledHoliday holiday)
    {
        var parameters = Key(context, holiday);
        if (context.Db.Execute("INSERT OR IGNORE INTO holiday_wallets (account_id, event_id) VALUES ($a, $e);", parameters) == 1)
            Earn(context, holiday, "holiday_start", Int(holiday.Parameters["startCurrency"]));
        return context.Db.QuerySingle("SELECT * FROM holiday_wallets WHERE account_id = $a AND event_id = $e;", parameters)!;
    }

    /// <summary>
    /// A started round opens its cards' holiday cells. They are counted as earned only as the saves show their
    /// currency collected, never more than the round's cells nor more than the balls called so far could have hit.
    /// </summary>
    public static void RoundStarted(ActionContext context, long cards, long bet, long roundId)
    {
        if (Running(context) is not { } holiday)
            return;
        var perCell = (holiday.Parameters["currencyPerBet"] as JsonArray ?? []).OfType<JsonObject>()
            .FirstOrDefault(entry => Int(entry["bet"]) == bet) is { } rate ? Int(rate["currency"]) : 0;
        var cells = Int(holiday.Parameters["currencyCellsCount"]);
        Wallet(context, holiday);
        if (perCell <= 0 || cells <= 0)
            return;
        context.Db.Execute(
            "INSERT OR IGNORE INTO holiday_round_cells (round_id, account_id, event_id, cards, cells, per_cell) VALUES ($r, $a, $e, $c, $n, $p);",
            [.. Key(context, holiday), ("$r", roundId), ("$c", cards), ("$n", cells), ("$p", perCell)]);
    }

    /// <summary>
    /// Counts the holiday cells of the player's recent rounds as collected, enough for <paramref name="wanted"/>
    /// currency (every cell still open when <paramref name="all"/>): each cell once, and on each card no more cells
    /// than balls the room can have called between the round's start and its results. Returns the currency counted.
    /// </summary>
    static long CollectCells(ActionContext context, ScheduledHoliday holiday, long wanted, bool all)
    {
        var rules = Rounds.RoundRules.Of(context.Catalogues);
        var nowMs = context.Server.Clock.UtcNow.ToUnixTimeMilliseconds();
        var rounds = context.Db.Query(
            """
            SELECT c.round_id, c.cards, c.cells, c.per_cell, c.credited, r.account_id, r.started_ms, r.saved_at FROM holiday_round_cells c JOIN rounds r ON r.round_id = c.round_id
            WHERE c.account_id = $a AND c.event_id = $e AND c.credited < c.cards * c.cells AND r.started_at >= $since ORDER BY c.round_id;
            """,
            [.. Key(context, holiday), ("$since", context.Now - RoundCellsSeconds)]);
        long collected = 0;
        foreach (var round in rounds)
        {
            if (!all && collected >= wanted)
                break;
            var perCell = round.Long("per_cell");
            // No ball is called after the round's results, nor once the next round has started.
            var endMs = Rounds.RoundActions.EndMs(context.Db, round, round.Long("saved_at") > 0 ? Math.Min(nowMs, (round.Long("saved_at") + 1) * 1000) : nowMs);
            var callable = round.Long("cards") * Math.Min(round.Long("cells"), rules.MostBallsCalled(endMs - round.Long("started_ms")));
            var open = callable - round.Long("credited");
            if (open <= 0)
                continue;
            var take = all ? open : Math.Min(open, (wanted - collected + perCell - 1) / perCell);
            context.Db.Execute("UPDATE holiday_round_cells SET credited = credited + $n WHERE round_id = $r;", ("$n", take), ("$r", round.Long("round_id")));
            Earn(context, holiday, "holiday_cells", take * perCell, round.Long("round_id").ToString(CultureInfo.InvariantCulture));
            collected += take * perCell;
        }
        return collected;
    }

    /// <summary>
    /// A completed rewarded video of the mini-game: the first of a pair pays the first reward, the second the second
    /// reward and starts the interval before the next pair, as the mini-game pays them.
    /// </summary>
    public static void VideoCompleted(ActionContext context, string place)
    {
        if (place != VideoPlace || Running(context) is not { } holiday)
            return;
        var wallet = Wallet(context, holiday);
        var parameters = holiday.Parameters;
        if (Pantry.Models(holiday))
        {
            // The cooking game's videos give baskets, not currency.
            Pantry.VideoBasket(context, holiday);
            return;
        }
        if (Garden.Models(holiday))
            context.Db.Execute("UPDATE holiday_wallets SET video_skips = video_skips + 1 WHERE account_id = $a AND event_id = $e;", Key(context, holiday));
        if (wallet.Int("ad_phase") == 0)
        {
            if (wallet.Long("ad_pair_at") > 0 && context.Now - wallet.Long("ad_pair_at") < Int(parameters["RewardAdsIntervalSeconds"]) - ClockSlackSeconds)
                return;
            Update(context, holiday, "ad_phase = 1");
            Earn(context, holiday, "holiday_video", Int(parameters["RewardAdsFirst"]));
            return;
        }
        context.Db.Execute("UPDATE holiday_wallets SET ad_phase = 0, ad_pair_at = $n WHERE account_id = $a AND event_id = $e;",
            [.. Key(context, holiday), ("$n", context.Now)]);
        Earn(context, holiday, "holiday_video", Int(parameters["RewardAdsSecond"]));
    }

    /// <summary>A purchase while the holiday runs: the VIP product's rewards, once.</summary>
    public static void Purchased(ActionContext context, ScheduledHoliday holiday, string productCode)
    {
        if (holiday.Parameters["vipProductCode"] is not JsonValue vip || vip.ToString() != productCode || Wallet(context, holiday).Int("vip") == 1)
            return;
        Update(context, holiday, "vip = 1");
        if (Pantry.Models(holiday))
            Pantry.VipBought(context, holiday);
        foreach (var reward in (holiday.Parameters["VipBuyRewards"] as JsonArray ?? []).OfType<JsonObject>())
            Due(context, holiday, reward, "holiday_vip");
        Settle(context, holiday);
    }

    /// <summary>Whether the game's grants can be matched to the progress its saves show.</summary>
    public static bool Follows(ScheduledHoliday holiday) => Roadmap.Models(holiday) || Journey.Models(holiday) || Garden.Models(holiday);

    /// <summary>Tickets, boosters and packs the mini-game credited: paid now as far as they are due, the rest once a save shows them earned.</summary>
    public static void Asked(ActionContext context, ScheduledHoliday holiday, int tickets, IReadOnlyDictionary<string, int> boosters, IReadOnlyDictionary<string, int>? packs = null)
    {
        var wallet = Wallet(context, holiday);
        context.Db.Execute(
            "UPDATE holiday_wallets SET tickets_asked = tickets_asked + $t, boosters_asked = $b, packs_asked = $p WHERE account_id = $a AND event_id = $e;",
            [.. Key(context, holiday), ("$t", tickets), ("$b", Write(Add(Map(wallet.Text("boosters_asked")), boosters))),
                ("$p", Write(Add(Map(wallet.Text("packs_asked")), packs ?? new Dictionary<string, int>())))]);
        Settle(context, holiday);
    }

    /// <summary>
    /// Checks a save against the wallet before it is stored: the day's bonus and the progress it shows are counted,
    /// currency above what was earned is explained by the rounds' holiday cells and the garden's harvests as far as
    /// they go and clamped beyond, and progress that needs more currency than the holiday's saves spent so far refuses
    /// it. Returns the text to store and whether the currency was clamped.
    /// </summary>
    public static (string Stored, bool Clamped) Save(ActionContext context, ScheduledHoliday holiday, string escaped, string? previousEscaped)
    {
        var save = ServerJson.TryParse(WebUtility.UrlDecode(escaped)) as JsonObject ?? throw ApiException.BadField("data");
        var previous = previousEscaped is null ? null : Read(previousEscaped);
        var parameters = holiday.Parameters;
        var wallet = Wallet(context, holiday);
        var daily = Text(save["DailyBonusGetDate"]);
        if (daily.Length > 0 && daily != Text(previous?["DailyBonusGetDate"])
            && (wallet.Long("daily_at") == 0 || context.Now - wallet.Long("daily_at") >= Int(parameters["RewardDailyIntervalSeconds"]) - ClockSlackSeconds))
        {
            context.Db.Execute("UPDATE holiday_wallets SET daily_at = $n WHERE account_id = $a AND event_id = $e;", [.. Key(context, holiday), ("$n", context.Now)]);
            // The cooking game's bonus is a free basket, not currency.
            if (Pantry.Models(holiday))
                Pantry.DailyBasket(context, holiday);
            else
                Earn(context, holiday, "holiday_daily", Int(parameters["RewardDaily"]));
        }
        var gained = Roadmap.Walk(context, holiday, previous, save);
        var roads = Journey.Walk(context, holiday, previous, save);
        wallet = Wallet(context, holiday);
        var bound = wallet.Long("saved_currency") + wallet.Long("earned") - wallet.Long("saved_earned");
        var currency = (long)Int(save["Currency"]);
        roads += Garden.Walk(context, holiday, previous, save, bound - currency);
        if (currency > bound)
            bound += CollectCells(context, holiday, currency - bound, all: false);
        if (currency > bound)
            bound += Garden.TakeCurrency(context, holiday, currency - bound);
        var clamped = currency > bound;
        if (clamped)
        {
            currency = bound;
            save["Currency"] = (int)Math.Min(bound, int.MaxValue);
        }
        // Spending and the progress it buys are counted over the whole holiday: a move may be paid in one save and
        // travelled in the next.
        wallet = Wallet(context, holiday);
        var spent = wallet.Long("spent") + bound - currency;
        var points = wallet.Long("points") + gained;
        var travelled = wallet.Long("roads") + roads;
        if (!Affordable(context, holiday, wallet, spent, points, travelled))
        {
            // Cells collected in a round may reach the server only with the save that spends them.
            spent += CollectCells(context, holiday, 0, all: true);
            if (!Affordable(context, holiday, wallet, spent, points, travelled))
                throw new ApiException(ErrorCodes.VerificationFailed, "The holiday save shows more progress than its currency bought");
        }
        if (Pantry.Models(holiday))
            Pantry.Spend(context, holiday, spent - wallet.Long("spent"), keep: true);
        context.Db.Execute(
            "UPDATE holiday_wallets SET saved_currency = $c, saved_earned = earned, spent = $s, points = $p, roads = $r WHERE account_id = $a AND event_id = $e;",
            [.. Key(context, holiday), ("$c", currency), ("$s", spent), ("$p", points), ("$r", travelled)]);
        Settle(context, holiday);
        return (clamped ? WebUtility.UrlEncode(save.ToJsonString()) : escaped, clamped);
    }

    /// <summary>Whether the currency spent pays for the progress: the plays of a couples game, the cooking game's dishes, the roads and moves.</summary>
    static bool Affordable(ActionContext context, ScheduledHoliday holiday, Row wallet, long spent, long points, long travelled)
    {
        if (travelled > spent)
            return false;
        if (Pantry.Models(holiday))
            return points <= Pantry.MostPoints(context, holiday, Pantry.Spend(context, holiday, spent - wallet.Long("spent"), keep: false));
        return points <= Roadmap.MostPointsFor(holiday.Parameters, spent);
    }

    /// <summary>A reward of the game's tables became due: holiday currency is earned at once, tickets and boosters wait to be asked.</summary>
    internal static void Due(ActionContext context, ScheduledHoliday holiday, JsonObject reward, string kind)
    {
        var id = Text(reward["currencyId"]);
        var count = Int(reward["count"]);
        if (count <= 0)
            return;
        if (id == HolidayCurrency)
        {
            Earn(context, holiday, kind, count);
            return;
        }
        var wallet = Wallet(context, holiday);
        if (id == Ticket)
        {
            context.Db.Execute("UPDATE holiday_wallets SET tickets_due = tickets_due + $n WHERE account_id = $a AND event_id = $e;", [.. Key(context, holiday), ("$n", count)]);
            return;
        }
        var column = context.Catalogues.Bonus.BoosterIds.ContainsKey(id) ? "boosters_due" : context.Catalogues.Cards.Packs.ContainsKey(id) ? "packs_due" : null;
        if (column is null)
            return;
        var due = Add(Map(wallet.Text(column)), new Dictionary<string, int> { [id] = count });
        context.Db.Execute($"UPDATE holiday_wallets SET {column} = $m WHERE account_id = $a AND event_id = $e;", [.. Key(context, holiday), ("$m", Write(due))]);
    }

    /// <summary>Pays what was both asked and earned, through the grant place.</summary>
    static void Settle(ActionContext context, ScheduledHoliday holiday)
    {
        var wallet = Wallet(context, holiday);
        if (Garden.Models(holiday))
        {
            var unmet = Map(wallet.Text("boosters_asked"));
            foreach (var (code, due) in Map(wallet.Text("boosters_due")))
                unmet[code] = unmet.GetValueOrDefault(code) - due;
            Garden.Match(context, holiday, wallet.Long("tickets_asked") - wallet.Long("tickets_due"), unmet);
            wallet = Wallet(context, holiday);
        }
        var tickets = Math.Min(wallet.Long("tickets_asked"), wallet.Long("tickets_due"));
        var (boosters, boostersAsked, boostersDue) = Match(Map(wallet.Text("boosters_asked")), Map(wallet.Text("boosters_due")));
        var (packs, packsAsked, packsDue) = Match(Map(wallet.Text("packs_asked")), Map(wallet.Text("packs_due")));
        if (tickets == 0 && boosters.Count == 0 && packs.Count == 0)
            return;
        context.Db.Execute(
            """
            UPDATE holiday_wallets SET tickets_asked = tickets_asked - $t, tickets_due = tickets_due - $t, boosters_asked = $ba, boosters_due = $bd,
                packs_asked = $pa, packs_due = $pd
            WHERE account_id = $a AND event_id = $e;
            """,
            [.. Key(context, holiday), ("$t", tickets), ("$ba", Write(boostersAsked)), ("$bd", Write(boostersDue)), ("$pa", Write(packsAsked)), ("$pd", Write(packsDue))]);
        Grants.Give(context, "holiday", new Grant(tickets, boosters) { Packs = packs }, holiday.EventId);
    }

    /// <summary>What is both asked and due, and what is left of each.</summary>
    static (Dictionary<string, int> Paid, Dictionary<string, int> Asked, Dictionary<string, int> Due) Match(Dictionary<string, int> asked, Dictionary<string, int> due)
    {
        var paid = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (code, count) in asked.ToList())
        {
            var both = Math.Min(count, due.GetValueOrDefault(code));
            if (both <= 0)
                continue;
            paid[code] = both;
            asked[code] = count - both;
            due[code] -= both;
        }
        return (paid, asked, due);
    }

    static Dictionary<string, int> Add(Dictionary<string, int> map, IReadOnlyDictionary<string, int> more)
    {
        foreach (var (code, count) in more)
            map[code] = map.GetValueOrDefault(code) + count;
        return map;
    }

    static void Earn(ActionContext context, ScheduledHoliday holiday, string kind, long amount, string reference = "")
    {
        if (amount > 0)
            Grants.Give(context, kind, new Grant(0) { HolidayCurrency = amount, HolidayEvent = holiday.EventId }, reference);
    }

    static void Update(ActionContext context, ScheduledHoliday holiday, string assignment) =>
        context.Db.Execute($"UPDATE holiday_wallets SET {assignment} WHERE account_id = $a AND event_id = $e;", Key(context, holiday));

    static (string, object?)[] Key(ActionContext context, ScheduledHoliday holiday) => [("$a", context.Session.AccountId), ("$e", holiday.EventId)];

    /// <summary>A stored save's record: URL-escaped JSON, as the client sent it.</summary>
    static JsonObject? Read(string escaped)
    {
        try
        {
            return JsonNode.Parse(WebUtility.UrlDecode(escaped)) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static Dictionary<string, int> Map(string json)
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        if (ServerJson.TryParse(json) is JsonObject record)
        {
            foreach (var (code, value) in record)
                map[code] = Int(value);
        }
        return map;
    }

    static string Write(Dictionary<string, int> map) =>
        ServerJson.Write(new JsonObject(map.Where(p => p.Value > 0).OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))));

    internal static int Int(JsonNode? node) =>
        node is JsonValue value && double.TryParse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? (int)Math.Clamp(number, int.MinValue, int.MaxValue) : 0;

    internal static string Text(JsonNode? node) => node is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : "";
}
