using System.Text.Json.Nodes;
using LocalServer.Protocol;

namespace LocalServer.Holidays;

/// <summary>
/// The cooking game ("Baskets" and "Recipes"): a recipe's points are its ingredients' tier prices with the recipe's
/// and the VIP bonus, so the roadmap can hold no more points than the ingredients the player could have had. The
/// server counts their worth in tier prices as it sees them come: the tutorial's basket, the day's free basket once a
/// day, a basket for each rewarded video of the game, the VIP's special ingredient, and what the saves spent, each
/// basket at its price once its cooldown is over and dearer (with a skip) before, single ingredients at twice their
/// price.
/// </summary>
internal static class Pantry
{
    public const string Game = "IndependenceDay";
    const string TutorialRecipe = "ChickenTacos";
    const string SpecialIngredient = "SpecialIngredient";

    public static bool Models(ScheduledHoliday holiday) => holiday.Game == Game && Baskets(holiday.Parameters).Count > 0;

    /// <summary>The worth counted so far; a new pantry holds the tutorial's basket.</summary>
    public static long Worth(ActionContext context, ScheduledHoliday holiday) => Load(context, holiday).Worth;

    /// <summary>The day's bonus opens the first basket free and starts its cooldown.</summary>
    public static void DailyBasket(ActionContext context, ScheduledHoliday holiday)
    {
        var state = Load(context, holiday);
        var first = Baskets(holiday.Parameters)[0];
        state.Worth += BasketWorth(holiday.Parameters, first);
        state.NextOpen[HolidayEarnings.Text(first["Id"])] = context.Now + Cooldown(holiday.Parameters, first, Vip(context, holiday));
        Store(context, holiday, state);
    }

    /// <summary>A rewarded video of the game gives the first basket's contents (or one ingredient, which is worth less).</summary>
    public static void VideoBasket(ActionContext context, ScheduledHoliday holiday)
    {
        var state = Load(context, holiday);
        state.Worth += BasketWorth(holiday.Parameters, Baskets(holiday.Parameters)[0]);
        Store(context, holiday, state);
    }

    /// <summary>The VIP purchase adds its special ingredients and ends every basket's cooldown.</summary>
    public static void VipBought(ActionContext context, ScheduledHoliday holiday)
    {
        var p = holiday.Parameters;
        var state = Load(context, holiday);
        foreach (var reward in (p["VipBuyRewards"] as JsonArray ?? []).OfType<JsonObject>())
        {
            if (HolidayEarnings.Text(reward["currencyId"]) == SpecialIngredient)
                state.Worth += (long)Math.Max(0, HolidayEarnings.Int(reward["count"])) * IngredientPrice(p, SpecialIngredient);
        }
        state.NextOpen.Clear();
        Store(context, holiday, state);
    }

    /// <summary>
    /// The worth that <paramref name="spent"/> more currency can buy now, the best buys first: baskets off cooldown at
    /// their price, then the rest at the best of a basket with its skip or single ingredients. Stored when
    /// <paramref name="keep"/>; returns the worth counted in all.
    /// </summary>
    public static long Spend(ActionContext context, ScheduledHoliday holiday, long spent, bool keep)
    {
        var p = holiday.Parameters;
        var state = Load(context, holiday);
        var vip = Vip(context, holiday);
        var left = Math.Max(spent, 0);
        var baskets = Baskets(p).OrderByDescending(b => BasketWorth(p, b) / (double)Math.Max(1, HolidayEarnings.Int(b["Prise"]))).ToList();
        foreach (var basket in baskets)
        {
            var id = HolidayEarnings.Text(basket["Id"]);
            var price = Math.Max(1, HolidayEarnings.Int(basket["Prise"]));
            if (left < price || state.NextOpen.GetValueOrDefault(id) > context.Now)
                continue;
            left -= price;
            state.Worth += BasketWorth(p, basket);
            state.NextOpen[id] = context.Now + Cooldown(p, basket, vip);
        }
        // A skip costs at least one hour's price; a single ingredient twice its tier price.
        var hour = Math.Max(1, HolidayEarnings.Int(p["CooldownSkipHourPrice"]));
        var rate = Math.Max(0.5, baskets.Select(b => BasketWorth(p, b) / (double)(Math.Max(1, HolidayEarnings.Int(b["Prise"])) + hour)).DefaultIfEmpty(0).Max());
        state.Worth += (long)Math.Ceiling(left * rate);
        if (keep)
            Store(context, holiday, state);
        return state.Worth;
    }

    /// <summary>The most roadmap points that ingredients of <paramref name="worth"/> cook into: the best recipe bonus, and the VIP bonus for a VIP player.</summary>
    public static long MostPoints(ActionContext context, ScheduledHoliday holiday, long worth)
    {
        var p = holiday.Parameters;
        var bonus = (p["PercentageAdditionalRewards"] as JsonArray ?? []).OfType<JsonObject>().Select(r => HolidayEarnings.Int(r["Percent"])).DefaultIfEmpty(0).Max();
        var vip = Vip(context, holiday) ? Math.Max(0, HolidayEarnings.Int(p["VipLikesBonusPercent"])) : 0;
        return (long)Math.Ceiling(worth * (1 + Math.Max(bonus, 0) / 100.0) * (1 + vip / 100.0));
    }

    static bool Vip(ActionContext context, ScheduledHoliday holiday) => HolidayEarnings.Wallet(context, holiday).Int("vip") == 1;

    static long Cooldown(JsonObject p, JsonObject basket, bool vip)
    {
        var cooldown = HolidayEarnings.Int(basket["Cooldown"]);
        var reduction = p["VipCooldownReduction"] is JsonValue value && double.TryParse(value.ToString(), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var r) ? r : 1;
        return vip ? (long)(cooldown * reduction) : cooldown;
    }

    /// <summary>What a basket's draws are worth at most: each tier's draws at that tier's price.</summary>
    static long BasketWorth(JsonObject p, JsonObject basket)
    {
        long worth = 0;
        foreach (var drop in (basket["IngredientDropProbabilityByTiers"] as JsonArray ?? []).OfType<JsonObject>())
        {
            var tier = HolidayEarnings.Int(drop["Tier"]);
            if (tier > 0)
                worth += (long)Math.Max(0, HolidayEarnings.Int(drop["AmountDropItems"])) * TierPrice(p, tier);
        }
        return worth;
    }

    static long TierPrice(JsonObject p, int tier) =>
        (p["IngredientsPrice"] as JsonArray ?? []).OfType<JsonObject>().FirstOrDefault(e => HolidayEarnings.Int(e["Tier"]) == tier) is { } entry ? HolidayEarnings.Int(entry["Price"]) : 0;

    static long IngredientPrice(JsonObject p, string id) =>
        (p["Ingredients"] as JsonArray ?? []).OfType<JsonObject>().FirstOrDefault(i => HolidayEarnings.Text(i["Id"]) == id) is { } ingredient
            ? TierPrice(p, HolidayEarnings.Int(ingredient["Tier"])) : 0;

    static long RecipeWorth(JsonObject p, string id) =>
        (p["Recipes"] as JsonArray ?? []).OfType<JsonObject>().FirstOrDefault(r => HolidayEarnings.Text(r["id"]) == id) is { } recipe
            ? (recipe["ingredients"] as JsonArray ?? []).OfType<JsonObject>()
                .Sum(i => (long)HolidayEarnings.Int(i["requiredAmount"]) * IngredientPrice(p, HolidayEarnings.Text(i["ingredientId"])))
            : 0;

    static List<JsonObject> Baskets(JsonObject p) => (p["Baskets"] as JsonArray ?? []).OfType<JsonObject>().ToList();

    sealed class State
    {
        public long Worth;
        public Dictionary<string, long> NextOpen = new(StringComparer.Ordinal);
    }

    static State Load(ActionContext context, ScheduledHoliday holiday)
    {
        var json = HolidayEarnings.Wallet(context, holiday).Text("pantry");
        if (ServerJson.TryParse(json) is not JsonObject record)
            return new State { Worth = RecipeWorth(holiday.Parameters, TutorialRecipe) };
        var state = new State { Worth = record["worth"]?.GetValue<long>() ?? 0 };
        foreach (var (id, at) in record["next"] as JsonObject ?? [])
            state.NextOpen[id] = at?.GetValue<long>() ?? 0;
        return state;
    }

    static void Store(ActionContext context, ScheduledHoliday holiday, State state)
    {
        var next = new JsonObject(state.NextOpen.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e => KeyValuePair.Create(e.Key, (JsonNode?)e.Value)));
        context.Db.Execute("UPDATE holiday_wallets SET pantry = $p WHERE account_id = $a AND event_id = $e;",
            ("$p", ServerJson.Write(new JsonObject { ["worth"] = state.Worth, ["next"] = next })), ("$a", context.Session.AccountId), ("$e", holiday.EventId));
    }
}
