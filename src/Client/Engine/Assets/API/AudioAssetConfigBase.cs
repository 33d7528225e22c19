namespace Engine.Assets.API;

/// <summary>A sound file from the content server, possibly in several languages.</summary>
public abstract class AudioAssetConfigBase : AssetConfigBase
{
    protected AudioAssetConfigBase(string name, string[]? directories, string fileName, string[]? locales)
        : base(name, AssetTypeConfig.Audio, directories, fileName, AssetFileExtension.Mp3, locales, false)
    {
    }
}
