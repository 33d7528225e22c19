using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Bonus;
using LocalServer.Protocol;

namespace LocalServer.Holidays;

/// <summary>
/// "holidayManagerAPI": one command a request. The events and the player's save are answered on their own; grants
/// made inside the mini-game are bounded by the running holiday's largest reward and a daily cap and paid against
/// what the player earned (<see cref="HolidayEarnings"/>); the save's currency stays mini-game state, bounded by
/// what was earned and spent.
/// </summary>
internal static class HolidayActions
{
    public const int MaxSaveBytes = 64 * 1024;
    public const string NotInitialized = "notInitialized";
    const string UserHolidayData = "userHolidayData";
    const int DefaultDailyCap = 1000;

    public static ActionResult Command(ActionContext context)
    {
        var command = Parse(context.Fields.Required("command"));
        if (command.ContainsKey("getCurrentEvent"))
            return ActionResult.Json(context.Server.Holidays.Answer(context.Now, IsTester(context)));
        if (command["getUserHolidayData"] is JsonObject load)
            return GetUserHolidayData(context, Code(load));
        if (command["saveUserHolidayData"] is JsonObject save)
            return SaveUserHolidayData(context, save);
        if (command.ContainsKey("addTickets"))
            return AddTickets(context, Count(command["addTickets"], "addTickets"));
        if (command["addBoosters"] is JsonObject boosters)
            return AddBoosters(context, boosters);
        if (command["saveToMoneyStatistic"] is JsonArray rewards)
            return SaveToMoneyStatistic(context, rewards);
        throw ApiException.BadField("command");
    }

    /// <summary>The running holiday of the caller, or "0040" when none runs.</summary>
    public static ScheduledHoliday RunningHoliday(ActionContext context) =>
        context.Server.Holidays.Current(context.Now, IsTester(context))
        ?? throw new ApiException(ErrorCodes.VerificationFailed, "No holiday is running");

    /// <summary>The daily cap of every holiday grant kind; rules.json "holidayDailyCap".</summary>
    public static int DailyCap(ActionContext context) => context.Catalogues.HolidayDailyCap ?? DefaultDailyCap;

    public static long Day(ActionContext context) => context.Now / 86400;

    /// <summary>Today's grant row of the running holiday, created empty when missing.</summary>
    public static Storage.Row GrantsToday(ActionContext context, ScheduledHoliday holiday)
    {
        var parameters = new[] { ("$a", (object?)context.Session.AccountId), ("$e", holiday.EventId), ("$d", Day(context)) };
        context.Db.Execute("INSERT OR IGNORE INTO holiday_grants (account_id, event_id, day) VALUES ($a, $e, $d);", parameters);
        return context.Db.QuerySingle("SELECT tickets, boosters, packs FROM holiday_grants WHERE account_id = $a AND event_id = $e AND day = $d;", parameters)!;
    }

    static JsonObject Parse(string text) => ServerJson.TryParse(text) as JsonObject ?? throw ApiException.BadField("command");

    static bool IsTester(ActionContext context) => HolidayEarnings.IsTester(context);

    static string Code(JsonObject command) =>
        command["code"] is JsonValue value && value.TryGetValue<string>(out var code) && code.Length > 0 ? code : throw ApiException.BadField("code");

    static int Count(JsonNode? node, string field) =>
        node is JsonValue value && value.TryGetValue<int>(out var count) && count > 0 ? count : throw ApiException.BadField(field);

    static ActionResult GetUserHolidayData(ActionContext context, string game)
    {
        var stored = context.Db.Scalar("SELECT data FROM holiday_saves WHERE account_id = $a AND game = $g;", ("$a", context.Session.AccountId), ("$g", game)) as string;
        return ActionResult.Json(new JsonObject { [UserHolidayData] = stored ?? NotInitialized });
    }

    /// <summary>
    /// The save is kept as sent (still URL-escaped), for the current or the coming game only, once its currency and
    /// progress are within what the player earned; currency above that is stored clamped and answered "0040".
    /// </summary>
    static ActionResult SaveUserHolidayData(ActionContext context, JsonObject command)
    {
        var game = Code(command);
        if (command["data"] is not JsonValue value || !value.TryGetValue<string>(out var data) || data == NotInitialized)
            throw ApiException.BadField("data");
        if (System.Text.Encoding.UTF8.GetByteCount(data) > MaxSaveBytes)
            throw new ApiException(ErrorCodes.VerificationFailed, "The holiday save is too large");
        var holiday = context.Server.Holidays.Of(game, context.Now, IsTester(context))
            ?? throw new ApiException(ErrorCodes.VerificationFailed, "No such holiday is running or coming");
        var previous = context.Db.Scalar("SELECT data FROM holiday_saves WHERE account_id = $a AND game = $g;", ("$a", context.Session.AccountId), ("$g", game)) as string;
        var (stored, clamped) = HolidayEarnings.Save(context, holiday, data, previous);
        context.Db.Execute(
            """
            INSERT INTO holiday_saves (account_id, game, data, updated) VALUES ($a, $g, $d, $t)
            ON CONFLICT (account_id, game) DO UPDATE SET data = $d, updated = $t;
            """,
            ("$a", context.Session.AccountId), ("$g", game), ("$d", stored), ("$t", context.Now));
        if (!clamped)
            return ActionResult.Json(new JsonObject());
        context.Db.Execute("INSERT INTO claims (account_id, time, action, claimed, applied, verdict) VALUES ($a, $t, 'saveUserHolidayData', $c, '{}', 'Currency');",
            ("$a", context.Session.AccountId), ("$t", context.Now), ("$c", data));
        // The save as kept goes back, so that the client shows the currency the server holds.
        var refusal = ServerJson.Envelope(context.Fields.Action, ErrorCodes.VerificationFailed, "Clamped: Currency");
        refusal[UserHolidayData] = stored;
        return ActionResult.Json(refusal) with { Refused = true };
    }

    /// <summary>
    /// Tickets the mini-game credited, within the holiday's largest single reward and the day's cap, paid once the
    /// roadmap step, chest or VIP purchase they come from is earned. A game without a roadmap the server can follow
    /// is paid within those bounds alone.
    /// </summary>
    static ActionResult AddTickets(ActionContext context, int tickets)
    {
        var holiday = RunningHoliday(context);
        if (tickets > holiday.LargestReward("ticket"))
            throw new ApiException(ErrorCodes.VerificationFailed, "More tickets than the holiday pays at once");
        var today = GrantsToday(context, holiday);
        if (today.Long("tickets") + tickets > DailyCap(context))
            throw new ApiException(ErrorCodes.VerificationFailed, "The holiday's daily ticket cap is reached");
        context.Db.Execute("UPDATE holiday_grants SET tickets = tickets + $n WHERE account_id = $a AND event_id = $e AND day = $d;",
            ("$n", tickets), ("$a", context.Session.AccountId), ("$e", holiday.EventId), ("$d", Day(context)));
        if (!HolidayEarnings.Follows(holiday))
            HolidayEarnings.Due(context, holiday, new JsonObject { ["currencyId"] = "ticket", ["count"] = tickets }, "holiday");
        HolidayEarnings.Asked(context, holiday, tickets, new Dictionary<string, int>());
        return ActionResult.Json(new JsonObject());
    }

    static ActionResult AddBoosters(ActionContext context, JsonObject command)
    {
        var holiday = RunningHoliday(context);
        var boosterIds = context.Catalogues.Bonus.BoosterIds;
        var grants = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (code, value) in command)
        {
            if (!boosterIds.ContainsKey(code))
                throw new ApiException(ErrorCodes.NotABooster, $"'{code}' is not a booster");
            var count = Count(value, "addBoosters");
            if (count > holiday.LargestReward(code))
                throw new ApiException(ErrorCodes.VerificationFailed, $"More {code} than the holiday pays at once");
            grants[code] = count;
        }
        var today = GrantsToday(context, holiday);
        var given = JsonNode.Parse(today.Text("boosters")) as JsonObject ?? new JsonObject();
        foreach (var (code, count) in grants)
        {
            var total = (given[code]?.GetValue<int>() ?? 0) + count;
            if (total > DailyCap(context))
                throw new ApiException(ErrorCodes.VerificationFailed, $"The holiday's daily {code} cap is reached");
            given[code] = total;
        }
        context.Db.Execute("UPDATE holiday_grants SET boosters = $b WHERE account_id = $a AND event_id = $e AND day = $d;",
            ("$b", ServerJson.Write(given)), ("$a", context.Session.AccountId), ("$e", holiday.EventId), ("$d", Day(context)));
        if (!HolidayEarnings.Follows(holiday))
        {
            foreach (var (code, count) in grants)
                HolidayEarnings.Due(context, holiday, new JsonObject { ["currencyId"] = code, ["count"] = count }, "holiday");
        }
        HolidayEarnings.Asked(context, holiday, 0, grants);
        return ActionResult.Json(new JsonObject());
    }

    /// <summary>Records the granted rewards (each its currency and count) as the client listed them.</summary>
    static ActionResult SaveToMoneyStatistic(ActionContext context, JsonArray rewards)
    {
        var eid = AccountStore.Load(context.Db, context.Session.AccountId).Text("eid");
        context.Db.Execute("INSERT INTO stat_events (source, time, eid, method, payload, sig_ok) VALUES ('holiday', $t, $eid, 'saveToMoneyStatistic', $p, 1);",
            ("$t", context.Now), ("$eid", eid), ("$p", rewards.ToJsonString()));
        return ActionResult.Json(new JsonObject());
    }
}
