/*
 * Maps data names to files under the documents, data cache and asset cache roots, and reads
 * built-in resources through a supplied function. OnRegister must run first: it sets the root
 * paths, creates the folders and copies the notices file. File access by name goes through
 * GetFileProvider, which checks the path, creates the folder and keeps one provider per full path
 * in Data. InitializeDataFile adds backup copies and recovery on top, while PeekDataFile finds the
 * same record without registration or writes.
 */
using System.Globalization;
using Engine.LocalStorage.API;
using Framework;
using Platform.Hosting;

namespace Engine.LocalStorage.Impl;

/// <summary>The one place where the client reads and writes its own files; hands out one provider per file path.</summary>
public sealed class LocalStorageProxy : Proxy<Dictionary<string, FileProviderBase>>, ILocalStorageProxy
{
    const string NoticesName = "Notices";
    const string CannotCreateDirectory = "Cannot create a directory at ";
    const string CannotDeleteFile = "Cannot delete a file at ";
    const string CannotDeleteSubdirectory = "Cannot delete a subdirectory at ";
    const string ReasonPrefix = ". The reason is an exception:\"";
    const string CannotWriteResources = "Can't write files to resources directory in this mode";
    const string CannotClearResources = "Can't clear resources directory in this mode";
    const string CannotDeserializeResource = "Can't deserialize the resources data with name ";
    const string OutsideTheStorage = "A data file outside the storage folders is refused: ";
    const string CannotMoveAside = "Cannot move a damaged data file aside at ";
    /// <summary>
    /// Filled in with the current file, the path it was moved to and the copy it was restored from.
    /// </summary>
    const string RestoredFormat = "The data file {0} was damaged: kept as {1}, restored from {2}";
    const string NoGoodCopyFormat = "The data file {0} was damaged and has no good copy: kept as {1}, started from the built-in values";

    /// <summary>
    /// A function, so the roots are resolved in OnRegister and not when the proxy is constructed.
    /// </summary>
    readonly Func<StorageRoots> _roots;
    readonly Func<string, string?> _loadTextResource;
    /// <summary>
    /// The four paths are empty outside registration; IsInside matches nothing against an empty
    /// root, so file access is refused then.
    /// </summary>
    string _resourcesPath = "";
    string _documentsPath = "";
    string _dataCachePath = "";
    string _assetsCachePath = "";

    public LocalStorageProxy() : this(static () => StorageRoots.Default, BuiltInTextResources.Load)
    {
    }

    public LocalStorageProxy(StorageRoots roots, Func<string, string?> loadTextResource) : this(() => roots, loadTextResource)
    {
    }

    LocalStorageProxy(Func<StorageRoots> roots, Func<string, string?> loadTextResource) : base(new Dictionary<string, FileProviderBase>())
    {
        _roots = roots;
        _loadTextResource = loadTextResource;
    }

    public string AssetsCachePath => _assetsCachePath;

    protected override void OnRegister()
    {
        Data = new Dictionary<string, FileProviderBase>();
        var roots = _roots();
        // The roots are stored as full paths because IsInside compares them as text with the full
        // path of a file.
        _resourcesPath = FullPath(roots.ApplicationData, DirectoryName.Resources, DirectoryName.Data);
        _documentsPath = FullPath(roots.PersistentData, DirectoryName.Data);
        _dataCachePath = FullPath(roots.TemporaryCache, DirectoryName.Data);
        _assetsCachePath = FullPath(roots.TemporaryCache, DirectoryName.Assets);
        Log.Info("Path to resources data: " + _resourcesPath);
        Log.Info("Path to documents data: " + _documentsPath);
        Log.Info("Path to cache data: " + _dataCachePath);
        Log.Info("Path to cache assets: " + _assetsCachePath);
        // Needs the paths set above, and comes before the notices step, which works inside the
        // data cache folder.
        ValidateDirectories();
        InitializeNoticesData();
    }

    protected override void OnRemove()
    {
        // Disposing clears FilePath, so a provider that someone still holds no longer reaches its
        // file.
        foreach (var provider in Data.Values)
            provider.Dispose();
        Data.Clear();
        _resourcesPath = _documentsPath = _dataCachePath = _assetsCachePath = "";
    }

    /// <summary>
    /// Copies the notices file over its previous copy without parsing it; when there is no current
    /// file, the older copy stays.
    /// </summary>
    public void InitializeNoticesData()
    {
        var folder = Path.Combine(_dataCachePath, NoticesName);
        var current = GetFileProvider<FileProviderBase>(folder, NoticesName, DataFileExtension.BinList);
        var previous = GetFileProvider<FileProviderBase>(folder, NoticesName + DataFileExtension.SuffixPrevious, DataFileExtension.BinList);
        if (current is not null && previous is not null && current.Exists())
            current.CopyTo(previous);
    }

    public void ValidateDirectories()
    {
        ValidateDirectory(_dataCachePath);
        ValidateDirectory(_documentsPath);
        ValidateDirectory(_assetsCachePath);
    }

    public void ClearResourcesDirectory() => Log.Error(CannotClearResources);

    public void ClearDocumentsDirectory() => ClearDirectory(_documentsPath);

    public void ClearDataCacheDirectory() => ClearDirectory(_dataCachePath);

    public void ClearAssetsCacheDirectory() => ClearDirectory(_assetsCachePath);

    public bool WriteDataToResources<T>(string dataName, T data, string extension = DataFileExtension.Json)
    {
        Log.Error(CannotWriteResources);
        return false;
    }

    /// <summary>
    /// The name serves as both folder and file name: "Foo" with the default extension becomes
    /// Foo/Foo.json under the documents folder.
    /// </summary>
    public bool WriteDataToDocuments<T>(string dataName, T data, string extension = DataFileExtension.Json, bool compress = false) =>
        WriteDataToDocuments(dataName, dataName, data, extension, compress);

    /// <summary>
    /// A refused path gives a null provider and so false, the same result as a failed write.
    /// </summary>
    public bool WriteDataToDocuments<T>(string pathName, string dataName, T data, string extension = DataFileExtension.Json, bool compress = false) =>
        GetFileProvider<FileProviderBase>(Path.Combine(_documentsPath, pathName), dataName, extension)?.Write(data, compress) ?? false;

    public bool WriteDataToCache<T>(string dataName, T data, string extension = DataFileExtension.Json) =>
        GetFileProvider<FileProviderBase>(Path.Combine(_dataCachePath, dataName), dataName, extension)?.Write(data) ?? false;

    public bool WriteAssetToCache(string fileName, string version, byte[] bytes) =>
        AssetFile(fileName, version)?.Write(bytes) ?? false;

    /// <summary>
    /// The name goes to the loader as it stands, without the folder prefix that SeedFromResource
    /// adds.
    /// </summary>
    public T? ReadDataFromResources<T>(string dataName) => ParseResource<T>(dataName, out _);

    public T? ReadDataFromDocuments<T>(string dataName, string extension = DataFileExtension.Json) =>
        ReadDataWithPathFromDocuments<T>(dataName, dataName, extension);

    public T? ReadDataWithPathFromDocuments<T>(string pathName, string dataName, string extension = DataFileExtension.Json)
    {
        var provider = GetFileProvider<FileProviderBase>(Path.Combine(_documentsPath, pathName), dataName, extension);
        return provider is null ? default : provider.Read<T>();
    }

    public T? ReadDataFromCache<T>(string dataName, string extension = DataFileExtension.Json)
    {
        var provider = GetFileProvider<FileProviderBase>(Path.Combine(_dataCachePath, dataName), dataName, extension);
        return provider is null ? default : provider.Read<T>();
    }

    public object? ReadAssetFromCache(string fileName, string version, ICacheableAssetReader reader) =>
        AssetFile(fileName, version)?.Read(reader);

    // The version and the file name come from outside; neither may lead out of the version's cache folder.
    CacheableAssetProvider? AssetFile(string fileName, string version)
    {
        var folder = AssetCacheVersion.FolderOf(_assetsCachePath, version);
        // No extension is passed, so CreateProvider picks the raw-bytes provider even for a name
        // such as "a.json".
        return folder is null || !AssetCacheVersion.IsSafe(fileName) ? null : GetFileProvider<CacheableAssetProvider>(folder, fileName);
    }

    public T? InitializeDataFile<T>() => InitializeDataFile<T>(typeof(T).Name);

    /// <summary>
    /// Loads a record at start and rotates its backups. Four files in the record's folder take
    /// part: the current one, its previous copy, the copy made at a start, and the previous copy of
    /// that one. A missing current file is seeded from the resource, while an unreadable one goes
    /// through Recover. If any of the four paths is refused, nothing is read or written.
    /// </summary>
    public T? InitializeDataFile<T>(string dataName)
    {
        var folder = Path.Combine(_documentsPath, dataName);
        var current = GetFileProvider<FileProviderBase>(folder, dataName, DataFileExtension.Json);
        var previous = GetFileProvider<FileProviderBase>(folder, dataName + DataFileExtension.SuffixPrevious, DataFileExtension.Json);
        var start = GetFileProvider<FileProviderBase>(folder, dataName + DataFileExtension.SuffixStart, DataFileExtension.Json);
        var startPrevious = GetFileProvider<FileProviderBase>(folder, dataName + DataFileExtension.SuffixStart + DataFileExtension.SuffixPrevious, DataFileExtension.Json);
        if (current is null || previous is null || start is null || startPrevious is null)
            return default;

        T? result;
        // Stays true on the seeding branch, so a fresh seed is copied to the start file below as
        // well.
        var readable = true;
        if (current.Exists())
        {
            // The current file is read before any copy is made, so a damaged one never overwrites the good backups.
            result = current.Read<T>();
            // JsonProvider logs a failed read and returns the default, so a null result is taken
            // as damage.
            readable = result is not null;
            if (readable)
                current.CopyTo(previous);
            else
                result = Recover<T>(dataName, current, [previous, start, startPrevious]);
        }
        else
        {
            result = SeedFromResource<T>(dataName, current);
        }

        // The old start copy must move on before it is overwritten. If the last start saw A and
        // the current file now holds B, the start file ends as B and its previous copy as A.
        if (start.Exists())
            start.CopyTo(startPrevious);
        // After a recovery the start file is left alone; it is refreshed at the next start that
        // reads the current file directly.
        if (readable && current.Exists())
            current.CopyTo(start);
        return result;
    }

    /// <summary>
    /// A record as the next start's <see cref="InitializeDataFile{T}()"/> will find it: the stored file, else a good
    /// copy of a damaged one, else the built-in seed. For what must know it before the storage is up; it reads only,
    /// so no file is written, copied or moved.
    /// </summary>
    public static T? PeekDataFile<T>(StorageRoots roots, Func<string, string?> loadTextResource)
    {
        var dataName = typeof(T).Name;
        var folder = Path.Combine(FullPath(roots.PersistentData, DirectoryName.Data), dataName);
        // Providers are built directly, not through GetFileProvider, because that would create the
        // folder. Inside this method the name File means this local function.
        JsonProvider File(string suffix) => new(folder, dataName + suffix + DataFileExtension.Json);
        var current = File("");
        // Backups count only while a current file exists; without one InitializeDataFile takes the
        // seed, and the answer here must match.
        if (current.Exists())
        {
            // The current file comes first, then the copies in the order in which Recover tries
            // them.
            string[] suffixes = ["", DataFileExtension.SuffixPrevious, DataFileExtension.SuffixStart, DataFileExtension.SuffixStart + DataFileExtension.SuffixPrevious];
            foreach (var suffix in suffixes)
            {
                if (File(suffix).Read<T>() is { } stored)
                    return stored;
            }
        }
        try
        {
            return loadTextResource(DirectoryName.Data + "/" + dataName + "/" + dataName) is { Length: > 0 } text ? DataJson.Deserialize<T>(text) : default;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return default;
        }
    }

    /// <summary>
    /// A damaged current file is moved aside, never lost, and replaced by the newest copy that still reads (or the
    /// built-in seed), so that the next start finds a good file again.
    /// </summary>
    T? Recover<T>(string dataName, FileProviderBase current, FileProviderBase[] copies)
    {
        // Must precede the writes below, which would replace the damaged content. A failed move
        // gives null here, and recovery still goes on.
        var aside = MoveAside(current);
        foreach (var copy in copies)
        {
            if (copy.Read<T>() is not { } kept)
                continue;
            // Writes the parsed value and not the copy's bytes, so the restored file is plain JSON
            // even if the copy was packed.
            current.Write(kept);
            Log.Warn(string.Format(CultureInfo.InvariantCulture, RestoredFormat, current.FilePath, aside, copy.FilePath));
            return kept;
        }
        Log.Error(string.Format(CultureInfo.InvariantCulture, NoGoodCopyFormat, current.FilePath, aside));
        return SeedFromResource<T>(dataName, current);
    }

    static string? MoveAside(FileProviderBase file)
    {
        // For Foo.json the name becomes Foo.json.damaged- and 14 digits of time, so it no longer
        // matches a data file name; a second move within the same second replaces the first.
        var aside = $"{file.FilePath}.damaged-{DeviceClock.UtcDateTime:yyyyMMddHHmmss}";
        try
        {
            File.Move(file.FilePath!, aside, overwrite: true);
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(CannotMoveAside + file.FilePath + ReasonPrefix + exception.Message + "\"");
            return null;
        }
    }

    T? SeedFromResource<T>(string dataName, FileProviderBase current)
    {
        // The text comes back beside the result so that a resource that exists but gives no value
        // can be logged; a missing one passes silently.
        var result = ParseResource<T>(DirectoryName.Data + "/" + dataName + "/" + dataName, out var text);
        if (result is not null)
        {
            // Storing the seed lets the next start find a current file instead of seeding again.
            current.Write(result);
            return result;
        }
        if (!string.IsNullOrEmpty(text))
            Log.Error(CannotDeserializeResource + "\"" + dataName + "\":\"" + text + "\"");
        return default;
    }

    T? ParseResource<T>(string path, out string? text)
    {
        text = null;
        try
        {
            // Assigned before parsing, so the caller still gets the text when Deserialize throws.
            text = _loadTextResource(path);
            if (string.IsNullOrEmpty(text))
                return default;
            // A string is returned as the raw text, not parsed as JSON; the cast through object is
            // what lets generic code return it as T.
            if (typeof(T) == typeof(string))
                return (T)(object)text;
            return DataJson.Deserialize<T>(text);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return default;
        }
    }

    /// <summary>
    /// Returns the provider for a file, or null when the path is invalid or refused, or when the
    /// path is already held by a provider of another type.
    /// </summary>
    TProvider? GetFileProvider<TProvider>(string folder, string fileName, string extension = "") where TProvider : FileProviderBase
    {
        if (extension.Length > 0)
            fileName += extension;
        string key;
        try
        {
            // The resolved path is both the dictionary key and what the checks below judge: a file
            // name "../x" resolves to another folder than the one given and is refused.
            key = Path.GetFullPath(Path.Combine(folder, fileName));
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return null;
        }
        // Data names can carry outside text (a vendor code, a version), so no file may lie outside the storage roots.
        if (!IsInsideARoot(key) || Path.GetDirectoryName(key) != Path.GetFullPath(folder))
        {
            Log.Error(OutsideTheStorage + key);
            return null;
        }
        // Comes after the checks, so a refused name creates no folder. It runs on each accepted
        // call, reads included, and so brings back a folder that a clear has deleted.
        ValidateDirectory(folder);
        if (!Data.TryGetValue(key, out var provider))
        {
            // The extension of the first call for a path fixes the provider's type for as long as
            // it stays in Data.
            provider = CreateProvider(folder, fileName, extension);
            Data.Add(key, provider);
        }
        return provider as TProvider;
    }

    bool IsInsideARoot(string path) =>
        IsInside(_documentsPath, path) || IsInside(_dataCachePath, path) || IsInside(_assetsCachePath, path);

    /// <summary>
    /// The added separator keeps sibling folders out: with root /c/Data, /c/Data/x passes but
    /// /c/Data2/x does not.
    /// </summary>
    static bool IsInside(string root, string path) =>
        root.Length > 0 && path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    static FileProviderBase CreateProvider(string folder, string fileName, string extension) => extension switch
    {
        DataFileExtension.Bin => new BinaryDataProvider(folder, fileName),
        DataFileExtension.BinList => new BinaryDataListProvider(folder, fileName),
        DataFileExtension.Json => new JsonProvider(folder, fileName),
        _ => new CacheableAssetProvider(folder, fileName),
    };

    /// <summary>
    /// A failure is logged and not thrown, so registration goes on; a later write into the missing
    /// folder then fails and reports for itself.
    /// </summary>
    static void ValidateDirectory(string path)
    {
        try
        {
            if (!Directory.Exists(path))
                Directory.CreateDirectory(path);
        }
        catch (Exception exception)
        {
            Log.Error(CannotCreateDirectory + path + ReasonPrefix + exception.Message + "\"");
        }
    }

    /// <summary>
    /// Empties the folder but keeps the folder itself. Each deletion has its own try block, so one
    /// locked file does not stop the rest. Providers in Data stay usable, as they hold paths and
    /// not open files.
    /// </summary>
    static void ClearDirectory(string root)
    {
        if (root.Length == 0 || !Directory.Exists(root))
            return;
        foreach (var file in SafeList(() => Directory.GetFiles(root)))
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception exception)
            {
                Log.Error(CannotDeleteFile + file + ReasonPrefix + exception.Message + "\"");
            }
        }
        foreach (var folder in SafeList(() => Directory.GetDirectories(root)))
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception exception)
            {
                Log.Error(CannotDeleteSubdirectory + folder + ReasonPrefix + exception.Message + "\"");
            }
        }
    }

    /// <summary>
    /// Takes the listing as a function so that its exception is caught here; a failed listing
    /// counts as empty and the other loop still runs.
    /// </summary>
    static string[] SafeList(Func<string[]> list)
    {
        try
        {
            return list();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return [];
        }
    }

    static string FullPath(params string[] parts) => Path.GetFullPath(Path.Combine(parts));
}
