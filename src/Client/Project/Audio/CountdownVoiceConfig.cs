/*
 * Wraps each countdown asset in a voice config under the same key, so that a second can be looked
 * up and spoken.
 */
using Engine.Audio.API;
using Project.Assets;

namespace Project.Audio;

/// <summary>The spoken seconds of the card-choice countdown.</summary>
public sealed class CountdownVoiceConfig : VoiceConfigBase
{
    static readonly Dictionary<int, CountdownVoiceConfig> Map = CountdownAssetConfig.Map.ToDictionary(p => p.Key, p => new CountdownVoiceConfig(p.Value));

    CountdownVoiceConfig(CountdownAssetConfig asset) : base(asset)
    {
    }

    /// <summary>
    /// Seconds that have no recording give null, which callers have to expect.
    /// </summary>
    public static CountdownVoiceConfig? Get(int id) => Map.GetValueOrDefault(id);
}
