using Framework;

namespace Engine.Assets.API;

/// <summary>Addresses, cache names and cache paths of asset configurations.</summary>
public interface IAssetsHelperService : IProxy
{
    string GetUri(AssetConfigBase config);

    string GetCacheableFileName(AssetConfigBase config);

    string[]? GetCacheableFileNames(AssetGroupConfigBase group);

    string? GetCacheDirectoryPath();

    string? GetCachePath(AssetConfigBase config);
}
