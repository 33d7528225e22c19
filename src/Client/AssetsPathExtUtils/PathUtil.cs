using System.Runtime.CompilerServices;

namespace AssetsPathExtUtils;

public static class PathUtil
{
    /// <summary>The folder two levels above the folder of this code file; where the build mapped
    /// source paths away (deterministic CI builds), the folder the program runs from.</summary>
    public static string GetProjectFullPath()
    {
        var fromSource = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(CodeFile())!, "..", ".."));
        return Directory.Exists(fromSource) ? fromSource : Path.GetFullPath(AppContext.BaseDirectory);
    }

    static string CodeFile([CallerFilePath] string path = "") => path;
}
