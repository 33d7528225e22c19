/*
 * Resolves the asked episode in the catalogue, joins its data with what the player owns of it, and
 * sends the result under CollectionEpisodeProgressReceived. The asker's config is copied into the
 * result, so a listener can tell its own answer from another's. When there is no usable catalogue
 * or Find fails, nothing is sent and neither static event is raised.
 */
using BingoGame.API;
using Collections.API;
using Engine.Time.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Project.Assets;
using Project.Collections;
using Project.Users;

namespace Collections.Impl;

/// <summary>Answers a view's question about one episode's progress, the active one when no code is asked.</summary>
public sealed class ProjectGetEpisodePlayerProgressCommand : Command, ICustomCommand<CollectionEpisodeProgressNotice>
{
    /// <summary>The items still missing of the last episode asked about.</summary>
    public static event Action<int>? EpisodeProgressGeted;

    /// <summary>The time left of the last episode asked about.</summary>
    public static event Action<TimeSpan>? EpisodeTimeGeted;

    public void Execute(CollectionEpisodeProgressNotice notice)
    {
        var list = GetProxy<IEpisodeCatalogue>() as CollectionListProxy;
        var player = GetProxy<IPlayerProxy>() as IProjectPlayerProxy;
        if (list == null || !Find(list, player, notice.Code, out var episode))
            return;
        var first = episode.CompletionAwards is { Length: > 0 } awards ? awards[0] : default;
        var result = new CollectionEpisodeProgressResultNotice
        {
            Code = episode.Code,
            CreditsAmount = first.Tickets,
            ChestsAmount = first.NestedAwardsSum,
            TimeLeft = TimeUtil.ToUnixTimestamp(episode.OpenedUntil),
            TotalItemsCount = episode.Items?.Count ?? 0,
            AssetGroupConfig = GetProxy<CollectionAssetGroupConfigProxy>()?.GetAssetGroupConfigByType(episode.Code, CollectionAssetGroupCategory.Fullsize),
            ComponentConfig = notice.Config,
        };
        // Without an owned entry this block is skipped, so no completion or collected pieces are
        // reported and the episode still gets an answer.
        if (EpisodeProgress.TryGetOwned(player, episode.Code, out var owned))
        {
            result.IsCompleted = owned.Count > 0;
            // With an AllowedCompletion of 2, one exchange made still leaves an award to collect;
            // after the second none is left.
            result.AreAwardsAvailable = result.IsCompleted && owned.ExchangedCount < episode.AllowedCompletion;
            (result.CollectedItemsCount, result.CollectedItemsMask) = EpisodeProgress.Collected(episode, owned);
        }
        SendNotice(ProjectCollectionsNoticeKey.CollectionEpisodeProgressReceived, result);
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? TimeUtil.Epoch;
        // The span is not clamped, so it turns negative once the episode's end has passed.
        EpisodeTimeGeted?.Invoke(episode.OpenedUntil - now);
        EpisodeProgressGeted?.Invoke(result.TotalItemsCount - result.CollectedItemsCount);
    }

    static bool Find(CollectionListProxy list, IProjectPlayerProxy? player, string? code, out EpisodeData episode)
    {
        // An unknown code fails here and does not fall back to the active episode.
        if (!string.IsNullOrEmpty(code))
            return list.TryGetEpisode(code, out episode);
        episode = default;
        return player != null && list.TryGetEpisode(player.ActiveEpisode, out episode);
    }
}
