using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Accounts;

/// <summary>What one award gives: credits, boosters by code, items the account holds by id, and holiday currency counted under its event.</summary>
internal sealed record Grant(long Credits, IReadOnlyDictionary<string, int>? Boosters = null)
{
    public static readonly Grant Nothing = new(0);

    /// <summary>Items by id, added to the rows the account already has; an id without a row pays nothing.</summary>
    public IReadOnlyDictionary<int, long>? Items { get; init; }

    /// <summary>Card packs by code; a code the catalogue does not know pays nothing.</summary>
    public IReadOnlyDictionary<string, int>? Packs { get; init; }

    public long HolidayCurrency { get; init; }

    /// <summary>The holiday event the currency is counted under; required with any holiday currency.</summary>
    public string HolidayEvent { get; init; } = "";
}

/// <summary>
/// The one place where the server gives an account goods: the balances change and the ledger records the change,
/// with the balance after it, for credits, boosters, card packs and holiday currency alike.
/// </summary>
internal static class Grants
{
    /// <summary>Gives <paramref name="grant"/> and returns the credits after it; booster codes the catalogue does not know are not paid.</summary>
    public static long Give(ActionContext context, string kind, Grant grant, string reference = "") =>
        Give(context, context.Session.AccountId, kind, grant, reference);

    /// <summary>
    /// Gives <paramref name="grant"/> to the account <paramref name="accountId"/>, which need not be the caller's (a merge
    /// moves goods between two accounts). A negative pack count takes packs the account holds; more than it holds takes none.
    /// </summary>
    public static long Give(ActionContext context, long accountId, string kind, Grant grant, string reference)
    {
        var db = context.Db;
        var packs = new JsonObject();
        foreach (var (code, count) in grant.Packs ?? new Dictionary<string, int>())
        {
            if (count == 0 || !context.Catalogues.Cards.Packs.TryGetValue(code, out var pack))
                continue;
            var changed = count > 0
                ? db.Execute(
                    """
                    INSERT INTO card_packs (account_id, pack_id, code, amount) VALUES ($a, $p, $c, $n)
                    ON CONFLICT (account_id, pack_id) DO UPDATE SET amount = amount + $n;
                    """,
                    ("$a", accountId), ("$p", pack.Id), ("$c", pack.Code), ("$n", count))
                : db.Execute(
                    "UPDATE card_packs SET amount = amount + $n WHERE account_id = $a AND pack_id = $p AND amount + $n >= 0;",
                    ("$a", accountId), ("$p", pack.Id), ("$n", count));
            if (changed > 0)
                packs[code] = (packs[code]?.GetValue<int>() ?? 0) + count;
        }
        return Give(db, context.Catalogues.Bonus.BoosterIds, accountId, context.Now, kind, grant, reference, packs);
    }

    static long Give(DbSession db, IReadOnlyDictionary<string, int> boosterIds, long accountId, long now, string kind, Grant grant, string reference, JsonObject packs)
    {
        var delta = new JsonObject();
        foreach (var (code, amount) in grant.Boosters ?? new Dictionary<string, int>())
        {
            if (amount == 0 || !boosterIds.TryGetValue(code, out var itemId))
                continue;
            AddItem(db, accountId, itemId, code, amount);
            var key = itemId.ToString(CultureInfo.InvariantCulture);
            delta[key] = (delta[key]?.GetValue<int>() ?? 0) + amount;
        }
        foreach (var (itemId, amount) in grant.Items ?? new Dictionary<int, long>())
        {
            if (amount == 0 || db.Execute("UPDATE items SET amount = amount + $n WHERE account_id = $a AND item_id = $i;", ("$n", amount), ("$a", accountId), ("$i", itemId)) == 0)
                continue;
            var key = itemId.ToString(CultureInfo.InvariantCulture);
            delta[key] = (delta[key]?.GetValue<long>() ?? 0) + amount;
        }
        if (grant.Credits != 0)
            db.Execute("UPDATE accounts SET credits = credits + $c WHERE id = $id;", ("$c", grant.Credits), ("$id", accountId));
        if (grant.HolidayCurrency != 0)
        {
            if (grant.HolidayEvent.Length == 0)
                throw new InvalidOperationException("holiday currency needs its event");
            db.Execute(
                "INSERT INTO holiday_wallets (account_id, event_id, earned) VALUES ($a, $e, $n) ON CONFLICT (account_id, event_id) DO UPDATE SET earned = earned + $n;",
                ("$a", accountId), ("$e", grant.HolidayEvent), ("$n", grant.HolidayCurrency));
            if (reference.Length == 0)
                reference = grant.HolidayEvent;
        }
        return Record(db, accountId, now, kind, reference, grant.Credits, delta, grant.HolidayCurrency, packs);
    }

    /// <summary>
    /// Records holiday currency that went with its wallet from one account to another: the caller has moved the
    /// wallet, so only the ledger changes.
    /// </summary>
    public static void MovedHoliday(ActionContext context, long accountId, string kind, long amount, string reference) =>
        Record(context.Db, accountId, context.Now, kind, reference, 0, new JsonObject(), amount, new JsonObject());

    static long Record(DbSession db, long accountId, long now, string kind, string reference, long credits, JsonObject delta, long holiday, JsonObject packs)
    {
        var after = AccountStore.Load(db, accountId).Long("credits");
        db.Execute(
            "INSERT INTO ledger (account_id, time, kind, ref, delta_credits, delta_items, credits_after, delta_holiday, delta_packs) VALUES ($a, $t, $k, $r, $c, $i, $after, $h, $p);",
            ("$a", accountId), ("$t", now), ("$k", kind), ("$r", reference), ("$c", credits), ("$i", ServerJson.Write(delta)), ("$after", after),
            ("$h", holiday), ("$p", ServerJson.Write(packs)));
        return after;
    }

    /// <summary>Records packs the account used up, which the caller has already taken away.</summary>
    public static void Spent(ActionContext context, string kind, IReadOnlyDictionary<string, int> packs) =>
        Give(context.Db, context.Catalogues.Bonus.BoosterIds, context.Session.AccountId, context.Now, kind, Grant.Nothing, "",
            new JsonObject([.. packs.Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))]));

    /// <summary>A negative amount takes items away; the row never goes below zero.</summary>
    public static void AddItem(DbSession db, long accountId, int itemId, string code, int amount) =>
        db.Execute(
            """
            INSERT INTO items (account_id, item_id, code, subcode, amount) VALUES ($a, $i, 'powerup', $s, MAX($n, 0))
            ON CONFLICT (account_id, item_id) DO UPDATE SET amount = MAX(amount + $n, 0);
            """,
            ("$a", accountId), ("$i", itemId), ("$s", code), ("$n", amount));
}
