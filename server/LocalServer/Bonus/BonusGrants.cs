using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Protocol;

namespace LocalServer.Bonus;

/// <summary>Credits tickets and boosters to an account and writes the change to the ledger.</summary>
internal static class BonusGrants
{
    public static void Grant(ActionContext context, string kind, long credits, IReadOnlyDictionary<string, int> boosters)
    {
        var db = context.Db;
        var id = context.Session.AccountId;
        var delta = new JsonObject();
        foreach (var (code, amount) in boosters)
        {
            var itemId = context.Catalogues.Bonus.BoosterIds[code];
            AddItem(context, itemId, code, amount);
            delta[itemId.ToString(System.Globalization.CultureInfo.InvariantCulture)] = amount;
        }
        if (credits != 0)
            db.Execute("UPDATE accounts SET credits = credits + $c WHERE id = $id;", ("$c", credits), ("$id", id));
        var after = AccountStore.Load(db, id).Long("credits");
        AccountStore.Ledger(db, id, context.Now, kind, "", credits, ServerJson.Write(delta), after);
    }

    /// <summary>A negative amount takes items away; the row never goes below zero.</summary>
    public static void AddItem(ActionContext context, int itemId, string code, int amount) =>
        context.Db.Execute(
            """
            INSERT INTO items (account_id, item_id, code, subcode, amount) VALUES ($a, $i, 'powerup', $s, MAX($n, 0))
            ON CONFLICT (account_id, item_id) DO UPDATE SET amount = MAX(amount + $n, 0);
            """,
            ("$a", context.Session.AccountId), ("$i", itemId), ("$s", code), ("$n", amount));

    public static int ItemAmount(ActionContext context, int itemId) =>
        (int)(long)(context.Db.Scalar(
            "SELECT COALESCE(SUM(amount), 0) FROM items WHERE account_id = $a AND item_id = $i;",
            ("$a", context.Session.AccountId), ("$i", itemId)) ?? 0L);
}
