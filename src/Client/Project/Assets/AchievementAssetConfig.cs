/*
 * Defines the achievement pictures as fixed entries and offers them as a list or as a map by name.
 * Both are built from one private array, so a new picture needs its own field and a place in that
 * array.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The achievement pictures; each is named by its file.</summary>
public sealed class AchievementAssetConfig : TextureAssetConfigBase
{
    public static readonly AchievementAssetConfig BingoBronze = new("bingo_bronze");
    public static readonly AchievementAssetConfig BingoSilver = new("bingo_silver");
    public static readonly AchievementAssetConfig BingoGold = new("bingo_gold");
    public static readonly AchievementAssetConfig DiscovererBronze = new("discoverer_bronze");
    public static readonly AchievementAssetConfig DiscovererSilver = new("discoverer_silver");
    public static readonly AchievementAssetConfig DiscovererGold = new("discoverer_gold");
    public static readonly AchievementAssetConfig FrequenterBronze = new("frequenter_bronze");
    public static readonly AchievementAssetConfig FrequenterSilver = new("frequenter_silver");
    public static readonly AchievementAssetConfig FrequenterGold = new("frequenter_gold");
    public static readonly AchievementAssetConfig MasterCollectorBronze = new("master_collector_bronze");
    public static readonly AchievementAssetConfig MasterCollectorSilver = new("master_collector_silver");
    public static readonly AchievementAssetConfig MasterCollectorGold = new("master_collector_gold");
    public static readonly AchievementAssetConfig TwoInARow = new("two_in_a_row");
    public static readonly AchievementAssetConfig ThreeInARow = new("three_in_a_row");
    public static readonly AchievementAssetConfig FourInARow = new("four_in_a_row");

    /// <summary>
    /// Must stay below the fields: static initialisers run in textual order, and an array placed
    /// above them would hold nulls.
    /// </summary>
    static readonly AchievementAssetConfig[] List = [BingoBronze, BingoSilver, BingoGold, DiscovererBronze, DiscovererSilver, DiscovererGold, FrequenterBronze, FrequenterSilver, FrequenterGold, MasterCollectorBronze, MasterCollectorSilver, MasterCollectorGold, TwoInARow, ThreeInARow, FourInARow];

    /// <summary>
    /// The one name serves as both the asset's name and its file name, so "bingo_gold" stands for a
    /// PNG of that name in the achievements directory.
    /// </summary>
    AchievementAssetConfig(string name) : base(name, [ProjectAssetsPathDirectory.Achievements], name, AssetFileExtension.Png)
    {
    }

    /// <summary>
    /// Returns a new list each time, so a caller may change it without touching the shared array.
    /// </summary>
    public static List<AchievementAssetConfig> GetList() => [.. List];

    /// <summary>
    /// Built anew on each call; two entries with the same name would make ToDictionary throw.
    /// </summary>
    public static Dictionary<string, AchievementAssetConfig> GetMap() => List.ToDictionary(c => c.Name);
}
