/*
 * Describes one PNG texture in the avatars directory; callers construct it with their own name and
 * file name.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>An avatar picture.</summary>
public sealed class AvatarAssetConfig : TextureAssetConfigBase
{
    public AvatarAssetConfig(string name, string fileName) : base(name, [ProjectAssetsPathDirectory.Avatars], fileName, AssetFileExtension.Png)
    {
    }
}
