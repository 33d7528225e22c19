using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Billing;

/// <summary>
/// The shows and completions of the shop elements, counted per account; each report answers the account's whole
/// element history. A show starts a new period once the element's "show_period" hours have passed.
/// </summary>
internal static class ShopElementActions
{
    const string UnknownElement = "0030";

    public static ActionResult Showed(ActionContext context) => Report(context, "shopElementForUserShowed", completed: false);

    public static ActionResult Completed(ActionContext context) => Report(context, "shopElementForUserCompleted", completed: true);

    /// <summary>The account's history, code to its counts and dates in server seconds.</summary>
    public static JsonObject History(DbSession db, long accountId)
    {
        var history = new JsonObject();
        foreach (var row in db.Query("SELECT * FROM shop_element_history WHERE account_id = $a ORDER BY code;", ("$a", accountId)))
        {
            var code = row.Text("code");
            history[code] = new JsonObject
            {
                ["code"] = code,
                ["completeCount"] = row.Int("complete_count"),
                ["showCount"] = row.Int("show_count"),
                ["completeCountInPeriod"] = row.Int("complete_count_in_period"),
                ["show_period_started_datetime"] = row.Long("period_started"),
                ["last_showed_date"] = row.Long("last_showed"),
                ["last_completed_date"] = row.Long("last_completed"),
            };
        }
        return history;
    }

    static ActionResult Report(ActionContext context, string name, bool completed)
    {
        var code = context.Fields.Required("code");
        if (context.Catalogues.ShopElement(code) is not { } element)
            return ActionResult.Error(name, UnknownElement, "Unknown shop element");
        var account = context.Session.AccountId;
        var now = context.Now;
        var db = context.Db;
        db.Execute("INSERT OR IGNORE INTO shop_element_history (account_id, code, period_started) VALUES ($a, $c, $n);", ("$a", account), ("$c", code), ("$n", now));
        if (completed)
        {
            db.Execute("""
                UPDATE shop_element_history SET complete_count = complete_count + 1, complete_count_in_period = complete_count_in_period + 1,
                    last_completed = $n WHERE account_id = $a AND code = $c;
                """, ("$a", account), ("$c", code), ("$n", now));
        }
        else
        {
            var period = (long)(PeriodHours(element) * 3600);
            db.Execute("""
                UPDATE shop_element_history SET show_count = show_count + 1, last_showed = $n,
                    complete_count_in_period = CASE WHEN $p > 0 AND $n - period_started >= $p THEN 0 ELSE complete_count_in_period END,
                    period_started = CASE WHEN $p > 0 AND $n - period_started >= $p THEN $n ELSE period_started END
                WHERE account_id = $a AND code = $c;
                """, ("$a", account), ("$c", code), ("$n", now), ("$p", period));
        }
        return ActionResult.Json(History(db, account));
    }

    static double PeriodHours(JsonObject element) =>
        element["show_period"] is JsonValue value && double.TryParse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var hours) ? hours : 0d;
}
