/*
 * Looks up a text by trying each extension in turn under a root folder, so a .json file wins over
 * a .txt file of the same name.
 */
using System.Text;

namespace Engine.LocalStorage.Impl;

/// <summary>Text resources shipped under "Resources" beside the executable, addressed by a path without extension.</summary>
public static class BuiltInTextResources
{
    static readonly string[] Extensions = [".json", ".txt"];

    public static string? Load(string path) => Load(Path.Combine(AppContext.BaseDirectory, "Resources"), path);

    public static string? Load(string root, string path)
    {
        // Splitting on both separators refuses "a//b", "a/" and "../a" alike, so the path stays
        // below the root.
        if (path.Length == 0 || Path.IsPathRooted(path) || path.Split('/', '\\').Any(segment => segment is "" or "." or ".."))
            return null;
        foreach (var extension in Extensions)
        {
            var file = Path.Combine(root, path + extension);
            if (File.Exists(file))
                return File.ReadAllText(file, Encoding.UTF8);
        }
        return null;
    }
}
