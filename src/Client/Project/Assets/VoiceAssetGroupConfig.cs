/*
 * Gathers the spoken ball numbers and the spoken countdown into two groups, so that each set of
 * voices loads as a whole.
 */
using Engine.Assets.API;

namespace Project.Assets;

public sealed class VoiceAssetGroupConfig : AssetGroupConfigBase
{
    /// <summary>
    /// The values are copied once at initialization; later additions to the map would not appear
    /// here.
    /// </summary>
    public static readonly VoiceAssetGroupConfig Balls = new("Balls", [.. BallAssetConfig.Map.Values]);
    public static readonly VoiceAssetGroupConfig Countdowns = new("Countdowns", [.. CountdownAssetConfig.Map.Values]);

    static readonly VoiceAssetGroupConfig[] List = [Balls, Countdowns];

    VoiceAssetGroupConfig(string name, INamedAssetConfig[] configs) : base(name, configs)
    {
    }

    public static List<VoiceAssetGroupConfig> GetList() => [.. List];
}
