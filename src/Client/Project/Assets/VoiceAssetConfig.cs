using Engine.Assets.API;

namespace Project.Assets;

/// <summary>A spoken number, in each of the five voiced languages.</summary>
public class VoiceAssetConfig : AudioAssetConfigBase
{
    static readonly string[] VoiceLocales = ["en", "fr", "de", "it", "es"];

    protected VoiceAssetConfig(string name, string fileName) : base(name, [ProjectAssetsPathDirectory.Voices], fileName, VoiceLocales)
    {
    }
}
