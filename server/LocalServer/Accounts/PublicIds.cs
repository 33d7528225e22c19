using System.Globalization;
using LocalServer.Storage;

namespace LocalServer.Accounts;

/// <summary>
/// The id other players see of an account. A guest's external id is its device id, which is all a login needs, so
/// other players get "u" and the account number instead, and the server maps that back when it is asked for.
/// </summary>
internal static class PublicIds
{
    const string Prefix = "u";

    /// <summary>The id to show to anybody but the account itself.</summary>
    public static string Of(Row account) => Of(account.Text("network"), account.Long("id"), account.Text("eid"));

    /// <summary>The id to show of the account numbered <paramref name="id"/>, of that network and external id.</summary>
    public static string Of(string network, long id, string eid) =>
        network == AccountStore.GuestNetwork ? Prefix + id.ToString(CultureInfo.InvariantCulture) : eid;

    /// <summary>The account behind an id another player was given, or behind an external id.</summary>
    public static Row? Find(DbSession db, string id)
    {
        if (id.Length > Prefix.Length && id.StartsWith(Prefix, StringComparison.Ordinal)
            && long.TryParse(id.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && db.QuerySingle("SELECT * FROM accounts WHERE id = $id AND network = $n;", ("$id", number), ("$n", AccountStore.GuestNetwork)) is { } guest)
            return guest;
        return AccountStore.FindByEid(db, id);
    }
}
