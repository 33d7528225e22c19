using Platform.Storage;

namespace AssetsPathExtUtils;

/// <summary>Paths relative to the program's own folders.</summary>
public static class StringExtension
{
    const string AssetsFolder = "Assets";
    const string StreamingAssets = "StreamingAssets";
    const string AssetsStreamingAssets = "Assets/StreamingAssets";
    const string Temp = "Temp";

    /// <summary>The engine's data folder without a trailing "Assets", ending with the directory separator.</summary>
    public static string projectPath
    {
        get
        {
            var path = Path.TrimEndingDirectorySeparator(AppPaths.AppData);
            if (path.EndsWith(AssetsFolder, StringComparison.Ordinal))
                path = path[..^AssetsFolder.Length];
            return path.EndsWith(Path.DirectorySeparatorChar) ? path : path + Path.DirectorySeparatorChar;
        }
    }

    public static bool IsRelativeStreamingAssets(this string path) =>
        path.StartsWith(AssetsStreamingAssets, StringComparison.Ordinal) || path.StartsWith(StreamingAssets, StringComparison.Ordinal);

    public static bool IsRelativeTemp(this string path) => path.StartsWith(Temp, StringComparison.Ordinal);

    public static bool IsAbsolute(this string path) => path.StartsWith(projectPath, StringComparison.Ordinal);

    public static Uri RelativeToAbsoluteUri(this string relative) => new(new Uri(projectPath), relative);

    /// <summary>The path cut at the last occurrence of its extension, followed by the new extension.</summary>
    public static string FileNameWithExt(this string path, string newExtension)
    {
        var extension = Path.GetExtension(path);
        var cut = extension.Length == 0 ? path.Length : path.LastIndexOf(extension, StringComparison.Ordinal);
        return path[..cut] + newExtension;
    }
}
