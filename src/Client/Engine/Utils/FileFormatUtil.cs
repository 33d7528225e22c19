using System.Text.RegularExpressions;

namespace Engine.Utils;

public static class FileFormatUtil
{
    static readonly Regex Extension = new(@"\.\w+$", RegexOptions.Compiled);

    public static AudioType GetAudioType(string address) =>
        Extension.Match(address).Value switch
        {
            ".mp3" => AudioType.Mpeg,
            ".ogg" => AudioType.OggVorbis,
            _ => AudioType.Unknown,
        };
}
