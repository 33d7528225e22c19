using System.Text.Json.Nodes;
using LocalServer.Catalogues;

namespace LocalServer.Bonus;

/// <summary>
/// The bonus rules: "bonus" of rules.json (intervals, the seven-day track, the chest prizes), the wheel sectors,
/// the return-bonus days and the booster ids the grants go to. Checked at start so that no grant can name an unknown booster.
/// </summary>
internal sealed record BonusRules(
    int DailyIntervalHours,
    int HourlyIntervalHours,
    IReadOnlyList<BonusPrize> DailyTrack,
    IReadOnlyList<BonusPrize> ChestPrizes,
    IReadOnlyList<WheelSector> Sectors,
    IReadOnlyList<int> ReturnDays,
    IReadOnlyDictionary<string, int> BoosterIds)
{
    const string Rules = "rules.json";
    const string Wheel = "wheel.json";
    const string Return = "returnBonus.json";

    /// <summary>The streak grows to this day and stays there.</summary>
    public const int TrackDays = 7;

    /// <summary>Return-bonus days are "day1" to "day5"; longer absences pay day 5.</summary>
    public const int ReturnBonusDays = 5;

    /// <summary>The wheel's friend bonus: credits per friend who plays, and its ceiling.</summary>
    public const int CreditsPerPlayingFriend = 1;

    public const int MaxFriendBonus = 10;

    public static BonusRules Read(JsonObject rules, JsonObject boosters, JsonObject wheel, JsonObject returnBonus)
    {
        var ids = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (_, entry) in boosters)
        {
            if (entry is JsonObject booster)
                ids[CatalogueValidator.Text(booster, "boosters.json", "code")] = CatalogueValidator.Integer(booster, "boosters.json", "id");
        }
        // The chest is an item of the new player's list, not a booster of the shop.
        if (rules["newPlayer"]?["items"] is JsonArray items)
        {
            foreach (var item in items.OfType<JsonObject>())
                ids.TryAdd(CatalogueValidator.Text(item, Rules, "subcode"), CatalogueValidator.Integer(item, Rules, "id"));
        }
        var bonus = CatalogueValidator.Member<JsonObject>(rules, Rules, "bonus");
        var track = Prizes(CatalogueValidator.Member<JsonArray>(bonus, Rules, "dailyTrack", "bonus.dailyTrack"), "bonus.dailyTrack", ids);
        if (track.Count != TrackDays)
            throw new CatalogueException($"{Rules}: bonus.dailyTrack has {track.Count} days: expected {TrackDays}");
        var chest = Prizes(CatalogueValidator.Member<JsonArray>(bonus, Rules, "chest", "bonus.chest"), "bonus.chest", ids);
        if (chest.Count == 0)
            throw new CatalogueException($"{Rules}: bonus.chest is empty");
        var sectors = new List<WheelSector>();
        foreach (var (key, entry) in wheel)
        {
            var sector = entry as JsonObject ?? throw new CatalogueException($"{Wheel}: {key} = {entry?.ToJsonString() ?? "null"}: expected an object");
            var read = new WheelSector(
                CatalogueValidator.Integer(sector, Wheel, "idWheel"),
                CatalogueValidator.Integer(sector, Wheel, "slotNum"),
                CatalogueValidator.Integer(sector, Wheel, "reward"),
                CatalogueValidator.Integer(sector, Wheel, "chance"),
                CatalogueValidator.Text(sector, Wheel, "code"));
            CatalogueValidator.Integer(sector, Wheel, "id");
            if (read.Code != WheelSector.TicketWin && !ids.ContainsKey(read.Code))
                throw new CatalogueException($"{Wheel}: {key}.code = \"{read.Code}\": not a booster");
            if (read.Chance < 0 || read.Reward < 0)
                throw new CatalogueException($"{Wheel}: {key}: chance and reward must not be negative");
            sectors.Add(read);
        }
        var days = new List<int>();
        for (var day = 1; day <= ReturnBonusDays; day++)
            days.Add(returnBonus.ContainsKey($"day{day}") ? CatalogueValidator.Integer(returnBonus, Return, $"day{day}") : 0);
        return new BonusRules(
            CatalogueValidator.Integer(bonus, Rules, "dailyIntervalHours"),
            CatalogueValidator.Integer(bonus, Rules, "hourlyIntervalHours"),
            track, chest, sectors, days, ids);
    }

    public IEnumerable<WheelSector> WheelOf(int wheelId) => Sectors.Where(s => s.WheelId == wheelId);

    /// <summary>Each prize is an object of one entry: "credits" or a booster code, with its amount.</summary>
    static List<BonusPrize> Prizes(JsonArray list, string path, Dictionary<string, int> ids)
    {
        var prizes = new List<BonusPrize>();
        foreach (var entry in list)
        {
            if (entry is not JsonObject { Count: 1 } prize)
                throw new CatalogueException($"{Rules}: {path}[] = {entry?.ToJsonString() ?? "null"}: expected an object of one entry");
            var (code, _) = prize.First();
            var amount = CatalogueValidator.Integer(prize, Rules, code);
            if (code != BonusPrize.Credits && !ids.ContainsKey(code))
                throw new CatalogueException($"{Rules}: {path}[] = {prize.ToJsonString()}: \"{code}\" is not a booster");
            if (amount <= 0)
                throw new CatalogueException($"{Rules}: {path}[] = {prize.ToJsonString()}: the amount must be positive");
            prizes.Add(new BonusPrize(code, amount));
        }
        return prizes;
    }
}
