using System.Globalization;
using Collections.API;
using Collections.Impl;
using Engine.Utils;
using Project.Assets;
using Project.Users;
using Rewards.API;

namespace Collections.Views;

/// <summary>The episode records the profile's collection views show, made again at every rebuild.</summary>
public static class ProfileTabs
{
    public sealed class EpisodeData
    {
        public string? Code { get; set; }

        public bool Active { get; set; }

        public bool IsCompleted { get; set; }

        public int CollectedItemsCount { get; set; }

        public int TotalItemsCount { get; set; }

        public CollectionAssetGroupConfig? AssetGroupConfig { get; set; }

        public LayeredAwardData Awards { get; set; }

        public long OpenedUntil { get; set; }

        public int CollectedItemsMask { get; set; }
    }

    /// <summary>
    /// One record per episode: the collections by hall id, or in the list's own order, each collection's episodes by
    /// ascending index. The active episode shows its full-size picture, the others their thumbnails.
    /// </summary>
    public static List<EpisodeData> Build(CollectionListProxy? list, CollectionAssetGroupConfigProxy? pictures, IProjectPlayerProxy? player, bool byHall)
    {
        var records = new List<EpisodeData>();
        if (list == null)
            return records;
        var collections = list.GetList().Values.AsEnumerable();
        if (byHall)
            collections = collections.OrderBy(c => c.HallId);
        foreach (var collection in collections)
        {
            foreach (var episode in (collection.Episodes ?? []).Values)
                records.Add(Record(episode, pictures, player));
        }
        return records;
    }

    static EpisodeData Record(API.EpisodeData episode, CollectionAssetGroupConfigProxy? pictures, IProjectPlayerProxy? player)
    {
        var active = player != null && episode.Id == player.ActiveEpisode;
        var record = new EpisodeData
        {
            Code = episode.Code,
            Active = active,
            AssetGroupConfig = pictures?.GetAssetGroupConfigByType(episode.Code, active ? CollectionAssetGroupCategory.Fullsize : CollectionAssetGroupCategory.Thumbnail),
            TotalItemsCount = episode.Items?.Count ?? 0,
            Awards = episode.CompletionAwards is { Length: > 0 } awards ? awards[0] : default,
            OpenedUntil = TimeUtil.ToUnixTimestamp(episode.OpenedUntil),
        };
        if (EpisodeProgress.TryGetOwned(player, episode.Code, out var owned))
            (record.CollectedItemsCount, record.CollectedItemsMask) = EpisodeProgress.Collected(episode, owned);
        record.IsCompleted = record.CollectedItemsCount >= record.TotalItemsCount;
        return record;
    }

    /// <summary>Days, hours and minutes while a whole day is left, else hours, minutes and seconds.</summary>
    public static string TimeLeft(long seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return left.TotalDays >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0}d {1:00}h {2:00}m", (int)left.TotalDays, left.Hours, left.Minutes)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}h {1:00}m {2:00}s", left.Hours, left.Minutes, left.Seconds);
    }

    /// <summary>The number of list items: the active-episode page, then the pages of six.</summary>
    public static int PagesAmount(int records) => ((records + EpisodesPageBehaviour.ItemsOnPageAmount - 1) / EpisodesPageBehaviour.ItemsOnPageAmount) + 1;
}
