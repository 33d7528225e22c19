/*
 * Turns the answer's collections into episodes sorted by ProjectPlayerDataComponent.EpisodeOrder,
 * each holding its cards sorted by id. Execute checks and builds the episodes and calls ReadCards
 * for the items of each. Malformed entries are logged and skipped, so one bad episode or card does
 * not stop the rest. Because the finished set replaces the held one, a skipped episode is gone
 * from the player's collections even if it was held before.
 */
using Engine;
using Engine.Users.API;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Project.Users;

/// <summary>Reads the episode in progress and replaces the collection episodes with their cards.</summary>
public sealed class ParseProjectPlayerCollectionsCommand : Command, ICustomCommand<RawUserDataNotice>
{
    /// <summary>
    /// Also logged when "code" is present but is not a string.
    /// </summary>
    const string NoEpisodeKeysMessage = "Value is null or doesn't contain keys named \"hallId\" or \"code\"";
    const string NoItemsMessage = "EpisodeData doesn't contain key named \"items\"";
    /// <summary>
    /// Logged by ReadCards for a single card, either one that is not an object or one without an
    /// id.
    /// </summary>
    const string NoCardIdMessage = "EpisodeData doesn't contain key named \"id\"";

    public void Execute(RawUserDataNotice notice)
    {
        var game = notice.UserData.GetComponent<ProjectPlayerDataComponent>();
        if (game == null)
            return;
        // Read before the check on "collections", so the active episode is updated even by an
        // answer that brings no collections.
        Whole(notice.RawData, "activeEpisode", v => game.ActiveEpisode = v);
        if (Object(notice.RawData, "collections") is not { } collections)
            return;
        var episodes = new SortedDictionary<string, ProjectPlayerEpisodeData>(ProjectPlayerDataComponent.EpisodeOrder);
        foreach (var value in collections.Values)
        {
            // For "hallId" the key alone is enough, and an unreadable value becomes 0 below;
            // "code" must be a string because it is the key of the episode.
            if (value is not Dictionary<string, object?> episode || !episode.ContainsKey("hallId") || episode.GetValueOrDefault("code") is not string code)
            {
                Log.Error(NoEpisodeKeysMessage);
                continue;
            }
            // An empty "items" object passes and gives an episode with no cards; only a missing or
            // unusable one drops the episode.
            if (Object(episode, "items") is not { } items)
            {
                Log.Error(NoItemsMessage);
                continue;
            }
            // The fallback for "allowedCompletion" is 1, unlike the 0 used for the other numbers.
            // An episode whose code is already in the set replaces the earlier one.
            episodes[code] = new ProjectPlayerEpisodeData
            {
                Code = code,
                Count = WholeOr(episode, "count", 0),
                Id = WholeOr(episode, "id", 0),
                HallId = WholeOr(episode, "hallId", 0),
                ExchangedCount = WholeOr(episode, "exchangedCount", 0),
                AllowedCompletion = WholeOr(episode, "allowedCompletion", 1),
                OpenLevelOffset = WholeOr(episode, "openLevelOffset", 0),
                OpenFromLevel = WholeOr(episode, "openFromLevel", 0),
                Items = ReadCards(items),
            };
        }
        game.Collections = episodes;
    }

    static SortedDictionary<int, ProjectPlayerCollectionItemData> ReadCards(Dictionary<string, object?> items)
    {
        var cards = new SortedDictionary<int, ProjectPlayerCollectionItemData>();
        foreach (var value in items.Values)
        {
            if (value is not Dictionary<string, object?> card || !card.ContainsKey("id"))
            {
                Log.Error(NoCardIdMessage);
                continue;
            }
            // The check above asks only for the key, so an id that cannot be read becomes 0. Cards
            // that share an id overwrite one another, and the last one stays.
            var id = WholeOr(card, "id", 0);
            cards[id] = new ProjectPlayerCollectionItemData
            {
                Id = id,
                Code = card.GetValueOrDefault("code") as string ?? string.Empty,
                CollectionId = WholeOr(card, "collectionId", 0),
                IdInCollection = WholeOr(card, "idInCollection", 0),
                IsBuyable = FlagOneOr(card, "isBuyable", false),
                IsGiftable = FlagOneOr(card, "isGiftable", false),
                IsRequestable = FlagOneOr(card, "isRequestable", false),
                Price = WholeOr(card, "price", 0),
                Count = WholeOr(card, "count", 0),
            };
        }
        return cards;
    }
}
