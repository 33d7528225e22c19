/*
 * Answers lookups of collections and their episodes by scanning the inherited Data. Episodes()
 * flattens halls into single episodes, and the episode lookups, the catalogue list and
 * HasEpisodeEnable run on it. The records are structs, so callers get copies, yet the Episodes
 * dictionary inside a copy is still the stored one. Callers of IEpisodeCatalogue receive converted
 * CatalogueEpisode values.
 */
using BingoGame.API;
using Collections.API;
using Engine.LocalStorage.Impl;
using Engine.Time.API;
using Engine.Utils;

namespace Collections.Impl;

/// <summary>The puzzle collections by hall id; halls and episodes a later game data omits stay.</summary>
public sealed class CollectionListProxy() : ListProxyBase<int, CollectionData>(ListName), IEpisodeCatalogue
{
    public const string ListName = "CollectionList";

    public IEnumerable<CatalogueEpisode> AllEpisodes
    {
        get
        {
            // Runs lazily while the caller enumerates, so an episode dictionary must not be
            // changed during the walk.
            foreach (var (_, episode) in Episodes())
                yield return ToCatalogue(episode);
        }
    }

    public bool HasEpisodeEnable => Episodes().Any(pair => pair.Episode.Enabled);

    public bool TryGetCollection(string? code, out CollectionData collection)
    {
        collection = default;
        // Without this check a null code would match a collection that has no code.
        if (string.IsNullOrEmpty(code))
            return false;
        foreach (var candidate in Data.Values)
        {
            if (candidate.Code != code)
                continue;
            collection = candidate;
            return true;
        }
        return false;
    }

    public bool TryGetCollection(int hallId, out CollectionData collection)
    {
        // Compares the record's own HallId, not the key it is stored under.
        foreach (var candidate in Data.Values)
        {
            if (candidate.HallId != hallId)
                continue;
            collection = candidate;
            return true;
        }
        collection = default;
        return false;
    }

    public bool TryGetEpisode(int episodeId, out EpisodeData episode) => TryGetEpisode(episodeId, out episode, out _);

    public bool TryGetEpisode(int episodeId, out EpisodeData episode, out CollectionData collection)
    {
        foreach (var (owner, candidate) in Episodes())
        {
            if (candidate.Id != episodeId)
                continue;
            (episode, collection) = (candidate, owner);
            return true;
        }
        (episode, collection) = (default, default);
        return false;
    }

    /// <summary>
    /// Matches the full code, such as "forest_episode3", not the shorter EpisodeCode "episode3".
    /// </summary>
    public bool TryGetEpisode(string? episodeCode, out EpisodeData episode)
    {
        foreach (var (_, candidate) in Episodes())
        {
            if (candidate.Code != episodeCode)
                continue;
            episode = candidate;
            return true;
        }
        episode = default;
        return false;
    }

    bool IEpisodeCatalogue.TryGetEpisode(int episodeId, out CatalogueEpisode episode)
    {
        var found = TryGetEpisode(episodeId, out EpisodeData data);
        episode = found ? ToCatalogue(data) : default;
        return found;
    }

    /// <summary>
    /// Gives one episode a deadline, in seconds after the epoch, and resets all the others, so at
    /// most one has a deadline afterwards.
    /// </summary>
    public void UpdateOpenedUntilOnEpisodes(int episodeId, long openedUntil)
    {
        foreach (var collection in Data.Values)
        {
            if (collection.Episodes == null)
                continue;
            // The keys are copied first because writing to a SortedDictionary while enumerating it
            // makes the enumeration throw.
            foreach (var index in collection.Episodes.Keys.ToList())
            {
                var episode = collection.Episodes[index];
                // Adding 0 seconds gives exactly the epoch, which HasAllowedEpisode reads as no
                // deadline.
                episode.OpenedUntil = TimeUtil.Epoch.AddSeconds(episode.Id == episodeId ? openedUntil : 0);
                // The episode is a struct copy, so the change is lost unless it is stored back.
                collection.Episodes[index] = episode;
            }
        }
    }

    /// <summary>
    /// True only for a known, enabled episode that is still open and whose AllowedLevel the given
    /// level reaches.
    /// </summary>
    public bool HasAllowedEpisode(string? episodeCode, int level)
    {
        if (!TryGetEpisode(episodeCode, out EpisodeData episode))
            return false;
        // Without a time service the clock falls back to the epoch, so every later deadline counts
        // as open.
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? TimeUtil.Epoch;
        // The epoch and the default date both mean no deadline. A real deadline must lie after
        // now; one equal to now is already closed.
        var open = episode.OpenedUntil == TimeUtil.Epoch || episode.OpenedUntil == default || episode.OpenedUntil > now;
        return episode.Enabled && open && level >= episode.AllowedLevel;
    }

    /// <summary>Every episode with its collection: collections in list order, episodes by ascending index.</summary>
    public IEnumerable<(CollectionData Collection, EpisodeData Episode)> Episodes()
    {
        foreach (var collection in Data.Values)
        {
            if (collection.Episodes == null)
                continue;
            foreach (var episode in collection.Episodes.Values)
                yield return (collection, episode);
        }
    }

    /// <summary>
    /// Missing codes become empty strings and missing items or awards empty lists, so the
    /// catalogue's users get no nulls for them.
    /// </summary>
    static CatalogueEpisode ToCatalogue(EpisodeData episode) => new(
        episode.Id,
        episode.Code ?? string.Empty,
        episode.EpisodeCode ?? string.Empty,
        episode.AllowedCompletion,
        [.. (episode.Items ?? []).Values.Select(item => new CatalogueEpisodeItem(item.Id, item.Index, item.Code ?? string.Empty))],
        episode.CompletionAwards ?? []);
}
