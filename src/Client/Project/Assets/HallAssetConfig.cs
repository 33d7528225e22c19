/*
 * Defines eleven hall pictures and eleven matching history pictures, all PNG files in the halls
 * directory. Two parallel arrays hold them by index, and GetAssetConfigByDay picks from one or the
 * other. The remaining methods hand out copies of the arrays or a map by name.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The hall pictures, large and small, from the content server.</summary>
public sealed class HallAssetConfig : TextureAssetConfigBase
{
    public static readonly HallAssetConfig Hall0 = new("Hall0", "0");
    public static readonly HallAssetConfig Hall1 = new("Hall1", "1");
    public static readonly HallAssetConfig Hall2 = new("Hall2", "2");
    public static readonly HallAssetConfig Hall3 = new("Hall3", "3");
    public static readonly HallAssetConfig Hall4 = new("Hall4", "4");
    public static readonly HallAssetConfig Hall5 = new("Hall5", "5");
    public static readonly HallAssetConfig Hall6 = new("Hall6", "6");
    public static readonly HallAssetConfig Hall7 = new("Hall7", "7");
    public static readonly HallAssetConfig Hall8 = new("Hall8", "8");
    public static readonly HallAssetConfig Hall9 = new("Hall9", "9");
    public static readonly HallAssetConfig Hall10 = new("Hall10", "10");
    public static readonly HallAssetConfig HallHistory0 = new("HallHistory0", "0_history");
    public static readonly HallAssetConfig HallHistory1 = new("HallHistory1", "1_history");
    public static readonly HallAssetConfig HallHistory2 = new("HallHistory2", "2_history");
    public static readonly HallAssetConfig HallHistory3 = new("HallHistory3", "3_history");
    public static readonly HallAssetConfig HallHistory4 = new("HallHistory4", "4_history");
    public static readonly HallAssetConfig HallHistory5 = new("HallHistory5", "5_history");
    public static readonly HallAssetConfig HallHistory6 = new("HallHistory6", "6_history");
    public static readonly HallAssetConfig HallHistory7 = new("HallHistory7", "7_history");
    public static readonly HallAssetConfig HallHistory8 = new("HallHistory8", "8_history");
    public static readonly HallAssetConfig HallHistory9 = new("HallHistory9", "9_history");
    public static readonly HallAssetConfig HallHistory10 = new("HallHistory10", "10_history");

    /// <summary>
    /// The position is the hall number, and GetAssetConfigByDay relies on it. The array must stay
    /// below the fields it lists, since static fields initialise in textual order.
    /// </summary>
    static readonly HallAssetConfig[] List = [Hall0, Hall1, Hall2, Hall3, Hall4, Hall5, Hall6, Hall7, Hall8, Hall9, Hall10];

    /// <summary>
    /// Must have the same length and order as List: the day index is worked out from List alone and
    /// then used here too.
    /// </summary>
    static readonly HallAssetConfig[] ListHistory =
        [HallHistory0, HallHistory1, HallHistory2, HallHistory3, HallHistory4, HallHistory5, HallHistory6, HallHistory7, HallHistory8, HallHistory9, HallHistory10];

    HallAssetConfig(string name, string fileName) : base(name, [ProjectAssetsPathDirectory.Halls], fileName, AssetFileExtension.Png)
    {
    }

    public static List<HallAssetConfig> GetList() => [.. List];

    public static List<HallAssetConfig> GetListHistory() => [.. ListHistory];

    /// <summary>
    /// Covers the large pictures only; the history pictures are not in the map. A repeated Name
    /// would make ToDictionary throw.
    /// </summary>
    public static Dictionary<string, HallAssetConfig> GetMap() => List.ToDictionary(c => c.Name);

    /// <summary>The hall picture of a day of the month: days past the last index wrap by that index, so the last hall comes only on its own day.</summary>
    public static HallAssetConfig GetAssetConfigByDay(int day, bool small)
    {
        // Index of the last hall, 10 with the present eleven entries. Adding a hall changes the
        // wrap for later days as well.
        var last = List.Length - 1;
        // Day 10 is not greater than last and keeps hall 10. Day 11 becomes 11 - 10 * 1 = 1, day
        // 20 becomes 20 - 10 * 2 = 0, and day 31 becomes 31 - 10 * 3 = 1.
        if (day > last)
            day -= last * (day / last);
        // A negative day skips the wrap above and would index outside the array, so it falls back
        // to hall 0.
        if (day < 0)
            day = 0;
        return small ? ListHistory[day] : List[day];
    }
}
