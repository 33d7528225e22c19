using Engine.Assets.API;

namespace Project.Assets;

/// <summary>What the start-up loads from the content server: the font and two atlases.</summary>
public sealed class PrealoderAssetGroupConfig : AssetGroupConfigBase
{
    public static readonly PrealoderAssetGroupConfig MainPreloader = new("MainPrealoder",
        FontAssetConfig.AFuturicaExtraBold, TextureAtlasAssetConfig.CommonTexturesAtlas, TextureAtlasAssetConfig.PuzzleTexturesAtlas);

    static readonly PrealoderAssetGroupConfig[] List = [MainPreloader];

    PrealoderAssetGroupConfig(string name, params INamedAssetConfig[] configs) : base(name, configs)
    {
    }

    public static List<PrealoderAssetGroupConfig> GetList() => [.. List];
}
