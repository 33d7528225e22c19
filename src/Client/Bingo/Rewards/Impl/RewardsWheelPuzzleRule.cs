using BingoGame.API;
using Korvane.BingoBroker;
using Project.Users;

namespace Rewards.Impl;

/// <summary>
/// Puzzle sectors pay 2 tickets once the active episode has been collected. The rule works on a copy of the wheel table,
/// so that the room settings stay as read and a later round without a completed episode shows puzzle pieces again.
/// </summary>
public static class RewardsWheelPuzzleRule
{
    public const string CollectionItem = "collection_item";
    public const string Credits = "credits";
    public const int ReplacedReward = 2;

    /// <summary>
    /// Whether the active episode was collected once: its code comes from the collection catalogue, so without a
    /// catalogue on the device no episode is found and nothing is replaced.
    /// </summary>
    public static bool IsActiveEpisodeCollected(IProjectPlayerProxy player, IEpisodeCatalogue? catalogue)
    {
        if (catalogue == null || !catalogue.TryGetEpisode(player.ActiveEpisode, out var episode))
            return false;
        return IsEpisodeCollected(episode.Code, player.Collections);
    }

    /// <summary>True when the player's record of the active episode's code exists with a count above 0.</summary>
    public static bool IsEpisodeCollected(string? episodeCode, IReadOnlyDictionary<string, ProjectPlayerEpisodeData>? collections) =>
        episodeCode != null && collections != null && collections.TryGetValue(episodeCode, out var record) && record.Count > 0;

    /// <summary>A new table of new sectors; puzzle sectors become 2 tickets when <paramref name="episodeCollected"/>.</summary>
    public static WheelSectorData[] ReplacePuzzlesRewardsIfCollectionIsComplete(IReadOnlyList<WheelSectorData> table, bool episodeCollected)
    {
        var copy = new WheelSectorData[table.Count];
        for (var i = 0; i < table.Count; i++)
        {
            var sector = table[i];
            var puzzle = episodeCollected && sector.ItemCode == CollectionItem;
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
