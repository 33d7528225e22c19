/*
 * Describes one JPG texture in the background directory; the caller supplies both the asset name
 * and the file name.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>A background picture.</summary>
public sealed class BackgroundAssetConfig : TextureAssetConfigBase
{
    public BackgroundAssetConfig(string name, string fileName) : base(name, [ProjectAssetsPathDirectory.Background], fileName, AssetFileExtension.Jpg)
    {
    }
}
