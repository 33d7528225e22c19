namespace Engine.Utils;

/// <summary>The audio types a sound file's extension names, with the values the asset layer stores.</summary>
public enum AudioType
{
    Unknown = 0,
    Mpeg = 13,
    OggVorbis = 14,
}
