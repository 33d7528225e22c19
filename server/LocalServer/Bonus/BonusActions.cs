using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Protocol;

namespace LocalServer.Bonus;

/// <summary>
/// The daily, progressive daily and 3-hour bonuses, the daily wheel and the chests. The server alone decides
/// readiness and prizes from its clock, its records and its catalogues; the request carries only the wheel id.
/// </summary>
internal static class BonusActions
{
    const string ChestCode = "chest";

    public static ActionResult CollectProgressiveDailyBonus(ActionContext context)
    {
        var account = AccountStore.Load(context.Db, context.Session.AccountId);
        var last = account.Long("last_daily");
        RequireDailyReady(context, last);
        var day = last > 0 && context.Now < last + 48 * 3600
            ? Math.Min(account.Int("daily_count") + 1, BonusRules.TrackDays)
            : 1;
        return CollectDaily(context, "collect_progressive_daily_bonus", day);
    }

    /// <summary>The plain daily bonus pays the first day of the track and restarts the streak.</summary>
    public static ActionResult CollectDailyBonus(ActionContext context)
    {
        RequireDailyReady(context, AccountStore.Load(context.Db, context.Session.AccountId).Long("last_daily"));
        return CollectDaily(context, "collect_bonus_daily", 1);
    }

    public static ActionResult SpinWheel(ActionContext context)
    {
        var wheelId = context.Fields.Required("wheelId") switch
        {
            "1" => 1,
            "2" => 2,
            "3" => 3,
            _ => throw ApiException.BadField("wheelId"),
        };
        var id = context.Session.AccountId;
        var account = AccountStore.Load(context.Db, id);
        var returnBonus = 0;
        if (wheelId == 1)
        {
            var last = account.Long("last_daily");
            RequireDailyReady(context, last);
            returnBonus = ReturnBonus(context, last);
            AccountStore.Set(context.Db, id, "last_daily", context.Now);
        }
        else
        {
            ConsumeSpin(context, wheelId == 2 ? "spin_wheel_1" : "spin_wheel_2");
        }
        var sector = Draw(context, wheelId);
        var friend = FriendBonus(context, account.Text("social_id"));
        var boosters = new Dictionary<string, int>(StringComparer.Ordinal);
        long credits = returnBonus + friend;
        if (sector.Code == WheelSector.TicketWin)
            credits += sector.Reward;
        else if (sector.Reward > 0)
            boosters[sector.Code] = sector.Reward;
        BonusGrants.Grant(context, "spinWheel", credits, boosters);
        return ActionResult.Json(new JsonObject
        {
            ["daily"] = new JsonObject { ["code"] = sector.Code, ["reward"] = sector.Reward, ["slotNum"] = sector.SlotNum },
            ["returnBonus"] = returnBonus,
            ["friend"] = friend,
        });
    }

    /// <summary>Answered in raw text: the bonus object when due, else "false", which the client reads as nothing granted.</summary>
    public static ActionResult CollectBonus3Hours(ActionContext context)
    {
        var id = context.Session.AccountId;
        var account = AccountStore.Load(context.Db, id);
        if (context.Now < account.Long("last_3h") + context.Catalogues.Bonus.HourlyIntervalHours * 3600L)
            return ActionResult.RefusedText("false");
        var level = context.Catalogues.Level(account.Long("level"));
        var bonus = level?["3hoursBonus"] is JsonValue value && value.TryGetValue<int>(out var amount) ? amount : 0;
        AccountStore.Set(context.Db, id, "last_3h", context.Now);
        BonusGrants.Grant(context, "collect_bonus_3_hours", bonus, new Dictionary<string, int>());
        return ActionResult.Text(ServerJson.Write(new JsonObject { ["bonus"] = bonus }));
    }

    /// <summary>Opens every chest held, one prize drawn per chest; the chests are used up.</summary>
    public static ActionResult OpenChest(ActionContext context)
    {
        var rules = context.Catalogues.Bonus;
        var chestId = rules.BoosterIds.TryGetValue(ChestCode, out var found) ? found : throw NotMet("No chest");
        var chests = BonusGrants.ItemAmount(context, chestId);
        if (chests <= 0)
            throw NotMet("No chest");
        long credits = 0;
        var boosters = new SortedDictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < chests; i++)
        {
            var prize = rules.ChestPrizes[context.Server.Random.Next(rules.ChestPrizes.Count)];
            if (prize.IsCredits)
                credits += prize.Amount;
            else
                boosters[prize.Code] = boosters.GetValueOrDefault(prize.Code) + prize.Amount;
        }
        var grant = new Dictionary<string, int>(boosters, StringComparer.Ordinal);
        grant[ChestCode] = grant.GetValueOrDefault(ChestCode) - chests;
        BonusGrants.Grant(context, "openChest", credits, grant);
        var answer = new JsonObject { ["credits"] = credits };
        if (boosters.Count > 0)
        {
            var list = new JsonObject();
            foreach (var (code, amount) in boosters)
                list[code] = amount;
            answer["boosters"] = list;
        }
        return ActionResult.Json(answer);
    }

    static ActionResult CollectDaily(ActionContext context, string kind, int day)
    {
        var prize = context.Catalogues.Bonus.DailyTrack[day - 1];
        var id = context.Session.AccountId;
        AccountStore.Set(context.Db, id, "last_daily", context.Now);
        AccountStore.Set(context.Db, id, "daily_count", day);
        var boosters = new Dictionary<string, int>(StringComparer.Ordinal);
        if (!prize.IsCredits)
            boosters[prize.Code] = prize.Amount;
        BonusGrants.Grant(context, kind, prize.IsCredits ? prize.Amount : 0, boosters);
        return ActionResult.Json(new JsonObject { ["bonus"] = new JsonObject { [prize.Code] = prize.Amount } });
    }

    /// <summary>The daily bonus and the free wheel share one clock: one of them per interval.</summary>
    static void RequireDailyReady(ActionContext context, long lastDaily)
    {
        if (lastDaily > 0 && context.Now < lastDaily + context.Catalogues.Bonus.DailyIntervalHours * 3600L)
            throw NotMet("Bonus is not ready yet");
    }

    /// <summary>A player back after two or more days since the last daily collection gets that day's return bonus, at most day 5.</summary>
    static int ReturnBonus(ActionContext context, long lastDaily)
    {
        if (lastDaily <= 0)
            return 0;
        var daysAway = (context.Now - lastDaily) / 86400;
        return daysAway < 2 ? 0 : context.Catalogues.Bonus.ReturnDays[(int)Math.Min(daysAway, BonusRules.ReturnBonusDays) - 1];
    }

    /// <summary>One credit per friend on the social network who plays too, at most ten; a guest has no friends.</summary>
    static int FriendBonus(ActionContext context, string socialId)
    {
        if (socialId.Length == 0)
            return 0;
        var playing = (long)context.Db.Scalar(
            "SELECT COUNT(DISTINCT f.b) FROM social_friends f JOIN accounts a ON a.social_id = f.b WHERE f.a = $id;",
            ("$id", socialId))!;
        return (int)Math.Min(playing * BonusRules.CreditsPerPlayingFriend, BonusRules.MaxFriendBonus);
    }

    static void ConsumeSpin(ActionContext context, string kind)
    {
        var used = context.Db.Execute(
            "UPDATE action_credits SET remaining = remaining - 1 WHERE account_id = $a AND kind = $k AND remaining > 0;",
            ("$a", context.Session.AccountId), ("$k", kind));
        if (used == 0)
            throw NotMet("The spin was not bought");
    }

    /// <summary>Draws one sector of the wheel, weighted by its chance.</summary>
    static WheelSector Draw(ActionContext context, int wheelId)
    {
        var sectors = context.Catalogues.Bonus.WheelOf(wheelId).ToList();
        var total = sectors.Sum(s => s.Chance);
        if (total <= 0)
            throw new ApiException(ErrorCodes.VerificationFailed, $"Wheel {wheelId} has no sectors");
        var roll = context.Server.Random.Next(total);
        foreach (var sector in sectors)
        {
            if (roll < sector.Chance)
                return sector;
            roll -= sector.Chance;
        }
        return sectors[^1];
    }

    static ApiException NotMet(string message) => new(ErrorCodes.VerificationFailed, message);
}
