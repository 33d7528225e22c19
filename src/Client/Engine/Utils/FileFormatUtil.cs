using System.Text.RegularExpressions;

namespace Engine.Utils;

public static partial class FileFormatUtil
{
    // Generated at build time: a compiled pattern costs its start-up time in emitted code and the JIT.
    [GeneratedRegex(@"\.\w+$")]
    private static partial Regex ExtensionPattern();

    static readonly Regex Extension = ExtensionPattern();

    public static AudioType GetAudioType(string address) =>
        Extension.Match(address).Value switch
        {
            ".mp3" => AudioType.Mpeg,
            ".ogg" => AudioType.OggVorbis,
            _ => AudioType.Unknown,
        };
}
