using Engine.Assets.API;

namespace Project.Assets;

/// <summary>A one-picture group of an episode and size; category and index are not kept.</summary>
public sealed class CollectionAssetGroupConfig : AssetGroupConfigBase
{
    public CollectionAssetGroupConfig(string name, CollectionAssetGroupCategory category, int index, params INamedAssetConfig[] configs)
        : base(name, configs)
    {
        _ = category;
        _ = index;
    }
}
