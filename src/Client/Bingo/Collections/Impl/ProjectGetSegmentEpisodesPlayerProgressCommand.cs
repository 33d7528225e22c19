/*
 * Walks the catalogue once, skips Offset episodes, collects up to Count statuses and sends them
 * with flags for a previous and a next page. A missing player still gets a page, with no episode
 * marked active.
 */
using BingoGame.API;
using Collections.API;
using Engine.Users.API;
using Framework;
using Project.Assets;
using Project.Collections;
using Project.UI;
using Project.Users;

namespace Collections.Impl;

/// <summary>Answers a page of episode statuses over every hall's episodes, in catalogue order.</summary>
public sealed class ProjectGetSegmentEpisodesPlayerProgressCommand : Command, ICustomCommand<OffsetNotice>
{
    public void Execute(OffsetNotice notice)
    {
        var list = GetProxy<IEpisodeCatalogue>() as CollectionListProxy;
        if (list == null)
            return;
        var player = GetProxy<IPlayerProxy>() as IProjectPlayerProxy;
        var pictures = GetProxy<CollectionAssetGroupConfigProxy>();
        var statuses = new List<CollectionEpisodeStatusData>();
        var (number, hasNext) = (0, false);
        foreach (var (collection, episode) in list.Episodes())
        {
            if (number++ < notice.Offset)
                continue;
            // A Count below 1 means no limit. The check runs before adding, so hasNext needs a
            // real further episode: with Offset 2 and Count 3, five episodes give false and a
            // sixth gives true.
            if (notice.Count >= 1 && statuses.Count >= notice.Count)
            {
                hasNext = true;
                break;
            }
            statuses.Add(new CollectionEpisodeStatusData(episode.Code, collection.Code, player != null && episode.Id == player.ActiveEpisode, IsComplete(player, episode),
                pictures?.GetAssetGroupConfigByType(episode.Code, CollectionAssetGroupCategory.Thumbnail)));
        }
        SendNotice(ProjectCollectionsNoticeKey.CollectionSegmentEpisodeProgressReceived,
            new CollectionEpisodeSegmentResultNotice(notice.Offset, notice.Count, hasNext, notice.Offset > 0, statuses));
    }

    static bool IsComplete(IProjectPlayerProxy? player, EpisodeData episode)
    {
        var total = episode.Items?.Count ?? 0;
        // Without an owned entry, only an episode that has no items counts as complete.
        return EpisodeProgress.TryGetOwned(player, episode.Code, out var owned) ? EpisodeProgress.Collected(episode, owned).Count >= total : total == 0;
    }
}
