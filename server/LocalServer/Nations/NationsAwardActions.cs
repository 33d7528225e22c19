/*
 * Pays an account the award stored for it under the requested period and scope. It picks the
 * newest uncollected row, marks it collected, grants what the row records and answers with the
 * same rewards. The request only selects the row; the amounts come from the database and the
 * booster codes from the catalogue.
 */
using System.Text.Json.Nodes;
using LocalServer.Bonus;
using LocalServer.Protocol;

namespace LocalServer.Nations;

/// <summary>"collectNationsRankAward": pays a period-end award once, from the server's own record of it.</summary>
internal static class NationsAwardActions
{
    const string AlreadyPaid = "0020";

    public static ActionResult Collect(ActionContext context)
    {
        var period = context.Fields.Required("period");
        // Any non-zero number becomes 1, the value the queries compare with.
        var isWorld = context.Fields.RequiredInteger("isWorld") != 0 ? 1 : 0;
        var account = context.Session.AccountId;
        var award = context.Db.QuerySingle(
            "SELECT * FROM nations_awards WHERE account_id = $a AND period = $p AND is_world = $w AND collected_at = 0 ORDER BY period_key DESC LIMIT 1;",
            ("$a", account), ("$p", period), ("$w", isWorld));
        if (award is null)
        {
            // The same search without the collected_at condition tells an award already paid from
            // one that never existed.
            var paid = context.Db.Scalar("SELECT 1 FROM nations_awards WHERE account_id = $a AND period = $p AND is_world = $w;", ("$a", account), ("$p", period), ("$w", isWorld));
            throw paid is null
                ? new ApiException(ErrorCodes.VerificationFailed, "No award of this period is open")
                : new ApiException(AlreadyPaid, "The award of this period is collected");
        }
        // Matches on period_key, so only the chosen row is marked; an older open award of the same
        // period stays for a later call.
        context.Db.Execute(
            "UPDATE nations_awards SET collected_at = $now WHERE account_id = $a AND period_key = $k AND is_world = $w;",
            ("$now", context.Now), ("$a", account), ("$k", award.Text("period_key")), ("$w", isWorld));
        var record = ServerJson.TryParse(award.Text("award")) as JsonObject ?? [];
        var credits = record["credits"]?.GetValue<long>() ?? 0;
        var boosters = Split(context, record["boosters"]?.GetValue<int>() ?? 0);
        // A pack code missing from the card catalogue becomes null, which leaves it out of both
        // the grant and the answer.
        var packCode = record["cardsPack"]?.GetValue<string>() is { Length: > 0 } code && context.Catalogues.Cards.Packs.ContainsKey(code) ? code : null;
        Accounts.Grants.Give(context, "collectNationsRankAward", new Accounts.Grant(credits, boosters)
        {
            Packs = packCode is null ? null : new Dictionary<string, int> { [packCode] = 1 },
        });
        var rewards = new JsonObject();
        if (credits > 0)
            rewards["credits"] = credits;
        if (packCode is not null)
            rewards["cardspack"] = packCode;
        if (boosters.Count > 0)
            rewards["items"] = new JsonObject([.. boosters.Select(b => KeyValuePair.Create(b.Key, (JsonNode?)b.Value))]);
        return ActionResult.Json(new JsonObject { ["rewards"] = rewards });
    }

    /// <summary>An award's booster count, dealt over the configured boosters in turn.</summary>
    static Dictionary<string, int> Split(ActionContext context, int count)
    {
        // Codes unknown to the bonus catalogue are dropped first. A count of 5 over three codes
        // gives 2, 2 and 1; with no codes left the result is empty.
        var codes = NationsCatalogue.Load(context.Catalogues).BoosterCodes.Where(context.Catalogues.Bonus.BoosterIds.ContainsKey).ToArray();
        var split = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < count && codes.Length > 0; i++)
            split[codes[i % codes.Length]] = split.GetValueOrDefault(codes[i % codes.Length]) + 1;
        return split;
    }
}
