using Engine.LocalStorage.Impl;
using Project.Assets;

namespace Collections.Impl;

/// <summary>The picture groups of every episode: the full size under the episode code, the thumbnail under the code and "Thumbnail".</summary>
public sealed class CollectionAssetGroupConfigProxy() : ListProxyBase<string, CollectionAssetGroupConfig>(ListName)
{
    public const string ListName = "EpisodeAssetGroupConfigList";
    public const string ThumbnailSuffix = "Thumbnail";

    public CollectionAssetGroupConfig? GetAssetGroupConfigByType(string? code, CollectionAssetGroupCategory category) =>
        code == null ? null : GetData(category == CollectionAssetGroupCategory.Thumbnail ? code + ThumbnailSuffix : code);
}
