/*
 * Describes one PNG picture in the tournament directory; the public constructor lets callers
 * create one for a name and file name known only at run time.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>A tournament picture.</summary>
public sealed class TournamentAssetConfig : TextureAssetConfigBase
{
    public TournamentAssetConfig(string name, string fileName) : base(name, [ProjectAssetsPathDirectory.Tournament], fileName, AssetFileExtension.Png)
    {
    }
}
