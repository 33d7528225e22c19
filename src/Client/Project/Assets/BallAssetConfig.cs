/*
 * Builds one voice asset per ball number, 1 to 75, when the type is initialised, and hands them
 * out by number. The constructor is private, so the map holds the only instances.
 */
namespace Project.Assets;

/// <summary>The called-ball voices: 15 balls for each of the five card letters.</summary>
public sealed class BallAssetConfig : VoiceAssetConfig
{
    public const int BallLetters = 5;
    public const int BallsPerLetter = 15;

    public static readonly IReadOnlyDictionary<int, BallAssetConfig> Map = Build();

    BallAssetConfig(int number) : base("Ball" + number, "ball_" + number)
    {
    }

    /// <summary>
    /// Gives null for a number outside 1 to 75, such as 0 or 76.
    /// </summary>
    public static BallAssetConfig? Get(int id) => Map.GetValueOrDefault(id);

    /// <summary>
    /// Copies the dictionary, so a caller may change the result without touching Map.
    /// </summary>
    public static Dictionary<int, BallAssetConfig> GetMap() => new(Map);

    static Dictionary<int, BallAssetConfig> Build()
    {
        var map = new Dictionary<int, BallAssetConfig>();
        for (var number = 1; number <= BallLetters * BallsPerLetter; number++)
            map[number] = new BallAssetConfig(number);
        return map;
    }
}
