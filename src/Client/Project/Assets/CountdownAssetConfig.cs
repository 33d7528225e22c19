/*
 * Builds the countdown voices when the type is initialised and hands them out by the second they
 * announce, from a map that holds the only instances.
 */
namespace Project.Assets;

/// <summary>The countdown voices for 0 to 10 seconds.</summary>
public sealed class CountdownAssetConfig : VoiceAssetConfig
{
    public const int Highest = 10;

    public static readonly IReadOnlyDictionary<int, CountdownAssetConfig> Map = Build();

    CountdownAssetConfig(int number) : base("Countdown" + number, "countdown_" + number)
    {
    }

    /// <summary>
    /// Gives null outside 0 to 10, for example for 11.
    /// </summary>
    public static CountdownAssetConfig? Get(int id) => Map.GetValueOrDefault(id);

    public static Dictionary<int, CountdownAssetConfig> GetMap() => new(Map);

    static Dictionary<int, CountdownAssetConfig> Build()
    {
        var map = new Dictionary<int, CountdownAssetConfig>();
        // Starts at 0 and includes Highest, which makes eleven voices.
        for (var number = 0; number <= Highest; number++)
            map[number] = new CountdownAssetConfig(number);
        return map;
    }
}
