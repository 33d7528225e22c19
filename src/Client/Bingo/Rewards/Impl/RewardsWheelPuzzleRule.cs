using BingoGame.API;
using Korvane.BingoBroker;
using Project.Users;

namespace Rewards.Impl;

/// <summary>
/// Puzzle sectors pay 2 tickets once the player holds every piece of the active episode: the round pays them so, and
/// the wheel and the rewards screen show what the round pays. The rule works on a copy of the wheel table, so that the
/// room settings stay as read and a later round without a complete episode shows puzzle pieces again.
/// </summary>
public static class RewardsWheelPuzzleRule
{
    public const string CollectionItem = "collection_item";
    public const string Credits = "credits";
    public const int ReplacedReward = 2;

    /// <summary>
    /// Whether the player's record of the active episode holds as many pieces as the catalogue's episode. Without a
    /// catalogue on the device no episode is found and nothing is replaced.
    /// </summary>
    public static bool IsActiveEpisodeComplete(IProjectPlayerProxy player, IEpisodeCatalogue? catalogue) =>
        catalogue != null && catalogue.TryGetEpisode(player.ActiveEpisode, out var episode) && IsEpisodeComplete(episode, player.Collections);

    public static bool IsEpisodeComplete(CatalogueEpisode episode, IReadOnlyDictionary<string, ProjectPlayerEpisodeData>? collections) =>
        !string.IsNullOrEmpty(episode.Code) && collections != null && collections.TryGetValue(episode.Code, out var owned)
        && owned.CountHeldItems() == episode.Items.Count;

    /// <summary>A new table of new sectors; puzzle sectors become 2 tickets when <paramref name="episodeComplete"/>.</summary>
    public static WheelSectorData[] ReplacePuzzlesRewardsIfCollectionIsComplete(IReadOnlyList<WheelSectorData> table, bool episodeComplete)
    {
        var copy = new WheelSectorData[table.Count];
        for (var i = 0; i < table.Count; i++)
        {
            var sector = table[i];
            var puzzle = episodeComplete && sector.ItemCode == CollectionItem;
            copy[i] = new WheelSectorData
            {
                SlotNum = sector.SlotNum,
                Reward = puzzle ? ReplacedReward : sector.Reward,
                Chance = sector.Chance,
                ItemCode = puzzle ? Credits : sector.ItemCode,
                Color = sector.Color,
                WheelId = sector.WheelId,
            };
        }
        return copy;
    }
}
