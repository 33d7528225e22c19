using Platform.Hosting;

namespace Engine.Utils;

public static class FileSystemUtils
{
    const string AllFiles = "*.*";
    const string DirectoryCreated = "FileSystemUtils::CheckPathAndCreateDirectories - Directory created:";

    /// <summary>
    /// Every file under the folder matching an included extension and not ending with an excluded one, each once.
    /// The given lists are turned into patterns in place. Denied access or a too long path gives none.
    /// </summary>
    public static List<string>? GetFilesListRecursive(string folder, List<string>? extensionsToInclude = null, List<string>? extensionsToExclude = null)
    {
        List<string> patterns;
        if (extensionsToInclude is { Count: > 0 })
        {
            for (var i = 0; i < extensionsToInclude.Count; i++)
                extensionsToInclude[i] = "*." + extensionsToInclude[i];
            patterns = extensionsToInclude;
        }
        else
        {
            patterns = [AllFiles];
        }
        if (extensionsToExclude != null)
        {
            for (var i = 0; i < extensionsToExclude.Count; i++)
                extensionsToExclude[i] = "." + extensionsToExclude[i];
        }
        try
        {
            var files = new List<string>();
            foreach (var pattern in patterns)
            {
                foreach (var file in Directory.GetFiles(folder, pattern, SearchOption.AllDirectories))
                {
                    if (!IsExcluded(file, extensionsToExclude) && !files.Contains(file))
                        files.Add(file);
                }
            }
            return files;
        }
        catch (Exception failure) when (failure is UnauthorizedAccessException or PathTooLongException)
        {
            EngineConsole.Log(failure.Message);
            return null;
        }
    }

    /// <summary>Creates the missing folders of a path; the last part is a file unless the path names a folder.</summary>
    public static void CheckPathAndCreateDirectories(string path, bool pathIsDirectory = false)
    {
        var parts = path.Split('/', '\\');
        var folderCount = pathIsDirectory ? parts.Length : parts.Length - 1;
        if (folderCount < 2)
            return;
        var folder = parts[0];
        CreateIfMissing(folder);
        for (var i = 1; i < folderCount; i++)
        {
            folder += Path.DirectorySeparatorChar + parts[i];
            CreateIfMissing(folder);
        }
    }

    static void CreateIfMissing(string folder)
    {
        if (folder.Length == 0 || Directory.Exists(folder))
            return;
        Directory.CreateDirectory(folder);
        EngineConsole.Log(DirectoryCreated + folder);
    }

    static bool IsExcluded(string file, List<string>? extensionsToExclude)
    {
        if (extensionsToExclude == null)
            return false;
        foreach (var extension in extensionsToExclude)
        {
            if (file.EndsWith(extension, StringComparison.Ordinal))
                return true;
        }
        return false;
    }
}
