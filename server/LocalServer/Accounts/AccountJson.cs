/*
 * Turns database rows into the JSON objects the client receives. Account starts from UserFields,
 * adds the private state of the signed-in player and leaves several histories as empty objects,
 * which LoginActions.GetUserData replaces after the call. PublicRecord lists its own fields
 * instead of reusing UserFields, so a field added for the owner does not reach other players by
 * itself. Balance reads the database; the other builders work only from the rows and values passed
 * in, so their answer is as fresh as the rows the caller loaded.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.Storage;

namespace LocalServer.Accounts;

/// <summary>The account as the client's player parsers read it, built from the database.</summary>
internal static class AccountJson
{
    /// <summary>
    /// Divides the account's age into whole 24-hour periods, not calendar days: 86,399 seconds
    /// after creation gives 0 and 90,000 gives 1. UserFields raises a negative result to 0, for a
    /// creation time later than now.
    /// </summary>
    const long SecondsPerDay = 86400;

    /// <summary>Where an answer carries the balances the account holds after it.</summary>
    public const string BalanceKey = "userBalance";

    /// <summary>The whole account of "getUserData"; the first load after the account was made is its registration session.</summary>
    public static JsonObject Account(Row account, IReadOnlyList<Row> items, IReadOnlyList<Row> notifications, string authKey, long now, long previousLogin)
    {
        // UserFields builds a new object on each call, so the additions below change only this
        // answer. Credits, coins and level come from there.
        var json = UserFields(account, now);
        json["admin"] = account.Int("role");
        // The key has to be handed in by the caller, because the database holds only its hash and
        // the row cannot supply it.
        json["authKey"] = authKey;
        json["dailyBonusCount"] = account.Int("daily_count");
        json["lastTicketsGiftCollectTime"] = account.Long("last_tickets_gift");
        json["lastBoostersGiftCollectTime"] = account.Long("last_boosters_gift");
        json["lastFreePackTime"] = account.Long("last_free_pack");
        json["emailVerified"] = "";
        json["emailVerifiedDate"] = "";
        // Only the guest network counts as not connected; any other value of the column gives 1.
        json["connected"] = account.Text("network") == AccountStore.GuestNetwork ? 0 : 1;
        json["lang"] = account.Text("lang");
        // This needs the login time from before the current one. The caller must take it before
        // writing last_login, or each load would show the present moment as the last visit and no
        // account would ever be reported as newly registered.
        json["lastVisit"] = LastVisit(previousLogin);
        json["is_registr"] = previousLogin == 0 ? 1 : 0;
        json["uid"] = account.Long("id");
        json["GDPRAccepted"] = account.Int("gdpr_accepted") == 1 ? 1 : 0;
        // The same rows go out twice: here every item as a full record, and in "powerUps" only the
        // boosters in a shorter form.
        json["items"] = Items(items);
        json["powerUps"] = PowerUps(items);
        json["payerInfo"] = new JsonObject
        {
            ["sum"] = account.Double("payer_sum"),
            ["cnt"] = account.Int("payer_cnt"),
            ["max"] = account.Double("payer_max"),
        };
        // Decided by the number of payments, not their sum.
        json["payerStatus"] = account.Int("payer_cnt") > 0 ? "active_payer" : "not_payer";
        // GetUserData assigns the real content of this and the other empty objects below. Another
        // caller of this method would have to do the same, or the client gets them empty.
        json["promosHistory"] = new JsonObject();
        json["rewardedVideoHistory"] = new JsonObject();
        json["interstitialAdHistory"] = new JsonObject();
        json["shopElementsHistory"] = new JsonObject();
        json["soundLevel"] = account.Text("sound_level");
        json["userNotifications"] = Notifications(notifications);
        json["lastDailyBonusTime"] = account.Long("last_daily");
        json["last3HoursBonusTime"] = account.Long("last_3h");
        json["playedRoundsCountPerDay"] = 0;
        json["chatFont"] = account.Int("chat_font");
        json["currentDauber"] = 0;
        json["hallId"] = account.Int("hall_id");
        json["buyedCardsCount"] = account.Int("bought_cards");
        json["bingoCount"] = account.Int("bingos");
        // The column current_stars is sent under two names, here and as "currentStars" below; keep
        // both in step when changing either.
        json["stars"] = account.Int("current_stars");
        json["showPatterns"] = 1;
        json["noobRoundsCount"] = 0;
        json["roundCount"] = account.Int("rounds");
        json["usedBoostersCount"] = account.Int("used_boosters");
        json["needShowReturnPromo"] = account.Int("need_return_promo");
        json["currentStars"] = account.Int("current_stars");
        json["awardedStars"] = account.Int("awarded_stars");
        json["achievements"] = new JsonObject();
        json["achievementsCounters"] = new JsonObject();
        json["cardsPacks"] = new JsonObject();
        json["cardsCollections"] = new JsonObject();
        // The caller chooses the episode and loads the row again before this call, so the column
        // already holds the new choice.
        json["activeEpisode"] = account.Int("active_episode");
        json["collections"] = new JsonObject();
        json["quests"] = new JsonObject();
        json["questsShowHistory"] = new JsonObject();
        json["rank"] = Rank(account);
        return json;
    }

    /// <summary>The user fields of the own entry of "getUsersData" and "updateUserData".</summary>
    public static JsonObject UserFields(Row account, long now) => new()
    {
        ["idExternal"] = account.Text("eid"),
        ["network"] = account.Text("network"),
        ["level"] = account.Int("level"),
        ["daysAfterInstall"] = Math.Max(0, (now - account.Long("created")) / SecondsPerDay),
        ["rating"] = account.Long("rating"),
        ["brokerId"] = account.Int("broker_id"),
        ["coins"] = account.Long("coins"),
        ["credits"] = account.Long("credits"),
        ["age"] = 0,
        ["birthday"] = account.Text("birthday"),
        ["firstName"] = account.Text("first_name"),
        ["lastName"] = account.Text("last_name"),
        ["nickname"] = "",
        ["sex"] = account.Int("sex"),
        ["link"] = account.Text("link"),
        ["city"] = account.Text("city"),
        ["country"] = account.Text("country"),
        ["email"] = account.Text("email"),
        ["photoSocial"] = account.Text("photo"),
        ["isApp"] = 1,
        ["online"] = 1,
        ["gift"] = 1,
        ["helpRequest"] = 1,
        ["publicProfile"] = 1,
        ["payerCardsLayout"] = account.Int("cards_layout"),
        ["autoUseBoosters"] = account.Int("auto_use_boosters"),
        ["vip"] = 0,
        ["likes"] = Likes(),
        ["gameAge"] = 0,
        ["gameAvatar"] = account.Text("game_avatar"),
        ["gameBirthday"] = account.Text("game_birthday"),
        ["gameCountry"] = account.Text("game_country"),
        ["gameCurrentLocation"] = account.Text("game_location"),
        ["gameNickname"] = account.Text("game_nickname"),
        ["gameSex"] = account.Int("game_sex"),
        ["gameStatus"] = account.Text("game_status"),
        ["invitedFriends"] = 0,
    };

    /// <summary>What any player may see of another: no key, no mail, no balances, items or histories.</summary>
    public static JsonObject PublicRecord(Row account) => new()
    {
        ["idExternal"] = PublicIds.Of(account),
        ["network"] = account.Text("network"),
        ["firstName"] = account.Text("first_name"),
        ["lastName"] = account.Text("last_name"),
        ["gameNickname"] = account.Text("game_nickname"),
        ["gameAvatar"] = account.Text("game_avatar"),
        ["gameCountry"] = account.Text("game_country"),
        ["gameSex"] = account.Int("game_sex"),
        ["level"] = account.Int("level"),
        ["rating"] = account.Long("rating"),
        ["isApp"] = 1,
        ["online"] = 1,
        ["publicProfile"] = 1,
        ["gift"] = 1,
        ["helpRequest"] = 1,
        ["photoSocial"] = account.Text("photo"),
        ["likes"] = Likes(),
        ["rank"] = Rank(account),
        ["hallId"] = account.Int("hall_id"),
        ["buyedCardsCount"] = account.Int("bought_cards"),
        ["bingoCount"] = account.Int("bingos"),
    };

    /// <summary>One item record; the same shape goes wherever the client receives items.</summary>
    public static JsonObject Item(Row item) => new()
    {
        ["id"] = item.Int("item_id"),
        ["amount"] = item.Long("amount"),
        ["settings"] = null,
        ["dateBuy"] = item.Long("date_buy"),
        ["dateExpired"] = item.Long("date_expired"),
        ["enabled"] = item.Int("enabled") == 1 ? 1 : 0,
        ["code"] = item.Text("code"),
        ["subcode"] = item.Text("subcode"),
        ["type"] = "",
        ["use_count"] = 0,
        ["free"] = 0,
        ["allowed_from_level"] = 0,
        ["duration"] = 0,
    };

    /// <summary>The balances an account holds now: its credits and its whole item list, as the gift claim answers them.</summary>
    public static JsonObject Balance(DbSession db, long accountId) => new()
    {
        ["credits"] = AccountStore.Load(db, accountId).Long("credits"),
        ["items"] = Items(AccountStore.Items(db, accountId)),
    };

    /// <summary>
    /// Keys each record by its item id as text, since JSON member names are strings. An empty list
    /// gives an empty object, and rows with an amount of 0 are still listed.
    /// </summary>
    public static JsonObject Items(IReadOnlyList<Row> items)
    {
        var json = new JsonObject();
        // Assigning through the indexer lets a later row with the same id replace an earlier one,
        // where Add would throw.
        foreach (var item in items)
            json[Key(item.Long("item_id"))] = Item(item);
        return json;
    }

    /// <summary>
    /// Picks the boosters out of the item rows, again keyed by item id.
    /// </summary>
    public static JsonObject PowerUps(IReadOnlyList<Row> items)
    {
        var json = new JsonObject();
        foreach (var item in items)
        {
            // The code column holds the kind of item and subcode the booster's own code, as
            // Grants.AddItem writes them. A row with item_id 7, code "powerup", subcode "x" and
            // amount 3 becomes "7": { id 7, code "x", amount 3 }.
            if (item.Text("code") != "powerup")
                continue;
            json[Key(item.Long("item_id"))] = new JsonObject
            {
                ["id"] = item.Int("item_id"),
                ["code"] = item.Text("subcode"),
                ["amount"] = item.Long("amount"),
            };
        }
        return json;
    }

    /// <summary>
    /// Keyed by the notification's row id, in the order of the list. The params column goes out as
    /// a string and is not parsed, so the client receives JSON text inside JSON if that is what was
    /// stored.
    /// </summary>
    static JsonObject Notifications(IReadOnlyList<Row> notifications)
    {
        var json = new JsonObject();
        foreach (var notification in notifications)
        {
            json[Key(notification.Long("id"))] = new JsonObject
            {
                ["id"] = notification.Long("id"),
                ["code"] = notification.Int("code"),
                ["params"] = notification.Text("params"),
            };
        }
        return json;
    }

    /// <summary>
    /// Id and code are the same for every account; only the bingo count comes from the row.
    /// </summary>
    static JsonObject Rank(Row account) => new()
    {
        ["id"] = 1,
        ["code"] = "rookie",
        ["bingoCount"] = account.Int("bingos"),
    };

    /// <summary>
    /// A method and not a shared object, because a JsonNode can have only one parent: putting one
    /// instance into a second answer would throw.
    /// </summary>
    static JsonObject Likes() => new() { ["likesCount"] = 0, ["updated"] = 0 };

    /// <summary>
    /// Zero means no earlier login and gives an empty string. Otherwise the Unix seconds are
    /// written as UTC, so 86400 gives "1970-01-02 00:00:00". The invariant culture keeps the
    /// separators and the calendar independent of the machine's settings.
    /// </summary>
    static string LastVisit(long lastLogin) => lastLogin == 0
        ? ""
        : DateTimeOffset.FromUnixTimeSeconds(lastLogin).UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Invariant formatting gives the same member name whatever the culture of the server.
    /// </summary>
    static string Key(long id) => id.ToString(CultureInfo.InvariantCulture);
}
