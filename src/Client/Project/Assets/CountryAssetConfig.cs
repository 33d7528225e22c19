/*
 * Describes one PNG texture in the countries directory, constructed by callers with their own name
 * and file name.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>A country flag.</summary>
public sealed class CountryAssetConfig : TextureAssetConfigBase
{
    public CountryAssetConfig(string name, string fileName) : base(name, [ProjectAssetsPathDirectory.Countries], fileName, AssetFileExtension.Png)
    {
    }
}
