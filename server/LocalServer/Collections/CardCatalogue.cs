/*
 * Turns the card catalogue's JSON into typed, read-only albums and packs for drawing and paying.
 * Read resolves each card's rarity to a rank, checks ids, collection sizes, pack codes and rank
 * ranges, and throws CatalogueException on a bad one. A missing section reads as empty, and other
 * numbers that are missing or not whole become 0.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.Catalogues;

namespace LocalServer.Collections;

/// <summary>cardsCollections.json as the server draws and pays from it: the albums with their cards, and the packs.</summary>
internal sealed class CardCatalogue
{
    public const string File = "cardsCollections.json";
    /// <summary>
    /// Read refuses a collection of any other size.
    /// </summary>
    public const int CardsPerCollection = 12;

    /// <summary>
    /// Private, so an instance comes from Read and has passed its checks.
    /// </summary>
    CardCatalogue(List<CardAlbum> albums, Dictionary<string, CardPack> packs)
    {
        Albums = albums;
        Packs = packs;
    }

    public IReadOnlyList<CardAlbum> Albums { get; }

    /// <summary>The packs by code.</summary>
    public IReadOnlyDictionary<string, CardPack> Packs { get; }

    /// <summary>
    /// Null for an unknown id, which the caller must handle.
    /// </summary>
    public CardAlbum? Album(int id) => Albums.FirstOrDefault(a => a.Id == id);

    public static CardCatalogue Read(JsonObject file)
    {
        // Rarity id to rank; it must be filled before the albums, whose cards look their rank up
        // here.
        var ranks = new Dictionary<int, int>();
        foreach (var (_, node) in file["rarities"] as JsonObject ?? [])
            ranks[Whole(node?["id"])] = Whole(node?["rank"]);
        var albums = new List<CardAlbum>();
        foreach (var (key, node) in file["cardsCollections"] as JsonObject ?? [])
        {
            // Whole gives 0 for a missing or non-integer id, so the "> 0" pattern rejects those
            // along with negative ids.
            if (node is not JsonObject album || Whole(album["id"]) is not (> 0 and var id))
                throw new CatalogueException($"{File}: cardsCollections.{key}: expected an object with an id");
            var cards = new List<CardDefinition>();
            foreach (var (_, card) in album["cards"] as JsonObject ?? [])
            {
                // A card without a rarity uses id 1, and a rarity id not in the table gives rank
                // 1. If rarity 3 has rank 5, a card of rarity 3 gets rank 5.
                var rarity = card?["idCardRarity"] is { } given ? Whole(given) : 1;
                cards.Add(new CardDefinition(Whole(card?["id"]), card?["name"]?.GetValue<string>() ?? "", ranks.GetValueOrDefault(rarity, 1), id));
            }
            if (cards.Count != CardsPerCollection)
                throw new CatalogueException($"{File}: cardsCollections.{key}: a collection holds {CardsPerCollection} cards, not {cards.Count}");
            albums.Add(new CardAlbum(id, Whole(album["reward"]), Whole(album["globalReward"]), Whole(album["eventCollection"]) != 0, cards));
        }
        var packs = new Dictionary<string, CardPack>(StringComparer.Ordinal);
        foreach (var (key, node) in file["packs"] as JsonObject ?? [])
        {
            if (node is not JsonObject pack || pack["code"]?.GetValue<string>() is not { Length: > 0 } code)
                throw new CatalogueException($"{File}: packs.{key}: expected an object with a code");
            var ranges = new List<(int Min, int Max, int Count)>();
            foreach (var (range, count) in pack["cards"]?["cards"] as JsonObject ?? [])
            {
                // "2-4" becomes 2 and 4, and "3-3" is a single rank. "3", "4-2" and anything with
                // signs or spaces is refused, as NumberStyles.None allows digits only.
                var bounds = range.Split('-');
                if (bounds.Length != 2 || !int.TryParse(bounds[0], NumberStyles.None, CultureInfo.InvariantCulture, out var min)
                    || !int.TryParse(bounds[1], NumberStyles.None, CultureInfo.InvariantCulture, out var max) || min > max)
                    throw new CatalogueException($"{File}: packs.{key}.cards.{range}: expected a rank range \"min-max\"");
                // A count that is not a whole number becomes 0, and the range then draws nothing.
                ranges.Add((min, max, Whole(count)));
            }
            // Codes are case-sensitive, and a later pack with the same code replaces the earlier
            // one.
            packs[code] = new CardPack(Whole(pack["id"]), code, Whole(pack["rank"]), Whole(pack["eventPack"]) != 0, ranges);
        }
        return new CardCatalogue(albums, packs);
    }

    /// <summary>
    /// Lenient by design of its result: null, 2.5 or the text "7" all give 0, so a caller that
    /// needs a real value must test for it.
    /// </summary>
    static int Whole(JsonNode? node) => node is JsonValue value && value.TryGetValue<int>(out var number) ? number : 0;
}

/// <summary>
/// Rank is already resolved from the rarity, and AlbumId is the collection under which a drawn card
/// is stored.
/// </summary>
internal sealed record CardDefinition(int Id, string Name, int Rank, int AlbumId);

/// <summary>
/// Reward is paid per completed collection, GlobalReward as part of the sum over the ordinary
/// albums.
/// </summary>
internal sealed record CardAlbum(int Id, int Reward, int GlobalReward, bool IsEvent, IReadOnlyList<CardDefinition> Cards);

/// <summary>
/// Each range asks for Count cards with a rank from Min to Max, both included.
/// </summary>
internal sealed record CardPack(int Id, string Code, int Rank, bool IsEvent, IReadOnlyList<(int Min, int Max, int Count)> Ranges);
