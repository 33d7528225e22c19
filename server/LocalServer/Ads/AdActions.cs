using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Bonus;
using LocalServer.Protocol;
using LocalServer.Quests;
using LocalServer.Storage;

namespace LocalServer.Ads;

/// <summary>
/// The ad reports of both kinds. A show opens the place's pay token; a completion counts only after a show; a pay
/// spends the token while the place's limits on pays allow it, and the offer's reward is granted once that show is
/// both paid and completed. Shown and completed answers carry the account's whole history of that kind.
/// </summary>
internal static class AdActions
{
    public const string Rewarded = "rewarded";
    public const string Interstitial = "interstitial";
    const string UnknownPlace = "0030";
    const string Refused = "0040";
    const string WatchAds = "watch_ads";
    const string FirstBooster = "single_daub";

    public static ActionResult RewardedShowed(ActionContext context) => Showed(context, Rewarded, "rewardedVideoForUserShowed");

    public static ActionResult RewardedCompleted(ActionContext context) => Completed(context, Rewarded, "rewardedVideoForUserCompleted");

    public static ActionResult PayRewarded(ActionContext context) => Pay(context, Rewarded, "payRewardedVideo");

    public static ActionResult InterstitialShowed(ActionContext context) => Showed(context, Interstitial, "interstitialAdForUserShowed");

    public static ActionResult InterstitialCompleted(ActionContext context) => Completed(context, Interstitial, "interstitialAdForUserCompleted");

    public static ActionResult PayInterstitial(ActionContext context) => Pay(context, Interstitial, "payInterstitialAd");

    /// <summary>The account's history of one kind, place to its counts and dates in server seconds; a period that has run out counts 0.</summary>
    public static JsonObject History(ActionContext context, long accountId, string kind)
    {
        var history = new JsonObject();
        foreach (var row in context.Db.Query("SELECT * FROM ad_history WHERE account_id = $a AND kind = $k ORDER BY place;", ("$a", accountId), ("$k", kind)))
        {
            var place = row.Text("place");
            var expired = PeriodExpired(PeriodSeconds(Offer(context, kind, place)), row.Long("period_started"), context.Now);
            history[place] = new JsonObject
            {
                ["completeCount"] = row.Int("complete_count"),
                ["completeCountInPeriod"] = expired ? 0 : row.Int("complete_count_in_period"),
                ["showCount"] = row.Int("show_count"),
                ["skinsRotation"] = 0,
                ["show_period_started_datetime"] = row.Long("period_started"),
                ["last_showed_date"] = row.Long("last_showed"),
                ["last_completed_date"] = row.Long("last_completed"),
                ["last_skin_changed_date"] = 0,
            };
        }
        return history;
    }

    static ActionResult Showed(ActionContext context, string kind, string name)
    {
        var place = context.Fields.Required("code");
        if (Offer(context, kind, place) is null)
            return ActionResult.Error(name, UnknownPlace, "No ad offer at this place");
        Touch(context, kind, place);
        context.Db.Execute("""
            UPDATE ad_history SET show_count = show_count + 1, last_showed = $n, shown_open = 1, pay_token = 1, token_completed = 0
            WHERE account_id = $a AND kind = $k AND place = $p;
            """, ("$a", context.Session.AccountId), ("$k", kind), ("$p", place), ("$n", context.Now));
        return ActionResult.Json(History(context, context.Session.AccountId, kind));
    }

    static ActionResult Completed(ActionContext context, string kind, string name)
    {
        var place = context.Fields.Required("code");
        if (Offer(context, kind, place) is not { } offer)
            return ActionResult.Error(name, UnknownPlace, "No ad offer at this place");
        var row = Touch(context, kind, place);
        if (row.Int("shown_open") == 1)
        {
            // A pay that came first waits for this completion; otherwise the show's pay, when it comes, finds it.
            context.Db.Execute("""
                UPDATE ad_history SET complete_count = complete_count + 1, complete_count_in_period = complete_count_in_period + 1,
                    period_started = CASE WHEN complete_count_in_period = 0 THEN $n ELSE period_started END,
                    last_completed = $n, shown_open = 0, token_completed = CASE WHEN pay_pending = 1 THEN 0 ELSE pay_token END, pay_pending = 0
                WHERE account_id = $a AND kind = $k AND place = $p;
                """, ("$a", context.Session.AccountId), ("$k", kind), ("$p", place), ("$n", context.Now));
            if (row.Int("pay_pending") == 1)
                GrantReward(context, kind, place, offer);
            if (kind == Rewarded)
                QuestProgress.Count(context, context.Session.AccountId, new Dictionary<string, int> { [WatchAds] = 1 });
        }
        // The mini-game shows its videos without a show report; its own pair rule bounds what they earn.
        if (kind == Rewarded)
            Holidays.HolidayEarnings.VideoCompleted(context, place);
        return ActionResult.Json(History(context, context.Session.AccountId, kind));
    }

    /// <summary>
    /// The reward of one shown ad, within the place's limits counted on the pays already made. The reward is granted
    /// once the show is also completed: rewarded videos ask their pay just before they report the completion,
    /// interstitials just after, and a pay never followed by a completion is never granted.
    /// </summary>
    static ActionResult Pay(ActionContext context, string kind, string name)
    {
        var place = context.Fields.Required("code");
        if (Offer(context, kind, place) is not { } offer)
            return ActionResult.Empty();
        var row = Touch(context, kind, place);
        if (row.Int("pay_token") != 1 || Reached(row.Int("paid_in_period"), Limit(offer, "max_complete_count_in_period"))
            || Reached(row.Int("paid_count"), Limit(offer, "max_complete_count")))
            return ActionResult.Error(name, Refused, "Nothing to pay for this ad");
        var completed = row.Int("token_completed") == 1;
        context.Db.Execute("""
            UPDATE ad_history SET pay_token = 0, token_completed = 0, pay_pending = $w, paid_count = paid_count + 1,
                paid_in_period = paid_in_period + 1, paid_period_started = CASE WHEN paid_in_period = 0 THEN $n ELSE paid_period_started END
            WHERE account_id = $a AND kind = $k AND place = $p;
            """, ("$a", context.Session.AccountId), ("$k", kind), ("$p", place), ("$n", context.Now), ("$w", completed ? 0 : 1));
        var (credits, boosters) = completed ? GrantReward(context, kind, place, offer) : Reward(context, offer);
        var answer = new JsonObject();
        if (credits != 0)
            answer["credits"] = credits;
        if (boosters.Count > 0)
            answer["boosters"] = new JsonObject(boosters.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
        return ActionResult.Json(answer);
    }

    static (long Credits, Dictionary<string, int> Boosters) GrantReward(ActionContext context, string kind, string place, JsonObject offer)
    {
        var (credits, boosters) = Reward(context, offer);
        if (credits != 0 || boosters.Count > 0)
            Grants.Give(context, "ad " + kind + " " + place, new Grant(credits, boosters));
        return (credits, boosters);
    }

    /// <summary>The place's row, made when missing, with a period that has run out started afresh.</summary>
    static Row Touch(ActionContext context, string kind, string place)
    {
        var db = context.Db;
        var account = context.Session.AccountId;
        db.Execute("INSERT OR IGNORE INTO ad_history (account_id, kind, place) VALUES ($a, $k, $p);", ("$a", account), ("$k", kind), ("$p", place));
        var row = Load(db, account, kind, place);
        var period = PeriodSeconds(Offer(context, kind, place));
        if (PeriodExpired(period, row.Long("period_started"), context.Now))
        {
            db.Execute("UPDATE ad_history SET complete_count_in_period = 0, period_started = 0 WHERE account_id = $a AND kind = $k AND place = $p;",
                ("$a", account), ("$k", kind), ("$p", place));
            row = Load(db, account, kind, place);
        }
        if (PeriodExpired(period, row.Long("paid_period_started"), context.Now))
        {
            db.Execute("UPDATE ad_history SET paid_in_period = 0, paid_period_started = 0 WHERE account_id = $a AND kind = $k AND place = $p;",
                ("$a", account), ("$k", kind), ("$p", place));
            row = Load(db, account, kind, place);
        }
        return row;
    }

    static Row Load(DbSession db, long account, string kind, string place) =>
        db.Query("SELECT * FROM ad_history WHERE account_id = $a AND kind = $k AND place = $p;", ("$a", account), ("$k", kind), ("$p", place))[0];

    static bool PeriodExpired(long periodSeconds, long started, long now) => periodSeconds > 0 && started > 0 && now - started >= periodSeconds;

    static JsonObject? Offer(ActionContext context, string kind, string place)
    {
        var offers = kind == Rewarded ? context.Catalogues.RewardedVideos : context.Catalogues.InterstitialAds;
        return offers.Select(pair => pair.Value as JsonObject)
            .LastOrDefault(offer => offer?["code"] is JsonValue code && code.GetValueKind() == JsonValueKind.String && code.GetValue<string>() == place);
    }

    static long PeriodSeconds(JsonObject? offer) =>
        offer?["show_period"] is JsonValue value && double.TryParse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var hours) && hours > 0
            ? (long)(hours * 3600) : 0;

    /// <summary>A limit of the offer; missing reads as 0, as the client reads it, and -1 is none.</summary>
    static long Limit(JsonObject offer, string key) =>
        offer[key] is JsonValue value && long.TryParse(value.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var limit) ? limit : 0;

    static bool Reached(long count, long limit) => limit != -1 && count >= limit;

    /// <summary>The offer's reward text: credits, and boosters as a count or by known codes; anything else is not paid.</summary>
    static (long Credits, Dictionary<string, int> Boosters) Reward(ActionContext context, JsonObject offer)
    {
        var boosters = new Dictionary<string, int>(StringComparer.Ordinal);
        if (offer["reward"] is not JsonValue text || text.GetValueKind() != JsonValueKind.String || string.IsNullOrEmpty(text.GetValue<string>()))
            return (0, boosters);
        if (JsonNode.Parse(text.GetValue<string>()) is not JsonObject reward)
            return (0, boosters);
        long credits = reward["credits"] is JsonValue c && c.TryGetValue<long>(out var amount) ? Math.Max(0, amount) : 0;
        // The offer shows a plain count to the player; the count is paid in the first booster.
        if (reward["boosters"] is JsonValue plain && plain.TryGetValue<int>(out var plainCount) && plainCount > 0)
            boosters[FirstBooster] = plainCount;
        if (reward["boosters"] is JsonObject map)
        {
            foreach (var (code, value) in map)
            {
                if (context.Catalogues.Bonus.BoosterIds.ContainsKey(code) && value is JsonValue v && v.TryGetValue<int>(out var count) && count > 0)
                    boosters[code] = count;
            }
        }
        return (credits, boosters);
    }
}
