using System.Security.Cryptography;
using LocalServer.Storage;

namespace LocalServer.Accounts;

/// <summary>
/// The id other players see of an account. A guest's external id is its device id, which is all a login needs, so
/// other players get the guest's public id instead, and the server maps that back when it is asked for. A new
/// guest's public id is drawn at random, so that no player's id follows from another's; the ids given before
/// ("u" and the account number) are kept, as players hold them.
/// </summary>
internal static class PublicIds
{
    const string Prefix = "u";
    const int RandomBytes = 10;

    /// <summary>A public id for a new guest.</summary>
    public static string New() => Prefix + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(RandomBytes));

    /// <summary>The id to show to anybody but the account itself.</summary>
    public static string Of(Row account) => Of(account.Text("network"), account.Text("public_id"), account.Text("eid"));

    /// <summary>The id to show of an account of that network, public id and external id.</summary>
    public static string Of(string network, string publicId, string eid) =>
        network == AccountStore.GuestNetwork ? publicId : eid;

    /// <summary>
    /// The account behind an id the viewer was shown: a guest's public id, another network's external id, or the
    /// viewer's own external id. Another guest's external id finds nothing, as any unknown id: it is that device's
    /// login, and no answer may tell whether a device has an account.
    /// </summary>
    public static Row? Find(DbSession db, string id, long viewer)
    {
        if (db.QuerySingle("SELECT * FROM accounts WHERE public_id = $p AND network = $n;", ("$p", id), ("$n", AccountStore.GuestNetwork)) is { } guest)
            return guest;
        return AccountStore.FindByEid(db, id) is { } account
            && (account.Text("network") != AccountStore.GuestNetwork || account.Long("id") == viewer)
            ? account
            : null;
    }
}
