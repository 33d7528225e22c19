/*
 * Turns the game data's card section into records and stores them in CardsCollectionsProxy.
 * Rarities are read first, because each card's rank is looked up by its rarity id; collections are
 * then stored one at a time, and the packs last as one list. A missing part is logged and the
 * others are still read. The small helpers at the end keep the reading tolerant: members that are
 * no records are skipped, and absent or null values take a fallback.
 */
using System.Globalization;
using BingoGame.Impl;
using CardsCollection.API;
using Engine;
using Framework;
using Platform;

namespace CardsCollection.Impl;

/// <summary>
/// Reads the game data's "cardsCollections" into the catalogue: each collection replaces the entry of its id (others
/// stay), and the packs, when sent, replace the pack list whole.
/// </summary>
public sealed class ParseCardsCollectionsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string Key = "cardsCollections";
    const int DefaultRarity = 1;
    const float ColourScale = 255f;

    public void Execute(Dictionary<string, object?>? gameData)
    {
        if (gameData == null)
        {
            Log.Error("Raw data is null");
            return;
        }
        // The key is used at two levels: the outer "cardsCollections" holds "rarities", "packs"
        // and an inner "cardsCollections" with the collections themselves.
        if (ServerValue.AsRecord(gameData.GetValueOrDefault(Key)) is not { } catalogue)
        {
            Log.Error("Cards Collections list is null");
            return;
        }
        var proxy = GetProxy<CardsCollectionsProxy>();
        // Maps rarity id to rank: a rarity with id 3 and rank 5 gives rank 5 to each card whose
        // idCardRarity is 3. A repeated id keeps the last rank read, and an empty map leaves the
        // cards at rank 0.
        var rarities = new Dictionary<int, int>();
        if (ServerValue.AsRecord(catalogue.GetValueOrDefault("rarities")) is { } rarityList)
        {
            foreach (var rarity in Records(rarityList))
                rarities[Whole(rarity, "id", 0)] = Whole(rarity, "rank", 0);
        }
        else
        {
            Log.Error("cards rarities is missed");
        }
        if (ServerValue.AsRecord(catalogue.GetValueOrDefault(Key)) is { } collections)
        {
            foreach (var raw in Records(collections))
            {
                var id = Whole(raw, "id", 0);
                // Whole gives 0 for a missing or null id, so 0 marks a broken entry; it is skipped
                // and the rest are still read.
                if (id == 0)
                {
                    Log.Error("Raw cards collection data with error");
                    continue;
                }
                proxy?.SetData(id, Collection(id, raw, rarities));
            }
        }
        else
        {
            Log.Error("cards collections is missed");
        }
        if (ServerValue.AsRecord(catalogue.GetValueOrDefault("packs")) is { } packs)
            proxy?.SetPacks([.. Records(packs).Select(Pack)]);
        else
            Log.Error("card packs is missed");
    }

    static CardsCollectionData Collection(int id, Dictionary<string, object?> raw, Dictionary<int, int> rarities)
    {
        // Used twice: as the collection's own icon and as the folder name for its cards' icons.
        var iconName = Text(raw, "iconName");
        // A card without idCardRarity counts as rarity 1, and a rarity id not in the map gives
        // rank 0. Any non-zero eventCollection sets its flag, but onlyTesters must be exactly 1.
        // Cards is null when the collection sent no card record, which differs from an empty list.
        return new CardsCollectionData
        {
            Id = id,
            Name = Text(raw, "name"),
            Color = Colour(raw.GetValueOrDefault("color")),
            Chance = Whole(raw, "chance", 0),
            CollectionOrder = Whole(raw, "order", 0),
            Reward = Whole(raw, "reward", 0),
            GlobalReward = Whole(raw, "globalReward", 0),
            IconName = iconName,
            HolidayCollection = Whole(raw, "eventCollection", 0) != 0,
            OnlyTesters = Whole(raw, "onlyTesters", 0) == 1,
            Cards = ServerValue.AsRecord(raw.GetValueOrDefault("cards")) is { } cards
                ? [.. Records(cards).Select(card => new CollectionCardData
                {
                    Id = Whole(card, "id", 0),
                    Name = Text(card, "name"),
                    Info = Text(card, "info"),
                    Rank = rarities.GetValueOrDefault(Whole(card, "idCardRarity", DefaultRarity)),
                    Order = Whole(card, "cardOrder", 1),
                    IconName = Text(card, "iconName"),
                    CollectionName = "",
                    CollectionId = id,
                    IconFolderName = iconName,
                })]
                : null,
        };
    }

    static CardsPackData Pack(Dictionary<string, object?> raw)
    {
        // The pack's "cards" record holds three tables: an inner "cards" with the ranges, and
        // "min" and "max" with the count limits. If it is missing, all three come out empty and
        // not null.
        var cards = ServerValue.AsRecord(raw.GetValueOrDefault("cards"));
        var ranges = new List<CardsRange>();
        foreach (var (key, count) in ServerValue.AsRecord(cards?.GetValueOrDefault("cards")) ?? [])
        {
            // The key is the range and the value its count: "2-4" with 3 becomes CardsRange(2, 4,
            // 3). A key without exactly two whole-number parts, such as "5", is left out without a
            // log entry.
            var bounds = key.Split('-');
            if (bounds.Length == 2 && int.TryParse(bounds[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var min)
                && int.TryParse(bounds[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var max))
                ranges.Add(new CardsRange(min, max, ServerValue.ToInt32(count)));
        }
        return new CardsPackData
        {
            Id = Whole(raw, "id", 0),
            Code = Text(raw, "code"),
            Name = Text(raw, "name"),
            Ranges = ranges,
            MinCardCount = Counts(cards?.GetValueOrDefault("min")),
            MaxCardCount = Counts(cards?.GetValueOrDefault("max")),
            Rank = Whole(raw, "rank", 0),
            IsEventPack = Whole(raw, "eventPack", 0) != 0,
        };
    }

    /// <summary>
    /// Turns text keys into numbers, so {"4": 1} becomes 4 to 1. Keys that are no whole numbers are
    /// dropped, and a value that is no record gives an empty table.
    /// </summary>
    static Dictionary<int, int> Counts(object? value)
    {
        var counts = new Dictionary<int, int>();
        foreach (var (key, count) in ServerValue.AsRecord(value) ?? [])
        {
            if (int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                counts[number] = ServerValue.ToInt32(count);
        }
        return counts;
    }

    /// <summary>"r,g,b" on a scale of 0 to 255, opaque; anything else is white.</summary>
    static Color Colour(object? value)
    {
        if (value is not string text || text.Split(',') is not { Length: 3 } parts)
            return Color.White;
        return new Color(Channel(parts[0]), Channel(parts[1]), Channel(parts[2]));
    }

    /// <summary>
    /// Dividing by a float keeps the fraction: 255 gives 1 and 128 about 0.502. A part that is no
    /// whole number counts as 0, so "x,255,0" gives green and not the white fallback. Values
    /// outside 0 to 255 are not clamped here.
    /// </summary>
    static float Channel(string part) =>
        int.TryParse(part.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value / ColourScale : 0f;

    /// <summary>
    /// The members' keys are dropped, so ids must be read from inside the records. Reading is lazy:
    /// each record is converted as the caller reaches it.
    /// </summary>
    static IEnumerable<Dictionary<string, object?>> Records(Dictionary<string, object?> members)
    {
        foreach (var member in members.Values)
        {
            if (ServerValue.AsRecord(member) is { } record)
                yield return record;
        }
    }

    /// <summary>
    /// A key present with a null value takes the fallback, just like a missing key.
    /// </summary>
    static int Whole(Dictionary<string, object?> raw, string key, int fallback) =>
        raw.TryGetValue(key, out var value) && value != null ? ServerValue.ToInt32(value) : fallback;

    static string Text(Dictionary<string, object?> raw, string key) =>
        raw.TryGetValue(key, out var value) && value != null ? ServerValue.ToText(value) : "";
}
