/*
 * Saves, loads and deletes files, mostly below the persistent data folder. Methods that take a
 * folder or file name resolve it through Persistent, while SaveTextFile, LoadTextFile and
 * DeleteFilesInFolder use the path as given. Bulk deletions send each entry through TryDelete, so
 * one locked file is logged and the rest still go. The single deletions let their exceptions reach
 * the caller.
 */
using Platform.Hosting;
using System.Text;
using Platform.Storage;

namespace Korvane.Utils;

/// <summary>File operations; a relative name is taken inside the persistent data folder.</summary>
public static class FileStorageUtils
{
    static readonly UTF8Encoding Utf8WithoutBom = new(false);
    /// <summary>
    /// Puts the three-byte UTF-8 mark at the start of the file; the other encoding writes the text
    /// bytes alone.
    /// </summary>
    static readonly UTF8Encoding Utf8WithBom = new(true);

    /// <summary>
    /// Path.Combine returns a rooted second path unchanged, so an absolute path is not moved into
    /// the data folder.
    /// </summary>
    static string Persistent(string path) => Path.Combine(AppPaths.PersistentData, path);

    public static void SaveFileToPersistent(string folder, string fileName, string text)
    {
        var directory = Persistent(folder);
        // Does nothing when the folder exists; without it, writing into a missing folder would
        // throw.
        Directory.CreateDirectory(directory);
        File.WriteAllText(Path.Combine(directory, fileName), text, Utf8WithoutBom);
    }

    /// <summary>The file's text; with <paramref name="remove"/> the file is deleted and none is given.</summary>
    public static string? LoadFileFromPersistent(string folder, string fileName, bool remove = false)
    {
        var path = Path.Combine(Persistent(folder), fileName);
        if (!File.Exists(path))
            return null;
        if (!remove)
            return File.ReadAllText(path, Encoding.UTF8);
        File.Delete(path);
        return null;
    }

    public static void SaveTextFile(string path, string text) => File.WriteAllText(path, text, Utf8WithBom);

    public static string? LoadTextFile(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    public static void DeletePersistentDirectory(string folder)
    {
        var directory = Persistent(folder);
        if (Directory.Exists(directory))
            Directory.Delete(directory, recursive: true);
    }

    public static void DeleteFileInCache(string fileName)
    {
        var path = Persistent(fileName);
        if (File.Exists(path))
            File.Delete(path);
        else
            EngineConsole.Warning("No file: " + path);
    }

    public static void DeleteAllPersistent()
    {
        var root = AppPaths.PersistentData;
        foreach (var file in Directory.GetFiles(root))
            TryDelete(() => File.Delete(file));
        foreach (var directory in Directory.GetDirectories(root))
            TryDelete(() => Directory.Delete(directory, recursive: true));
    }

    /// <summary>
    /// Deletes only the files directly in the folder and leaves subfolders in place. A missing
    /// folder is reported and then created empty.
    /// </summary>
    public static void DeleteFilesInFolder(string path, bool createDir = true)
    {
        if (!Directory.Exists(path))
        {
            EngineConsole.Error(path + " Not exist!");
            Directory.CreateDirectory(path);
            return;
        }
        foreach (var file in Directory.GetFiles(path))
            TryDelete(() => File.Delete(file));
    }

    static void TryDelete(Action delete)
    {
        try
        {
            // Only I/O and access errors are logged here; other exceptions still stop the caller's
            // loop.
            delete();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error(exception.Message);
        }
    }
}
