/*
 * Holds each loaded asset under its configuration object, compared by reference, so two
 * configurations with equal content are separate entries. An asset enters only at a loading
 * progress of 100. Leaving the store, singly or when the proxy is removed, resets that progress to
 * 0 and destroys the asset unless its configuration is marked LoadLocally.
 */
using Engine.Assets.API;
using Framework;

namespace Engine.Assets.Impl;

/// <summary>The shared store of loaded assets, keyed by configuration object.</summary>
public class AssetsProxy : Proxy<Dictionary<AssetConfigBase, object>>, IAssetsProxy
{
    public AssetsProxy() : base(new Dictionary<AssetConfigBase, object>(ReferenceEqualityComparer.Instance))
    {
    }

    /// <summary>
    /// Copies the keys, so a caller can remove assets while walking the list.
    /// </summary>
    public List<AssetConfigBase> GetList() => [.. Data.Keys];

    public bool ContainsAsset(AssetConfigBase config) => Data.ContainsKey(config);

    public object? TryGetAsset(AssetConfigBase config) => Data.GetValueOrDefault(config);

    /// <summary>
    /// False means either loading is unfinished or the key is taken; an existing asset is not
    /// replaced.
    /// </summary>
    public bool TryAddAsset(AssetConfigBase config, object asset) =>
        config.LoadingProgress == 100 && Data.TryAdd(config, asset);

    public bool TryRemoveAsset(AssetConfigBase config)
    {
        if (!Data.Remove(config, out var asset))
            return false;
        if (!config.LoadLocally)
            EngineObjects.Destroy(asset);
        // Without the reset, the configuration would still pass the check for 100 in TryAddAsset.
        config.LoadingProgress = 0;
        return true;
    }

    protected override void OnRemove()
    {
        foreach (var (config, asset) in Data)
        {
            if (!config.LoadLocally)
                EngineObjects.Destroy(asset);
            config.LoadingProgress = 0;
        }
        Data.Clear();
    }
}
