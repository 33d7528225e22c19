/*
 * Offers separate stores for resources, documents, cached data and cached assets, each with its
 * own clear, write and read calls. Writes report their outcome as a bool and reads may return
 * nothing, so callers have to handle both.
 */
using Framework;

namespace Engine.LocalStorage.API;

/// <summary>Typed reading and writing of the client's own files: built-in resources, documents, the data cache and the asset cache.</summary>
public interface ILocalStorageProxy : IProxy
{
    string AssetsCachePath { get; }

    void InitializeNoticesData();

    void ValidateDirectories();

    void ClearResourcesDirectory();

    void ClearDocumentsDirectory();

    void ClearDataCacheDirectory();

    void ClearAssetsCacheDirectory();

    bool WriteDataToResources<T>(string dataName, T data, string extension = DataFileExtension.Json);

    bool WriteDataToDocuments<T>(string dataName, T data, string extension = DataFileExtension.Json, bool compress = false);

    bool WriteDataToDocuments<T>(string pathName, string dataName, T data, string extension = DataFileExtension.Json, bool compress = false);

    bool WriteDataToCache<T>(string dataName, T data, string extension = DataFileExtension.Json);

    bool WriteAssetToCache(string fileName, string version, byte[] bytes);

    T? ReadDataFromResources<T>(string dataName);

    /// <summary>
    /// Writing and reading share the .json default; data written under another extension has to be
    /// asked for with that one.
    /// </summary>
    T? ReadDataFromDocuments<T>(string dataName, string extension = DataFileExtension.Json);

    T? ReadDataWithPathFromDocuments<T>(string pathName, string dataName, string extension = DataFileExtension.Json);

    T? ReadDataFromCache<T>(string dataName, string extension = DataFileExtension.Json);

    /// <summary>
    /// Assets are written as raw bytes, so the caller supplies the reader that rebuilds the object;
    /// AudioReader, for one, gives null when it fails.
    /// </summary>
    object? ReadAssetFromCache(string fileName, string version, ICacheableAssetReader reader);

    T? InitializeDataFile<T>();

    T? InitializeDataFile<T>(string dataName);
}
