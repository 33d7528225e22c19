using LocalServer.Accounts;
using LocalServer.Protocol;

namespace LocalServer.Bonus;

/// <summary>Credits tickets and boosters to an account through the one grant place, which writes the ledger.</summary>
internal static class BonusGrants
{
    public static void Grant(ActionContext context, string kind, long credits, IReadOnlyDictionary<string, int> boosters) =>
        Grants.Give(context, kind, new Accounts.Grant(credits, boosters));

    /// <summary>A negative amount takes items away; the row never goes below zero.</summary>
    public static void AddItem(ActionContext context, int itemId, string code, int amount) =>
        Grants.AddItem(context.Db, context.Session.AccountId, itemId, code, amount);

    public static int ItemAmount(ActionContext context, int itemId) =>
        (int)(long)(context.Db.Scalar(
            "SELECT COALESCE(SUM(amount), 0) FROM items WHERE account_id = $a AND item_id = $i;",
            ("$a", context.Session.AccountId), ("$i", itemId)) ?? 0L);
}
