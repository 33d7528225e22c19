/*
 * Describes the sprite atlases as assets of type TextureAtlas, each with a lookup name and a file
 * name.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The sprite atlases on the content server.</summary>
public sealed class TextureAtlasAssetConfig : AssetConfigBase
{
    public static readonly TextureAtlasAssetConfig CommonTexturesAtlas = new("CommonTextures", "common_textures");
    public static readonly TextureAtlasAssetConfig BackgroundTexturesAtlas = new("BackgroundTextures", "background_textures");
    /// <summary>
    /// The start-up group MainPreloader loads this atlas and the common one together with the font;
    /// the background atlas is not among its members.
    /// </summary>
    public static readonly TextureAtlasAssetConfig PuzzleTexturesAtlas = new("PuzzleTextures", "puzzle_textures");

    TextureAtlasAssetConfig(string name, string fileName) : base(name, AssetTypeConfig.TextureAtlas, null, fileName, "", null, false)
    {
    }
}
