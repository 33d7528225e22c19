using System.Runtime.CompilerServices;

namespace AssetsPathExtUtils;

public static class PathUtil
{
    /// <summary>The folder two levels above the folder of this code file.</summary>
    public static string GetProjectFullPath() => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(CodeFile())!, "..", ".."));

    static string CodeFile([CallerFilePath] string path = "") => path;
}
