using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The game's display font on the content server.</summary>
public sealed class FontAssetConfig : AssetConfigBase
{
    public static readonly FontAssetConfig AFuturicaExtraBold = new("AFuturicaExtraBold", "a_futurica_extra_bold");

    FontAssetConfig(string name, string fileName) : base(name, AssetTypeConfig.Font, null, fileName, "", null, false)
    {
    }
}
