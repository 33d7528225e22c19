/*
 * Signs a player in through two requests. LoadUserAuthData finds or creates the device's guest
 * account, updates the device row and issues a key, either for that guest or for the account
 * linked to the device. GetUserData then works on the account of the key's session: it proves a
 * social identity if the key is still unverified, records the login and assembles the whole
 * account. Its steps depend on their order, because the answer needs the login time from before
 * this visit but the other columns as they stand after it.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using LocalServer.Collections;
using LocalServer.Protocol;
using LocalServer.Quests;
using LocalServer.Storage;

namespace LocalServer.Accounts;

/// <summary>"loadUserAuthData" (the device's identity and a fresh key) and "getUserData" (the whole account).</summary>
internal static partial class LoginActions
{
    /// <summary>
    /// A device "abc" has the guest eid "abc|gst".
    /// </summary>
    const string GuestSuffix = "|" + AccountStore.GuestNetwork;
    const long SecondsPerDay = 86400;
    /// <summary>
    /// Measured in elapsed seconds, 7 * 86400 = 604,800, and not in calendar days like the streak.
    /// </summary>
    const long ReturnAfterDays = 7;
    const int MaxDeepLinkChars = 64 * 1024;

    public static ActionResult LoadUserAuthData(ActionContext context)
    {
        // Checked first, because the eid is built from it.
        var gid = CheckedDeviceId(context.Fields);
        var eid = gid + GuestSuffix;
        // The client must send the eid that its gid leads to; any other value is refused before
        // anything is read or written.
        if (context.Fields.Required("eid") != eid)
            throw ApiException.BadField("eid");
        var db = context.Db;
        // Read before RecordDevice writes the row, so that null still tells a device seen for the
        // first time.
        var device = db.QuerySingle("SELECT * FROM devices WHERE gid = $gid;", ("$gid", gid));
        // The guest account is found or made even if the device is linked to another account,
        // since the device row always names its guest.
        var guest = AccountStore.FindByEid(db, eid)?.Long("id") ?? AccountStore.CreateGuest(db, eid, context.Now, context.Catalogues.Rules.NewPlayer);
        RecordDevice(context, gid, guest, device is null);
        // The pattern fails for an unknown device and for a NULL column alike, and both mean that
        // the device plays as its guest.
        var linked = device?["linked_account_id"] is long id ? AccountStore.Load(db, id) : null;
        var account = linked ?? AccountStore.Load(db, guest);
        var isGuest = linked is null;
        // A guest's key is verified from the start. A linked account's key is not, and GetUserData
        // demands a social proof before using it. Issuing also revokes the earlier keys of this
        // account on this device.
        var key = AuthKeys.Issue(db, account.Long("id"), gid, verified: isGuest, context.Now);
        return ActionResult.Json(new JsonObject
        {
            ["idExternal"] = account.Text("eid"),
            ["authKey"] = key,
            ["connected"] = isGuest ? 0 : 1,
            ["network"] = account.Text("network"),
        });
    }

    public static ActionResult GetUserData(ActionContext context)
    {
        var session = context.Session;
        var db = context.Db;
        // Comes before all the recording below, so a proof that throws leaves this method without
        // a login being counted.
        if (!session.Verified)
            VerifyWithSocialToken(context, session);
        // Keeps the row as it was before this login; its last_login is passed to AccountJson
        // further down, after RecordLogin has overwritten the column.
        var before = AccountStore.Load(db, session.AccountId);
        RecordLogin(db, before, context.Now);
        RecordDeepLink(context);
        DeliverPendingNotices(db, session.AccountId);
        EpisodeActions.ChooseActiveEpisode(context, session.AccountId);
        // Loaded again to pick up the streak, the return promo flag and the active episode written
        // above.
        var account = AccountStore.Load(db, session.AccountId);
        var json = AccountJson.Account(
            account, AccountStore.Items(db, session.AccountId), AccountStore.Notifications(db, session.AccountId),
            session.Key, context.Now, before.Long("last_login"));
        // From here on the empty objects made by AccountJson.Account are replaced with stored
        // records. These assignments must follow that call, which creates the object they write
        // to.
        json["shopElementsHistory"] = Billing.ShopElementActions.History(db, session.AccountId);
        json["rewardedVideoHistory"] = Ads.AdActions.History(context, session.AccountId, Ads.AdActions.Rewarded);
        json["interstitialAdHistory"] = Ads.AdActions.History(context, session.AccountId, Ads.AdActions.Interstitial);
        json["promosHistory"] = Promos.PromoActions.History(db, session.AccountId);
        json["achievements"] = QuestRecords.AchievementsJson(db, session.AccountId);
        json["achievementsCounters"] = QuestRecords.CountersJson(db, session.AccountId);
        json["quests"] = QuestRecords.QuestsJson(db, session.AccountId);
        json["questsShowHistory"] = QuestRecords.ShowHistoryJson(db, session.AccountId);
        json["cardsPacks"] = CardActions.PacksJson(context);
        json["cardsCollections"] = CardActions.CollectionsJson(context);
        json["collections"] = EpisodeActions.CollectionsJson(context);
        return ActionResult.Json(new JsonObject { ["account"] = json });
    }

    /// <summary>
    /// Notices the server holds for whoever signs in next (a recovery of the database that could not read it all)
    /// become that player's notifications: on the game's own server, the one player of this machine.
    /// </summary>
    static void DeliverPendingNotices(DbSession db, long accountId)
    {
        // The notices are cleared only if some were copied, and clearing them keeps the next
        // player to sign in from getting them too. GetUserData calls this before it reads the
        // notifications, so they appear in the same answer.
        if (db.Execute(
                "INSERT INTO user_notifications (account_id, code, params) SELECT $a, code, params FROM pending_notices ORDER BY id;",
                ("$a", accountId)) > 0)
            db.Execute("DELETE FROM pending_notices;");
    }

    /// <summary>The device id of the request: 1 to 64 letters, digits, "_" or "-".</summary>
    public static string CheckedDeviceId(RequestFields fields)
    {
        var gid = fields.Required("gid");
        return DeviceId().IsMatch(gid) ? gid : throw ApiException.BadField("gid");
    }

    /// <summary>A social account's key counts once a live token of that social id comes with the player request.</summary>
    static void VerifyWithSocialToken(ActionContext context, SessionKey session)
    {
        var account = AccountStore.Load(context.Db, session.AccountId);
        // An account on a network that cannot be proven has no way to verify its key here, so the
        // request ends.
        if (!NetworkActions.IsProvenNetwork(account.Text("network")))
            throw new ApiException(ErrorCodes.WrongUser, "Social identity not proven");
        // Must stay ahead of the update: the key is marked as verified only if this call returns
        // without throwing.
        NetworkActions.ProveSocialIdentity(context, account.Text("social_id"), context.Fields["external_data"]);
        context.Db.Execute("UPDATE auth_keys SET verified = 1 WHERE key_hash = $h;", ("$h", session.Hash));
        NetworkActions.SettleChosenMerge(context, session);
    }

    static void RecordDevice(ActionContext context, string gid, long guestAccount, bool isNew)
    {
        var fields = context.Fields;
        // The insert sets only the identity and the times; the update below then fills in the rest
        // for new and known devices alike. That keeps first_seen fixed after the first visit, and
        // linked_account_id is left untouched.
        if (isNew)
        {
            context.Db.Execute(
                "INSERT INTO devices (gid, guest_account_id, first_seen, last_seen) VALUES ($gid, $a, $t, $t);",
                ("$gid", gid), ("$a", guestAccount), ("$t", context.Now));
        }
        context.Db.Execute(
            "UPDATE devices SET guest_account_id = $a, v = $v, network = $n, lang = $l, vendor = $vendor, adid = $adid, last_seen = $t WHERE gid = $gid;",
            ("$a", guestAccount), ("$v", fields.Text("v")), ("$n", fields.Text("network")), ("$l", fields.Text("lang")),
            ("$vendor", fields.Text("vendor")), ("$adid", fields.Text("adid")), ("$t", context.Now), ("$gid", gid));
    }

    /// <summary>The day streak counts consecutive UTC days with a login; a return after a week asks for the return promo.</summary>
    static void RecordLogin(DbSession db, Row account, long now)
    {
        var id = account.Long("id");
        var last = account.Long("last_login");
        var today = now / SecondsPerDay;
        var lastDay = last / SecondsPerDay;
        var streak = account.Long("consecutive_days");
        // With a last login on day 100 and a streak of 4, a login on day 101 gives 5, one on day
        // 102 gives 1, and another on day 100 keeps 4. Math.Max lifts a stored 0 to 1 on a
        // repeated login the same day.
        var newStreak = last == 0 || today > lastDay + 1 ? 1 : today == lastDay + 1 ? streak + 1 : Math.Max(streak, 1);
        // A further login on the same day normally leaves the streak alone, and
        // consecutive_changed then keeps its earlier time.
        if (newStreak != streak)
        {
            AccountStore.Set(db, id, "consecutive_days", newStreak);
            AccountStore.Set(db, id, "consecutive_changed", now);
        }
        // The test for 0 keeps a first login from counting as a return, since the distance from 0
        // would be far over a week. This method only sets the flag and does not clear it.
        if (last != 0 && now - last >= ReturnAfterDays * SecondsPerDay)
            AccountStore.Set(db, id, "need_return_promo", 1);
        AccountStore.Set(db, id, "last_login", now);
    }

    /// <summary>The dynamic-link parameters the client received, kept as sent (Base64 of a JSON object).</summary>
    static void RecordDeepLink(ActionContext context)
    {
        // A missing or empty field stores nothing; otherwise each load adds a row.
        if (context.Fields["additional_data"] is not { Length: > 0 } data)
            return;
        if (data.Length > MaxDeepLinkChars)
            throw ApiException.BadField("additional_data");
        context.Db.Execute(
            "INSERT INTO deep_links (account_id, time, data) VALUES ($a, $t, $d);",
            ("$a", context.Session.AccountId), ("$t", context.Now), ("$d", data));
    }

    /// <summary>
    /// The pattern leaves out "|", so a device id cannot contain the separator used in the guest
    /// eid.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex DeviceId();
}
