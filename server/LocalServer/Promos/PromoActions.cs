using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Bonus;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Promos;

/// <summary>
/// The promos: the catalogue, the player's promo history (the client never dates a show itself, so the show
/// report is what starts an active window), and the three awards, each paid once and computed from the catalogue.
/// </summary>
internal static class PromoActions
{
    const string UnknownPromo = "0030";
    const string ReturnCode = "return";
    const string HotDealCode = "rewards_collect_hot_deal_promo";
    const string WatchCode = "watch_and_download";

    public static ActionResult LoadPromos(ActionContext context) => ActionResult.Json(context.Catalogues.Promos);

    public static ActionResult Showed(ActionContext context) => Report(context, "promoForUserShowed",
        "UPDATE promo_history SET show_count = show_count + 1, last_showed = $n WHERE account_id = $a AND code = $c;");

    public static ActionResult Completed(ActionContext context) => Report(context, "promoForUserCompleted",
        "UPDATE promo_history SET complete_count = complete_count + 1, last_completed = $n WHERE account_id = $a AND code = $c;");

    public static ActionResult DontShowAgain(ActionContext context) => Report(context, "promoDontShowAgain",
        "UPDATE promo_history SET dont_show_again = 1 WHERE account_id = $a AND code = $c;");

    /// <summary>The account's promo history, code to its counts and dates in server seconds.</summary>
    public static JsonObject History(DbSession db, long accountId)
    {
        var history = new JsonObject();
        foreach (var row in db.Query("SELECT * FROM promo_history WHERE account_id = $a ORDER BY code;", ("$a", accountId)))
        {
            history[row.Text("code")] = new JsonObject
            {
                ["completeCount"] = row.Int("complete_count"),
                ["showCount"] = row.Int("show_count"),
                ["dontShowAgain"] = row.Int("dont_show_again"),
                ["skinsRotation"] = row.Int("skins_rotation"),
                ["last_showed_date"] = row.Long("last_showed"),
                ["last_completed_date"] = row.Long("last_completed"),
                ["last_skin_changed_date"] = row.Long("last_skin_changed"),
            };
        }
        return history;
    }

    /// <summary>The return award: once per return after a week away, in the amounts of the "return" promo.</summary>
    public static ActionResult PromoReturn(ActionContext context)
    {
        var account = AccountStore.Load(context.Db, context.Session.AccountId);
        if (account.Int("need_return_promo") == 0 || context.Catalogues.Promo(ReturnCode) is not { } promo)
            return ActionResult.RefusedText("false");
        var reward = Settings(promo)?["reward"] as JsonObject;
        var boosters = new Dictionary<string, int>(StringComparer.Ordinal);
        if (Whole(reward?["instant_win"]) is > 0 and var instant)
            boosters["instant_win"] = instant;
        AccountStore.Set(context.Db, account.Long("id"), "need_return_promo", 0);
        BonusGrants.Grant(context, "promoReturn", Whole(reward?["tickets"]), boosters);
        return ActionResult.Text("true");
    }

    /// <summary>
    /// The hot deal rewards the first purchase: paid only when the server holds a purchase, within the promo's active
    /// interval after the first one, and no more often than the promo's complete count allows. Shows open nothing.
    /// </summary>
    public static ActionResult HotDeal(ActionContext context)
    {
        var db = context.Db;
        var id = context.Session.AccountId;
        if (context.Catalogues.Promo(HotDealCode) is not { } promo)
            throw NotMet("No hot deal");
        var firstPurchase = db.Scalar("SELECT MIN(time) FROM purchases WHERE account_id = $a;", ("$a", id)) as long? ?? 0;
        if (firstPurchase == 0)
            throw NotMet("No purchase to reward");
        var history = Row(db, id, HotDealCode);
        var interval = Whole(promo["active_interval"]);
        if (interval > 0 && context.Now - firstPurchase > interval || history?.Long("paid_window") == firstPurchase
            || Reached(history?.Long("paid_shows") ?? 0, promo["max_complete_count"]))
            throw NotMet("No hot deal window is open");
        var bonus = Settings(promo)?["bonus"] as JsonObject ?? new JsonObject();
        var credits = Whole(bonus["credits"]);
        var boosters = new Dictionary<string, int>(StringComparer.Ordinal);
        if (bonus["boostersByName"] is JsonObject byName)
        {
            foreach (var (code, amount) in byName)
            {
                if (context.Catalogues.Bonus.BoosterIds.ContainsKey(code) && Whole(amount) > 0)
                    boosters[code] = Whole(amount);
            }
        }
        Ensure(db, id, HotDealCode);
        db.Execute("UPDATE promo_history SET paid_window = $w, paid_shows = paid_shows + 1 WHERE account_id = $a AND code = $c;",
            ("$w", firstPurchase), ("$a", id), ("$c", HotDealCode));
        BonusGrants.Grant(context, "rewards_collect_hot_deal", credits, boosters);
        var paid = new JsonObject { ["credits"] = credits };
        var names = new JsonObject();
        foreach (var (code, amount) in boosters)
            names[code] = amount;
        paid["boostersByName"] = names;
        return ActionResult.Json(new JsonObject { ["bonus"] = paid });
    }

    /// <summary>
    /// The watch-and-download award: its popup asks it when a rewarded video completes, so it needs a show of the
    /// promo and a video completed since, and is paid at most once per show period of the promo and within its
    /// complete count.
    /// </summary>
    public static ActionResult WatchAndDownload(ActionContext context)
    {
        var db = context.Db;
        var id = context.Session.AccountId;
        if (context.Catalogues.Promo(WatchCode) is not { } promo || Row(db, id, WatchCode) is not { } history)
            return ActionResult.RefusedText("false");
        var shown = history.Long("last_showed");
        var lastPaid = history.Long("paid_window");
        var period = (long)(Number(promo["show_period"]) * 3600);
        var watched = db.Scalar("SELECT MAX(last_completed) FROM ad_history WHERE account_id = $a AND kind = 'rewarded';", ("$a", id)) as long? ?? 0;
        if (shown == 0 || shown <= lastPaid && lastPaid > 0 || watched < shown || lastPaid > 0 && context.Now - lastPaid < period
            || Reached(history.Long("paid_shows"), promo["max_complete_count"]))
            return ActionResult.RefusedText("false");
        db.Execute("UPDATE promo_history SET paid_window = $n, paid_shows = paid_shows + 1 WHERE account_id = $a AND code = $c;",
            ("$n", context.Now), ("$a", id), ("$c", WatchCode));
        var reward = Settings(promo)?["reward"] as JsonObject;
        BonusGrants.Grant(context, "watch_and_download", Whole(reward?["credits"]), new Dictionary<string, int>());
        return ActionResult.Text("true");
    }

    /// <summary>A promo's complete count: -1 (or none given) is no limit.</summary>
    static bool Reached(long count, JsonNode? limit) => Whole(limit) is var max && max >= 0 && limit is not null && count >= max;

    static double Number(JsonNode? node) =>
        node is JsonValue value && double.TryParse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    static ActionResult Report(ActionContext context, string name, string update)
    {
        var code = context.Fields.Required("promoCode");
        if (context.Catalogues.Promo(code) is null)
            return ActionResult.Error(name, UnknownPromo, "Unknown promo");
        var id = context.Session.AccountId;
        Ensure(context.Db, id, code);
        context.Db.Execute(update, ("$a", id), ("$c", code), ("$n", context.Now));
        return ActionResult.Json(History(context.Db, id));
    }

    static void Ensure(DbSession db, long id, string code) =>
        db.Execute("INSERT OR IGNORE INTO promo_history (account_id, code) VALUES ($a, $c);", ("$a", id), ("$c", code));

    static Row? Row(DbSession db, long id, string code) =>
        db.QuerySingle("SELECT * FROM promo_history WHERE account_id = $a AND code = $c;", ("$a", id), ("$c", code));

    /// <summary>"custom_settings" is a JSON text inside the promo.</summary>
    static JsonObject? Settings(JsonObject promo) =>
        promo["custom_settings"] is JsonValue text && text.TryGetValue<string>(out var json) ? ServerJson.TryParse(json) as JsonObject : null;

    static int Whole(JsonNode? node) =>
        node is JsonValue value && double.TryParse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? (int)number : 0;

    static ApiException NotMet(string message) => new(ErrorCodes.VerificationFailed, message);
}
