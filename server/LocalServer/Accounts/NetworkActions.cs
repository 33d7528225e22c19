using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.Protocol;
using LocalServer.Social;
using LocalServer.Storage;

namespace LocalServer.Accounts;

/// <summary>
/// "changeNetwork", "disconnect" and "setActiveBalance": moving a device between its guest account and a social
/// account. A social or Apple identity counts only when a live token of its network proves it.
/// </summary>
internal static class NetworkActions
{
    public const string SocialNetwork = "fb";
    const long MergeOfferSeconds = 600;
    const string Guest = "guest";
    const string Social = "social";
    const string MergeKind = "merge";

    /// <summary>
    /// What the player wrote of their profile, their statistics, when they last collected each bonus and gift, and
    /// the episode they play.
    /// </summary>
    static readonly string[] PlayerColumns =
    [
        "game_nickname", "game_avatar", "game_birthday", "game_country", "game_location", "game_sex", "game_status", "email",
        "bought_cards", "used_boosters", "rounds", "bingos", "current_stars", "awarded_stars",
        "last_daily", "daily_count", "last_3h", "last_tickets_gift", "last_boosters_gift", "last_free_pack", "active_episode",
    ];

    public static ActionResult ChangeNetwork(ActionContext context)
    {
        var (socialId, network) = IdentityOf(context.Fields.Required("eid"));
        ProveSocialIdentity(context, ProofId(socialId, network), context.Fields["external_data"]);
        var db = context.Db;
        var session = context.Session;
        var caller = AccountStore.Load(db, session.AccountId);
        if (caller.Text("network") != AccountStore.GuestNetwork)
            throw new ApiException(ErrorCodes.VerificationFailed, "Only a guest account changes its network");
        var eid = socialId + "|" + network;
        if (AccountStore.FindByEid(db, eid) is not { } social)
        {
            // The guest becomes the social account, so that unlinking later gives the device a fresh guest.
            var (first, last) = Names(db, socialId, network);
            db.Execute(
                "UPDATE accounts SET eid = $eid, network = $n, social_id = $s, first_name = $f, last_name = $l WHERE id = $id;",
                ("$eid", eid), ("$n", network), ("$s", ProofId(socialId, network)), ("$f", first), ("$l", last), ("$id", caller.Long("id")));
            Chat.ChatService.Renamed(db, caller.Text("eid"), eid);
            return Linked(context, caller.Long("id"), eid, network);
        }
        // A guest without progress has nothing to keep; otherwise the player chooses which balance stays.
        if (!HasProgress(db, caller))
            return Linked(context, social.Long("id"), eid, network);
        db.Execute(
            """
            INSERT INTO pending_merges (gid, guest_account_id, social_account_id, offered_at, guest_key_hash) VALUES ($g, $guest, $social, $t, $k)
            ON CONFLICT(gid) DO UPDATE SET guest_account_id = $guest, social_account_id = $social, offered_at = $t, guest_key_hash = $k,
                choice = NULL, chosen_key_hash = NULL;
            """,
            ("$g", session.Gid), ("$guest", caller.Long("id")), ("$social", social.Long("id")), ("$t", context.Now), ("$k", session.Hash));
        return ActionResult.Json(new JsonObject
        {
            ["connected"] = 1,
            ["choose_balance"] = new JsonObject { [Guest] = Balance(context, caller), [Social] = Balance(context, social) },
        });
    }

    /// <summary>
    /// Unlinks the device. No key is sent, so the device id alone can do no more than this: the answer is only the
    /// device's own guest identity.
    /// </summary>
    public static ActionResult Disconnect(ActionContext context)
    {
        var gid = LoginActions.CheckedDeviceId(context.Fields);
        var db = context.Db;
        var device = db.QuerySingle("SELECT * FROM devices WHERE gid = $gid;", ("$gid", gid)) ?? throw ApiException.BadField("gid");
        if (device["linked_account_id"] is long linked)
            db.Execute("UPDATE auth_keys SET revoked = 1 WHERE account_id = $a AND gid = $g;", ("$a", linked), ("$g", gid));
        var eid = gid + "|" + AccountStore.GuestNetwork;
        var guest = AccountStore.FindByEid(db, eid)?.Long("id") ?? AccountStore.CreateGuest(db, eid, context.Now, context.Catalogues.Rules.NewPlayer);
        db.Execute("UPDATE devices SET linked_account_id = NULL, guest_account_id = $a WHERE gid = $g;", ("$a", guest), ("$g", gid));
        db.Execute("DELETE FROM pending_merges WHERE gid = $g;", ("$g", gid));
        var key = AuthKeys.Issue(db, guest, gid, verified: true, context.Now);
        return ActionResult.Json(new JsonObject
        {
            ["userAuthData"] = new JsonObject { ["idExternal"] = eid, ["authKey"] = key, ["network"] = AccountStore.GuestNetwork },
        });
    }

    /// <summary>
    /// Takes the player's choice of an offered merge: "guest" will move the guest's balance onto the social account,
    /// "social" keeps it as it is. Only the key the guest asked for the merge with chooses, or chooses again, so the
    /// device id alone cannot replace the player's choice. The answer's key stays unverified and nothing is settled
    /// until the player request proves the social identity with it (<see cref="SettleChosenMerge"/>).
    /// </summary>
    public static ActionResult SetActiveBalance(ActionContext context)
    {
        var gid = LoginActions.CheckedDeviceId(context.Fields);
        var eid = context.Fields.Required("eid");
        var choice = context.Fields.Required("activeBalance");
        if (choice is not (Guest or Social))
            throw ApiException.BadField("activeBalance");
        var db = context.Db;
        var session = context.Session;
        var offer = db.QuerySingle(
            """
            SELECT m.* FROM pending_merges m JOIN accounts s ON s.id = m.social_account_id
            WHERE m.gid = $g AND s.eid = $eid AND m.offered_at > $since AND m.guest_account_id = $guest AND m.guest_key_hash = $k;
            """,
            ("$g", gid), ("$eid", eid), ("$since", context.Now - MergeOfferSeconds), ("$guest", session.AccountId), ("$k", session.Hash))
            ?? throw new ApiException(ErrorCodes.VerificationFailed, "No merge of accounts is offered to this device");
        var key = AuthKeys.Issue(db, offer.Long("social_account_id"), gid, verified: false, context.Now);
        db.Execute(
            "UPDATE pending_merges SET choice = $c, chosen_key_hash = $h WHERE gid = $g;",
            ("$c", choice), ("$h", AuthKeys.Hash(key)), ("$g", gid));
        return ActionResult.Json(new JsonObject
        {
            ["userAuthData"] = new JsonObject { ["idExternal"] = eid, ["authKey"] = key, ["network"] = IdentityOf(eid).Network, ["connected"] = 1 },
        });
    }

    /// <summary>
    /// Settles the merge chosen with this key, once the key has proven the social identity: either way the guest
    /// account is used up and the device is linked to the social account; the device later gets a fresh guest.
    /// </summary>
    public static void SettleChosenMerge(ActionContext context, SessionKey session)
    {
        var db = context.Db;
        if (db.QuerySingle("SELECT * FROM pending_merges WHERE gid = $g AND chosen_key_hash = $h;", ("$g", session.Gid), ("$h", session.Hash)) is not { } merge)
            return;
        var guest = AccountStore.Load(db, merge.Long("guest_account_id"));
        var socialId = merge.Long("social_account_id");
        if (merge.Text("choice") == Guest)
        {
            MoveBalance(context, guest, AccountStore.Load(db, socialId));
            MovePlayer(db, guest.Long("id"), socialId);
            ProgressMerge.Move(context, guest.Long("id"), socialId, MergeKind);
        }
        MovePurchases(db, guest.Long("id"), socialId);
        db.Execute(
            "UPDATE accounts SET eid = $retired, network = $n WHERE id = $id;",
            ("$retired", "merged:" + guest.Long("id")), ("$n", AccountStore.MergedNetwork), ("$id", guest.Long("id")));
        Chat.ChatService.Renamed(db, guest.Text("eid"), "merged:" + guest.Long("id"));
        // A used-up guest is nobody's any more: its keys would still play it (a key need not name its account).
        db.Execute("UPDATE auth_keys SET revoked = 1 WHERE account_id = $id AND revoked = 0;", ("$id", guest.Long("id")));
        db.Execute("DELETE FROM pending_merges WHERE gid = $g;", ("$g", session.Gid));
        db.Execute("UPDATE devices SET linked_account_id = $a WHERE gid = $g;", ("$a", socialId), ("$g", session.Gid));
    }

    /// <summary>"fb" and Apple's "agc": the networks whose tokens the server can check; Google's sign-in carries no proof.</summary>
    public static (string Id, string Network) IdentityOf(string eid)
    {
        var bar = eid.LastIndexOf('|');
        var network = bar > 0 ? eid[(bar + 1)..] : "";
        if (network is not (SocialNetwork or AppleRoutes.Network))
            throw new ApiException(ErrorCodes.WrongUser, "This network's identity cannot be proven");
        return (eid[..bar], network);
    }

    /// <summary>The id a token proves: a social user's own id, an Apple user's id kept apart by its prefix.</summary>
    public static string ProofId(string id, string network) => network == AppleRoutes.Network ? AppleRoutes.TokenPrefix + id : id;

    public static bool IsProvenNetwork(string network) => network is SocialNetwork or AppleRoutes.Network;

    static (string First, string Last) Names(DbSession db, string socialId, string network)
    {
        if (network == AppleRoutes.Network)
            return AppleRoutes.Users.TryGetValue(socialId, out var user) ? (user.GivenName, user.FamilyName) : ("", "");
        var profile = SocialUsers.Find(db, socialId)!;
        return (profile.Text("first_name"), profile.Text("last_name"));
    }

    public static void ProveSocialIdentity(ActionContext context, string socialId, string? token)
    {
        var grant = SocialTokens.Find(context.Db, context.Server.Secrets[ServerSecrets.SocialTokenKey], token, context.Now);
        if (grant is null || grant.SocialId != socialId)
            throw new ApiException(ErrorCodes.WrongUser, "Social identity not proven");
    }

    static ActionResult Linked(ActionContext context, long accountId, string eid, string network)
    {
        var gid = context.Fields.Required("gid");
        context.Db.Execute("UPDATE devices SET linked_account_id = $a WHERE gid = $g;", ("$a", accountId), ("$g", gid));
        var identity = new JsonObject
        {
            ["idExternal"] = eid,
            ["authKey"] = AuthKeys.Issue(context.Db, accountId, gid, verified: true, context.Now),
            ["network"] = network,
        };
        return ActionResult.Json(new JsonObject { ["connected"] = 1, ["userAuthData"] = identity });
    }

    /// <summary>
    /// Whether an account holds anything the player would miss: experience, rounds, a purchase, or any change of its
    /// balance since it was made (a bonus, a gift, a bought pack).
    /// </summary>
    static bool HasProgress(DbSession db, Row account) =>
        account.Long("rating") > 0 || account.Long("rounds") > 0
        || db.Scalar("SELECT 1 FROM purchases WHERE account_id = $a LIMIT 1;", ("$a", account.Long("id"))) is not null
        || db.Scalar("SELECT 1 FROM ledger WHERE account_id = $a AND kind <> 'new_account' LIMIT 1;", ("$a", account.Long("id"))) is not null;

    /// <summary>What the merge popup shows of an account; "progress" is the percent of its level's rating range.</summary>
    static JsonObject Balance(ActionContext context, Row account)
    {
        var boosters = (long)context.Db.Scalar("SELECT COALESCE(SUM(amount), 0) FROM items WHERE account_id = $a;", ("$a", account.Long("id")))!;
        var level = context.Catalogues.Level(account.Long("level"));
        var lower = level?["ratingLowerLimit"]?.GetValue<long>() ?? 0;
        var upper = level?["ratingUpperLimit"]?.GetValue<long>() ?? 0;
        var progress = upper > lower ? Math.Clamp((account.Long("rating") - lower) * 100 / (upper - lower), 0, 100) : 0;
        return new JsonObject
        {
            ["credits"] = account.Long("credits"),
            ["boosters"] = boosters,
            ["progress"] = progress,
            ["level"] = account.Long("level"),
        };
    }

    /// <summary>
    /// The guest's balance replaces the social account's: its credits, items and card packs go through the grants, a
    /// ledger row on each side (the social account's for the difference, the guest's for all it gives up); its coins,
    /// rating, level and bought actions go with them. The used-up guest is left with none of it.
    /// </summary>
    static void MoveBalance(ActionContext context, Row guest, Row social)
    {
        var db = context.Db;
        var socialId = social.Long("id");
        var guestId = guest.Long("id");
        // The social account holds a row of every item the guest has, with the guest's dates, for the grant to fill.
        db.Execute(
            """
            INSERT INTO items (account_id, item_id, code, subcode, amount, date_buy, date_expired, enabled)
            SELECT $social, item_id, code, subcode, 0, date_buy, date_expired, enabled FROM items WHERE account_id = $guest
            ON CONFLICT (account_id, item_id) DO UPDATE SET
                code = excluded.code, subcode = excluded.subcode, date_buy = excluded.date_buy, date_expired = excluded.date_expired, enabled = excluded.enabled;
            """,
            ("$social", socialId), ("$guest", guestId));
        var guestItems = Amounts(db, "SELECT item_id AS k, amount FROM items WHERE account_id = $a;", guestId);
        var socialItems = Amounts(db, "SELECT item_id AS k, amount FROM items WHERE account_id = $a;", socialId);
        var guestPacks = Amounts(db, "SELECT code AS k, amount FROM card_packs WHERE account_id = $a;", guestId);
        var socialPacks = Amounts(db, "SELECT code AS k, amount FROM card_packs WHERE account_id = $a;", socialId);
        var received = new Grant(guest.Long("credits") - social.Long("credits"))
        {
            Items = Difference(guestItems, socialItems).ToDictionary(d => int.Parse(d.Key, CultureInfo.InvariantCulture), d => d.Value),
            Packs = Difference(guestPacks, socialPacks).ToDictionary(d => d.Key, d => (int)d.Value),
        };
        var given = new Grant(-guest.Long("credits"))
        {
            Items = guestItems.ToDictionary(i => int.Parse(i.Key, CultureInfo.InvariantCulture), i => -i.Value),
            Packs = guestPacks.ToDictionary(p => p.Key, p => (int)-p.Value),
        };
        Grants.Give(context, socialId, MergeKind, received, "guest:" + guestId);
        Grants.Give(context, guestId, MergeKind, given, "social:" + socialId);
        db.Execute(
            "UPDATE accounts SET coins = $coins, rating = $r, level = $l WHERE id = $id;",
            ("$coins", guest.Long("coins")), ("$r", guest.Long("rating")), ("$l", guest.Long("level")), ("$id", socialId));
        db.Execute("UPDATE accounts SET coins = 0 WHERE id = $id;", ("$id", guestId));
        db.Execute("DELETE FROM action_credits WHERE account_id = $id;", ("$id", socialId));
        db.Execute("UPDATE action_credits SET account_id = $id WHERE account_id = $guest;", ("$id", socialId), ("$guest", guestId));
    }

    /// <summary>
    /// The player whose balance is kept comes with it: the profile they wrote, their statistics, and the times of the
    /// bonuses and gifts they collected, so that a bonus the kept balance already holds is not collected again today.
    /// </summary>
    static void MovePlayer(DbSession db, long guestId, long socialId)
    {
        var columns = string.Join(", ", PlayerColumns);
        db.Execute(
            $"UPDATE accounts SET ({columns}) = (SELECT {columns} FROM accounts WHERE id = $guest) WHERE id = $social;",
            ("$guest", guestId), ("$social", socialId));
    }

    static Dictionary<string, long> Amounts(DbSession db, string sql, long accountId) =>
        db.Query(sql, ("$a", accountId)).ToDictionary(r => Convert.ToString(r["k"], CultureInfo.InvariantCulture)!, r => r.Long("amount"), StringComparer.Ordinal);

    /// <summary>What takes <paramref name="from"/> to <paramref name="to"/>, key by key; equal amounts are left out.</summary>
    static IEnumerable<KeyValuePair<string, long>> Difference(Dictionary<string, long> to, Dictionary<string, long> from) =>
        to.Keys.Union(from.Keys, StringComparer.Ordinal)
            .Select(k => KeyValuePair.Create(k, to.GetValueOrDefault(k) - from.GetValueOrDefault(k)))
            .Where(d => d.Value != 0);

    /// <summary>
    /// Whichever balance stays, what the player paid stays on record with the account that goes on: the purchases
    /// and the payer's totals, so no offer treats a paying player as a new one.
    /// </summary>
    static void MovePurchases(DbSession db, long guestId, long socialId)
    {
        db.Execute("UPDATE purchases SET account_id = $social WHERE account_id = $guest;", ("$social", socialId), ("$guest", guestId));
        // A payment the guest made whose receipt is not yet redeemed (its answer lost on the way) is owed to the
        // account that goes on, which redeems it on the same device.
        db.Execute(
            "UPDATE store_transactions SET buyer = $social WHERE buyer = $guest AND redeemed_by IS NULL;",
            ("$social", Billing.BillingActions.BuyerOf(socialId)), ("$guest", Billing.BillingActions.BuyerOf(guestId)));
        db.Execute(
            """
            UPDATE accounts SET
                payer_sum = payer_sum + (SELECT payer_sum FROM accounts WHERE id = $guest),
                payer_cnt = payer_cnt + (SELECT payer_cnt FROM accounts WHERE id = $guest),
                payer_max = MAX(payer_max, (SELECT payer_max FROM accounts WHERE id = $guest))
            WHERE id = $social;
            """,
            ("$social", socialId), ("$guest", guestId));
        db.Execute("UPDATE accounts SET payer_sum = 0, payer_cnt = 0, payer_max = 0 WHERE id = $guest;", ("$guest", guestId));
    }
}
