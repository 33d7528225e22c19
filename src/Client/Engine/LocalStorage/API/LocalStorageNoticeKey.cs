/*
 * Keys the notices that flush data and maintain the asset cache.
 */
namespace Engine.LocalStorage.API;

public enum LocalStorageNoticeKey
{
    FlushData = 0,
    FlushPlayer = 1,
    CollectAssetsCacheInfo = 2,
    TryGetAssetFromCache = 3,
    SaveAssetToCache = 4,
    RemoveOutdatedAssetsCache = 5,
}
