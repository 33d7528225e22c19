using Engine.Assets.API;

namespace Project.Assets;

/// <summary>A collection episode picture, made at run time by the card-collection feature; category and id are not kept.</summary>
public sealed class CollectionAssetConfig : TextureAssetConfigBase
{
    public CollectionAssetConfig(string name, CollectionAssetCategory category, int id, string[]? directories, string fileName)
        : base(name, directories, fileName, AssetFileExtension.Jpg)
    {
        _ = category;
        _ = id;
    }
}
