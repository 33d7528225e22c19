/*
 * Wraps each ball's voice asset in a playable voice config under the same number, once, at first
 * use.
 */
using Engine.Audio.API;
using Project.Assets;

namespace Project.Audio;

/// <summary>The spoken number of each called ball.</summary>
public sealed class BallVoiceConfig : VoiceConfigBase
{
    static readonly Dictionary<int, BallVoiceConfig> Map = BallAssetConfig.Map.ToDictionary(p => p.Key, p => new BallVoiceConfig(p.Value));

    BallVoiceConfig(BallAssetConfig asset) : base(asset)
    {
    }

    /// <summary>
    /// A number without a voice gives null.
    /// </summary>
    public static BallVoiceConfig? Get(int id) => Map.GetValueOrDefault(id);

    /// <summary>
    /// The copy protects Map, while the voice configs in it are shared.
    /// </summary>
    public static Dictionary<int, BallVoiceConfig> GetMap() => new(Map);
}
