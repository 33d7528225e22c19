using System.Globalization;
using BingoGame.API;
using BingoGame.Impl;
using Collections.Impl;
using Engine;
using Engine.Analytics.API;
using Engine.Assets.API;
using Engine.Utils;
using Platform.Rendering;
using Project.Assets;
using Project.Users;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>
/// The collection parser of the round award: picks the puzzle piece a round with a piece won, and writes the
/// rewards screen's collection section (the active episode, the piece's place, the pieces held before, the completion
/// award this piece earns and the episode's picture).
/// </summary>
public sealed class RewardsParseCollectionCommand : RewardsParseCommand
{
    const string CollectPuzzles = "collect_puzzles";
    const string Collections = "collections";
    const string DrawFailedFormat = "RewardsParseCollectionCommand::getNextCollectionItemId(), indexRnd: {0}, episode.Items.Count: {1}, keys:({2})";

    public override void Execute(RoundAwardData notice)
    {
        var rewards = ReadRewards();
        var player = Player;
        if (player == null || GetProxy<IEpisodeCatalogue>() is not { } catalogue || !catalogue.TryGetEpisode(player.ActiveEpisode, out var episode))
        {
            WriteRewards(rewards);
            return;
        }
        var owned = episode.Code != null && player.Collections is { } collections && collections.TryGetValue(episode.Code, out var record) ? record : (ProjectPlayerEpisodeData?)null;
        var items = episode.Items.OrderBy(item => item.Index).ToList();
        var itemId = notice.CollectionItemId;
        if (notice.Items?.ContainsKey(BoosterType.PuzzleItem) == true)
            itemId = owned is { } held ? FirstMissing(items, held) : Drawn(items);
        // The award travels by value: the round's own copy keeps the piece for the quests and achievements after it.
        if (GetProxy<RoomStateProxy>() is { } room)
            room.RoundAward = room.RoundAward with { CollectionItemId = itemId };
        // A fresh episode shows no progress, but the piece flies to the place of the piece that was drawn.
        var section = new RewardsCollectionData
        {
            CollectionCode = episode.Code,
            ItemId = itemId,
            TotalItemsCount = items.Count,
            ItemIndex = items.FirstOrDefault(item => item.Id == itemId && itemId > 0) is { Index: > 0 } drawn ? drawn.Index : 1,
        };
        if (owned is { } progress)
        {
            var (count, mask) = (0, 0);
            foreach (var item in items.Where(item => Holds(progress, item.Id)))
            {
                count++;
                mask |= 1 << (item.Index - 1);
            }
            section.CollectedItemsCount = count;
            section.CollectedItemsMask = mask;
            section.ItemIndex = items.FirstOrDefault(item => item.Id == itemId).Index;
            section.AwardData = CompletionAward(episode, progress, itemId, count);
        }
        section.OriginTexture = Picture(episode.Code);
        if (itemId > 0)
        {
            HolidayQuests.Add(CollectPuzzles, 1);
            SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(1, 0, Collections, itemId.ToString(CultureInfo.InvariantCulture), Collections,
                nameof(ProjectAnalyticsPlacements.RoundRewards)));
        }
        rewards.CollectionData = section;
        WriteRewards(rewards);
    }

    /// <summary>The award of the next completion, when this piece is the last one missing and an exchange is left.</summary>
    static LayeredAwardData CompletionAward(CatalogueEpisode episode, ProjectPlayerEpisodeData owned, int itemId, int held)
    {
        var awards = episode.CompletionAwards ?? [];
        var completes = itemId > 0 && held == episode.Items.Count - 1;
        return completes && owned.ExchangedCount < episode.AllowedCompletion && owned.ExchangedCount < awards.Count ? awards[owned.ExchangedCount] : default;
    }

    Texture Picture(string? code)
    {
        var group = GetProxy<CollectionAssetGroupConfigProxy>()?.GetAssetGroupConfigByType(code, CollectionAssetGroupCategory.Fullsize);
        if (group is { Configs: [var first, ..] } && GetProxy<IAssetsProxy>()?.TryGetAsset(first) is Texture texture)
            return texture;
        return new Texture(1, 1);
    }

    static bool Holds(ProjectPlayerEpisodeData owned, int itemId) =>
        owned.Items is { } items && items.TryGetValue(itemId, out var piece) && piece.Count > 0;

    static int FirstMissing(List<CatalogueEpisodeItem> items, ProjectPlayerEpisodeData owned) =>
        items.FirstOrDefault(item => !Holds(owned, item.Id)).Id;

    /// <summary>A player new to the episode gets a piece drawn from the indexes 1 to one less than the episode's size.</summary>
    static int Drawn(List<CatalogueEpisodeItem> items)
    {
        var index = RandomUtil.Random(1, items.Count);
        if (items.FirstOrDefault(item => item.Index == index) is { Id: not 0 } item)
            return item.Id;
        Log.Error(string.Format(CultureInfo.InvariantCulture, DrawFailedFormat, index, items.Count, string.Join(",", items.Select(i => i.Index))));
        return 0;
    }
}
