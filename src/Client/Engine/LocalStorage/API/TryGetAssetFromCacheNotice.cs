using Engine.Assets.API;

namespace Engine.LocalStorage.API;

/// <summary>A question whose answer the command writes into <see cref="Asset"/>.</summary>
public sealed class TryGetAssetFromCacheNotice(AssetConfigBase config, bool needToSave = true)
{
    public AssetConfigBase Config { get; } = config;
    public bool NeedToSave { get; } = needToSave;
    public object? Asset { get; set; }
}
