using Engine.Utils;
using Platform.Storage;

namespace Client.Tests.Engine.Logging;

/// <summary>The lines the file logger stored under the host's temporary cache, unpacked.</summary>
static class LogFiles
{
    public static string CurrentPath => Path.Combine(AppPaths.TemporaryCache, "Logs", "current.log");

    public static List<string> CurrentLines()
    {
        var lines = new List<string>();
        foreach (var packed in File.ReadAllText(CurrentPath).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            lines.AddRange(ZlibUtil.Decompress(packed).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        return lines;
    }
}
