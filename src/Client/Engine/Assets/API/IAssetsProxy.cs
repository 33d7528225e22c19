using Framework;

namespace Engine.Assets.API;

/// <summary>The shared store of loaded assets, keyed by configuration object.</summary>
public interface IAssetsProxy : IProxy
{
    List<AssetConfigBase> GetList();

    bool ContainsAsset(AssetConfigBase config);

    object? TryGetAsset(AssetConfigBase config);

    bool TryAddAsset(AssetConfigBase config, object asset);

    bool TryRemoveAsset(AssetConfigBase config);
}
