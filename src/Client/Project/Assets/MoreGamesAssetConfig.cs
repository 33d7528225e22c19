/*
 * Holds a fixed set of PNG banners from the cross-banner directory. Each is declared by its file
 * name alone, and callers get them as a list or as a map by name.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The cross-promotion banners of the maker's other games.</summary>
public sealed class MoreGamesAssetConfig : TextureAssetConfigBase
{
    static readonly MoreGamesAssetConfig[] List =
    [
        new("bingo_blitz_west"),
        new("slots_gold"),
        new("solitaire_trip"),
        new("mahjong_garden"),
        new("poker_night"),
        new("farm_hearts"),
        new("word_cross"),
        new("bubble_bay"),
        new("match_castle"),
        new("keno_club"),
        new("jewel_rush"),
        new("pirate_spin"),
        new("crossword_city"),
        new("domino_hall"),
        new("sudoku_sun"),
        new("spades_club"),
        new("rummy_royal"),
        new("tile_town"),
        new("pet_saga"),
        new("lucky_wheel"),
    ];

    /// <summary>
    /// The asset name is the file name followed by the PNG extension, so look-ups in GetMap need
    /// the extension too.
    /// </summary>
    MoreGamesAssetConfig(string fileName) : base(fileName + AssetFileExtension.Png, [ProjectAssetsPathDirectory.CrossBanner], fileName, AssetFileExtension.Png)
    {
    }

    public static List<MoreGamesAssetConfig> GetList() => [.. List];

    /// <summary>
    /// Two entries with the same file name would get the same Name and make ToDictionary throw.
    /// </summary>
    public static Dictionary<string, MoreGamesAssetConfig> GetMap() => List.ToDictionary(c => c.Name);
}
