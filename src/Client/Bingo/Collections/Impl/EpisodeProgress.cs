using Collections.API;
using Project.Users;

namespace Collections.Impl;

/// <summary>What the player holds of an episode: items are matched by id, their place in the picture sets the mask bit.</summary>
public static class EpisodeProgress
{
    public static (int Count, int Mask) Collected(EpisodeData episode, ProjectPlayerEpisodeData owned)
    {
        var (count, mask) = (0, 0);
        foreach (var item in (episode.Items ?? []).Values)
        {
            if (!Holds(owned, item.Id))
                continue;
            count++;
            mask |= 1 << ((item.Index - 1) & 31);
        }
        return (count, mask);
    }

    public static bool Holds(ProjectPlayerEpisodeData owned, int itemId) =>
        owned.Items is { } items && items.TryGetValue(itemId, out var item) && item.Count > 0;

    public static bool TryGetOwned(IProjectPlayerProxy? player, string? code, out ProjectPlayerEpisodeData owned)
    {
        owned = default;
        return code != null && player?.Collections is { } collections && collections.TryGetValue(code, out owned);
    }
}
