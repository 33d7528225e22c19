/*
 * Turns an address into bytes, a texture or a sound clip, from the disk cache when it can and by
 * web request otherwise. The public getters only complete the address for their source; GetFile,
 * GetTexture and GetAudioClip then supply the request and the delivery to the generic Load, which
 * handles cache lookup, retries and errors. Cached files are named by the hash of the completed
 * address, and cacheVO lists those names per group in order of use. UpdateDataBaseRecord trims a
 * group and schedules a delayed index save, which afterwards queues the pending deletions.
 */
using Korvane.Services;
using Korvane.Utils;
using Platform.Audio;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Serialization;
using Platform.Storage;
using Platform.Web;

namespace Korvane.FilesLoader;

/// <summary>
/// Loads files, pictures and sounds with retries and keeps downloads in grouped least-recently-used disk caches.
/// Every disk change (cache files, removals, index saves) goes in order through one background queue, and an index
/// save writes a snapshot taken on the main thread, so the index on disk always names files that were written.
/// </summary>
public sealed class FilesLoadService : ServiceWithConfig<WebFilesLoaderConfig>, IFilesLoader
{
    public const string CACHE_VO_PATH = "database";
    public const string CACHE_DEFAULT_GROUP_NAME = "default";
    public const int CACHE_DEFAULT_GROUP_LIMIT = 100;

    const string FileScheme = "file://";
    const string CacheFolder = "Cache";
    const string LoadLine = "FilesLoader: Load";
    const string FileFailed = "FilesLoader GetFile asset not loaded: ";
    const string TextureFailed = "FilesLoader GetTexture asset not loaded: ";
    const string AudioFailed = "FilesLoader GetAudioClip asset not loaded: ";
    const string Cleared = "AssetsManager Cache cleared!";
    const string UnreadableIndex = "FilesLoader: the cache index cannot be read, starting empty: ";
    const float SaveDelaySeconds = 2f;

    /// <summary>
    /// Names trimmed from a group whose files are still to be deleted. They wait here for the next
    /// index save, and a name used again before then is taken out.
    /// </summary>
    readonly HashSet<string> _pendingRemovals = new(StringComparer.Ordinal);
    AssetsCacheDateBaseVO cacheVO = new();
    /// <summary>
    /// True from the scheduling of an index save until it runs, so that changes made in between
    /// share one save.
    /// </summary>
    bool cacheNeedBeSaved;

    static FilesLoadService() => ServiceDeclarations.ServiceBind<FilesLoadService>(typeof(IFilesLoader));

    public string CachePath => Path.Combine(AppPaths.PersistentData, CacheFolder);

    /// <summary>The names of a group's cached files, least recently used first.</summary>
    public IReadOnlyList<string> CachedNames(string cacheGroup) =>
        cacheVO.groups.Find(g => g.cacheGroup == cacheGroup)?.hashes ?? [];

    /// <summary>
    /// Reports completion last, once the configuration and the cache index have been read.
    /// </summary>
    public override void Load()
    {
        EngineConsole.Log(LoadLine, Owner);
        LoadServiceConfig();
        LoadCacheDataBase();
        ServiceLoadingComplete();
    }

    /// <summary>
    /// The file scheme put in front makes Load skip the cache, whatever group is passed.
    /// </summary>
    public Task<SoundClip?> GetAudioClipFromLocal(string address, string? cacheGroup, AudioFormat audioType, CancellationTokenSource? cancellation = null,
        Action<SoundClip>? success = null, Action? failed = null) => GetAudioClip(FileScheme + address, cacheGroup, audioType, success, failed);

    public Task<SoundClip?> GetAudioClipFromUrl(string address, string? cacheGroup, AudioFormat audioType, CancellationTokenSource? cancellation = null,
        Action<SoundClip>? success = null, Action? failed = null) => GetAudioClip(address, cacheGroup, audioType, success, failed);

    /// <summary>
    /// The base address and the given address are joined as they are, with no separator added. The
    /// joined text is also what gets hashed, so a changed base address no longer finds files cached
    /// under the old one.
    /// </summary>
    public Task<SoundClip?> GetAudioClipFromCdn(string address, string? cacheGroup, AudioFormat audioType, CancellationTokenSource? cancellation = null,
        Action<SoundClip>? success = null, Action? failed = null) => GetAudioClip(Config.cdnUrlPath + address, cacheGroup, audioType, success, failed);

    public Task<Texture?> GetTextureFromLocal(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
        Action<Texture>? success = null, Action? failed = null, bool nonReadable = false) => GetTexture(FileScheme + address, cacheGroup, success, failed, nonReadable);

    public Task<Texture?> GetTextureFromUrl(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
        Action<Texture>? success = null, Action? failed = null, bool nonReadable = false) => GetTexture(address, cacheGroup, success, failed, nonReadable);

    public Task<Texture?> GetTextureFromCdn(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
        Action<Texture>? success = null, Action? failed = null, bool nonReadable = false) => GetTexture(Config.cdnUrlPath + address, cacheGroup, success, failed, nonReadable);

    public Task<byte[]?> GetFileFromLocal(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
        Action<byte[]>? success = null, Action? failed = null) => GetFile(FileScheme + address, cacheGroup, success, failed);

    public Task<byte[]?> GetFileFromUrl(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
        Action<byte[]>? success = null, Action? failed = null) => GetFile(address, cacheGroup, success, failed);

    public Task<byte[]?> GetFileFromCdn(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
        Action<byte[]>? success = null, Action? failed = null) => GetFile(Config.cdnUrlPath + address, cacheGroup, success, failed);

    public void ClearCache()
    {
        EngineConsole.Warning(Cleared);
        EngineConsole.Error(CachePath);
        if (!Directory.Exists(CachePath))
            return;
        // Deletions use the same queue as the writes, so they cannot overtake a write queued
        // earlier. The index file lies in this folder and is deleted too.
        foreach (var file in Directory.GetFiles(CachePath))
            BackgroundWriter.Enqueue(file, FileOp.Delete());
    }

    Task<byte[]?> GetFile(string address, string? cacheGroup, Action<byte[]>? success, Action? failed) =>
        Load(address, cacheGroup, WebRequest.Get, FileFailed, failed, response =>
        {
            success?.Invoke(response.Bytes);
            return response.Bytes;
        });

    Task<Texture?> GetTexture(string address, string? cacheGroup, Action<Texture>? success, Action? failed, bool nonReadable) =>
        Load(address, cacheGroup, url => WebRequest.GetTexture(url, !nonReadable), TextureFailed, failed, response =>
        {
            if (response.Texture is not { } texture)
                return null;
            success?.Invoke(texture);
            texture.Name = address;
            return texture;
        });

    Task<SoundClip?> GetAudioClip(string address, string? cacheGroup, AudioFormat audioType, Action<SoundClip>? success, Action? failed) =>
        Load(address, cacheGroup, url => WebRequest.GetAudioClip(url, audioType), AudioFailed, failed, response =>
        {
            if (response.Clip is not { } decoded)
                return null;
            // Rebuilds the clip so that it is named after the file in the final address, for
            // example "theme" for "music/theme.ogg". If that gives null, the clip decoded by the
            // request is used.
            var clip = SoundClip.FromBytes(Path.GetFileNameWithoutExtension(response.FinalUrl), decoded.Bytes, decoded.Format) ?? decoded;
            success?.Invoke(clip);
            return clip;
        });

    /// <summary>
    /// Shared path of the three getters. The request factory is used for cache hits and downloads
    /// alike, so both are decoded in the same way, and deliver turns the response into the result
    /// and runs the success callback.
    /// </summary>
    async Task<T?> Load<T>(string address, string? cacheGroup, Func<string, WebRequest> request, string failedLine, Action? failed,
        Func<WebResponse, T?> deliver) where T : class
    {
        try
        {
            // Device files and browser builds bypass the cache even when it is enabled. The checks
            // below also need a group name, so a null or empty group means neither reading nor
            // writing the cache.
            var useCache = Config.CacheEnabled && !address.StartsWith(FileScheme, StringComparison.Ordinal) && !App.IsBrowser;
            var cached = CachedAssetPath(address);
            if (useCache && !string.IsNullOrEmpty(cacheGroup) && File.Exists(cached))
            {
                // The cached file is read through a file address with the same kind of request as
                // a download. If that read fails, control falls through to the download loop,
                // whose success writes the file anew.
                var hit = await request(new Uri(cached).AbsoluteUri).Send();
                if (Succeeded(hit))
                {
                    // A hit also counts as a use and moves the name to the recently used end of
                    // its group.
                    UpdateDataBaseRecord(address, cacheGroup);
                    return deliver(hit);
                }
            }
            for (var attempt = 0; ; attempt++)
            {
                // The limit counts tries, the first included. With the defaults of 2 tries and 3
                // seconds, try 0 fails and waits, try 1 fails and waits, and the third pass gives
                // up after about 6 seconds of waiting. A limit of 0 fails without sending a
                // download request.
                if (attempt >= Config.RepeatFailLoadMaxCount)
                {
                    EngineConsole.Error(failedLine + address);
                    failed?.Invoke();
                    return null;
                }
                var response = await request(address).Send();
                if (Succeeded(response))
                {
                    if (useCache && !string.IsNullOrEmpty(cacheGroup))
                        WriteToCache(address, cacheGroup, response.Bytes);
                    return deliver(response);
                }
                await Frames.Delay(Config.RepeatFailLoadWaitSeconds, realTime: true);
            }
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // Exceptions thrown by the success or failed callback also end up here and give null;
            // a cancellation passes on to the caller.
            EngineConsole.Exception(exception, Owner);
            return null;
        }
    }

    static bool Succeeded(WebResponse response) => !response.IsNetworkError && !response.IsHttpError && response.Result == WebResult.Success;

    string CachedAssetPath(string address) => Path.Combine(CachePath, HashedAssetAddress(address));

    /// <summary>
    /// The hash must stay the same for an address from one run to the next, since both the file
    /// names and the saved index depend on it.
    /// </summary>
    static string HashedAssetAddress(string address) => HashString.Hash(address);

    void WriteToCache(string address, string? cacheGroup, byte[] bytes)
    {
        // The file is queued before the index entry is made, so a later index save comes after it
        // in the queue.
        BackgroundWriter.Enqueue(CachedAssetPath(address), FileOp.Write(bytes));
        UpdateDataBaseRecord(address, string.IsNullOrEmpty(cacheGroup) ? CACHE_DEFAULT_GROUP_NAME : cacheGroup);
    }

    void UpdateDataBaseRecord(string address, string cacheGroup)
    {
        var hash = HashedAssetAddress(address);
        // A group without a configured limit gets 100. A configured limit of zero or less becomes
        // 1, so the entry just added is not trimmed at once.
        var limit = Math.Max(1, Config.cacheGroups.Find(g => g.cacheGroup == cacheGroup)?.itemsLimit ?? CACHE_DEFAULT_GROUP_LIMIT);
        var group = cacheVO.groups.Find(g => g.cacheGroup == cacheGroup);
        if (group is null)
        {
            group = new AssetsCacheGroupVO { cacheGroup = cacheGroup };
            cacheVO.groups.Add(group);
        }
        // Removing and adding again moves a known name to the end, which keeps the least recently
        // used one at index 0; for a new name the removal does nothing.
        group.hashes.Remove(hash);
        group.hashes.Add(hash);
        // A name back in use must leave the pending set, or the next save would delete a file that
        // the index names.
        _pendingRemovals.Remove(hash);
        // Trims from the front: with a limit of 3, adding d to a, b, c gives a, b, c, d, and a is
        // then moved to the pending removals.
        while (group.hashes.Count > limit)
        {
            _pendingRemovals.Add(group.hashes[0]);
            group.hashes.RemoveAt(0);
        }
        SaveCacheDataBase();
    }

    // Trimmed files go only after the index that no longer names them, so the index on disk never names a missing file.
    void RemoveFromCache()
    {
        foreach (var hash in _pendingRemovals)
            BackgroundWriter.Enqueue(Path.Combine(CachePath, hash), FileOp.Delete());
        _pendingRemovals.Clear();
    }

    void SaveCacheDataBase()
    {
        // The first change starts the delay and later ones do not restart it, so steady loading
        // cannot put the save off for ever.
        if (cacheNeedBeSaved)
            return;
        cacheNeedBeSaved = true;
        CallLater(nameof(SaveCacheDataBaseInvoked), SaveDelaySeconds);
    }

    void SaveCacheDataBaseInvoked()
    {
        cacheNeedBeSaved = false;
        BackgroundWriter.Enqueue(Path.Combine(CachePath, CACHE_VO_PATH), FileOp.WriteText(JsonRecord.ToJson(cacheVO)));
        RemoveFromCache();
    }

    void LoadCacheDataBase()
    {
        Directory.CreateDirectory(CachePath);
        var path = Path.Combine(CachePath, CACHE_VO_PATH);
        if (!File.Exists(path))
            return;
        try
        {
            JsonRecord.Overwrite(File.ReadAllText(path), cacheVO);
        }
        catch (Exception exception) when (exception is IOException or FormatException or InvalidOperationException)
        {
            EngineConsole.Warning(UnreadableIndex + exception.Message);
            // Starts with a fresh object, because a read that failed midway may have filled part
            // of the old one.
            cacheVO = new AssetsCacheDateBaseVO();
        }
    }
}
