using Project.Assets;

namespace Collections.API;

/// <summary>One episode on a page: whether it is the active one, whether the player holds every item, and its thumbnail.</summary>
public record struct CollectionEpisodeStatusData(string? Code, string? CollectionName, bool Active, bool Complete, CollectionAssetGroupConfig? AssetGroupConfig);
