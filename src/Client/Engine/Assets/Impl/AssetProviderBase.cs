/*
 * Runs one load from Initialize through Download and then clears itself. Download starts a routine
 * that either reads a built-in resource or runs the kind's DownloadAsset, first on the cache file
 * and then, if nothing was delivered, on the remote address. A subclass can build that routine
 * from Send, SuccessfulResponse, Deliver and DispatchError. Two flags link the steps:
 * _readingCache turns a failure into a fallback, and _delivered prevents a needless download.
 * ClearState drops the callbacks, so results must be reported before it runs.
 */
using System.Collections;
using Engine.Utils;
using Platform.Assets;
using Platform.Scenes;
using Platform.Web;

namespace Engine.Assets.Impl;

/// <summary>
/// One load of one asset: a built-in resource, or the device cache file and, failing that, the content server.
/// Reports progress, hands over the asset, hands downloaded bytes back for caching and reports failures.
/// </summary>
public abstract class AssetProviderBase
{
    const string AlreadyInitialized = "The asset provider instance has already been initialized";
    const string NotInitialized = "The asset provider instance is not initialized to start the asset download";
    const string AlreadyInProgress = "The asset provider instance is already in the progress of downloading";
    const string DownloadingLocally = "The asset is downloading locally from \"{0}\"";
    const string LoadingFromCacheOrDownloading = "The asset is loading from cache or downloading from \"{0}\"";
    const string LoadingFromCache = "The asset is loading from cache by \"{0}\"";
    const string Downloading = "The asset is downloading from \"{0}\"";
    const string TryingToCache = "The asset is trying to cache to \"{0}\"";
    const string LocalError = "An error has been occurred while downloading the asset from \"{0}\"";
    const string CachingError = "An error has been occurred while caching the asset to \"{0}\"";
    const string UnreadableCache = "The cached file \"{0}\" cannot be read, it is removed and the asset is downloaded: {1}";
    const string KindError = "An error has been occurred while downloading the {0} from \"{1}\"";
    const string KindErrorWithText = KindError + ". Error:\"{2}\".";

#pragma warning disable CA2211 // One switch for every provider, set by the common-settings parser.
    public static bool lightLogs;
#pragma warning restore CA2211

    /// <summary>
    /// Kept after the answer arrives, because HandBackForCaching still takes the bytes from it.
    /// </summary>
    WebOp? _request;
    bool _initialized;
    bool _inProgress;
    Routine? _loadRoutine;
    Routine? _kindRoutine;
    Action<string>? _errorAction;
    Action<byte[]>? _cacheAction;
    /// <summary>
    /// True only while the cache file is being read; DispatchError then stores the message instead
    /// of reporting it.
    /// </summary>
    bool _readingCache;
    string? _cacheReadError;
    bool _delivered;

    protected AssetProviderBase()
    {
    }

    protected bool Locally { get; private set; }
    protected string? Uri { get; private set; }
    protected string? CachePath { get; private set; }
    protected Action<int>? ProgressAction { get; private set; }

    /// <summary>The completion callback; the loading service replaces it when an unsaved load becomes a saved one.</summary>
    public Action<object>? CompleteAction { get; set; }

    /// <summary>The type asked of the built-in resources for this kind.</summary>
    protected abstract Type ResourceType { get; }

    /// <summary>
    /// Until ClearState runs, a second call only warns and the first settings stay.
    /// </summary>
    public void Initialize(string uri, string? cachePath, bool locally, Action<int> progressAction, Action<object> completeAction,
        Action<byte[]>? cacheAction, Action<string> errorAction)
    {
        if (_initialized)
        {
            Log.Warn(AlreadyInitialized);
            return;
        }
        Uri = uri;
        CachePath = cachePath;
        Locally = locally;
        ProgressAction = progressAction;
        CompleteAction = completeAction;
        // A built-in resource has no downloaded bytes to cache.
        _cacheAction = locally ? null : cacheAction;
        _errorAction = errorAction;
        _initialized = true;
    }

    public void Download()
    {
        if (!_initialized)
        {
            Log.Warn(NotInitialized);
            return;
        }
        if (_inProgress)
        {
            Log.Warn(AlreadyInProgress);
            return;
        }
        _inProgress = true;
        Info(string.Format(Locally ? DownloadingLocally : LoadingFromCacheOrDownloading, Uri));
        _loadRoutine = AsyncCall.StartRoutine(Locally ? LoadLocally() : LoadFromCacheOrDownload());
    }

    public void Cancel()
    {
        // The outer routine only waits for the inner one, so both are stopped. ClearState then
        // drops the callbacks, and neither completion nor error is reported.
        if (_kindRoutine is { IsRunning: true })
            AsyncCall.StopRoutine(_kindRoutine);
        if (_loadRoutine is { IsRunning: true })
            AsyncCall.StopRoutine(_loadRoutine);
        ClearState();
    }

    public void Reset(Action<object> completeAction) => CompleteAction = completeAction;

    /// <summary>Releases the web request; bundle kinds also close their archive.</summary>
    protected virtual void Dispose() => _request = null;

    /// <summary>The kind's routine: turns the file at <paramref name="address"/> into an asset.</summary>
    protected abstract IEnumerator DownloadAsset(string address);

    protected void DispatchError(string message)
    {
        // Runs first, so the request is released before the error callback can start other work.
        Dispose();
        // A cache failure is not final: LoadFromCacheOrDownload finds the stored text, removes the
        // file and goes on to the server.
        if (_readingCache)
        {
            _cacheReadError = message;
            return;
        }
        _errorAction?.Invoke(message);
    }

    /// <summary>Reports 100 and completes; the store only accepts an asset at 100.</summary>
    protected void Deliver(object asset)
    {
        _delivered = true;
        ProgressAction?.Invoke(100);
        CompleteAction?.Invoke(asset);
    }

    /// <summary>Sends the request and reports its progress every frame until its answer is in.</summary>
    protected IEnumerator Send(WebRequest request)
    {
        _request = request.Send();
        // A Dispose between frames sets the request to null, which also ends the loop.
        while (_request is { KeepWaiting: true })
        {
            ProgressAction?.Invoke(Percent(_request.Progress));
            yield return null;
        }
    }

    /// <summary>The answer of the last request, or none after a failure (the error is then dispatched).</summary>
    protected WebResponse? SuccessfulResponse(string kindWord)
    {
        var response = _request?.Response;
        // No request, or a request without an answer, counts as a failure too.
        if (response is null)
        {
            DispatchError(string.Format(KindError, kindWord, Uri));
            return null;
        }
        if (!string.IsNullOrEmpty(response.Error))
        {
            DispatchError(string.Format(KindErrorWithText, kindWord, Uri, response.Error));
            return null;
        }
        return response;
    }

    protected string KindFailure(string kindWord) => string.Format(KindError, kindWord, Uri);

    /// <summary>
    /// Halves go to the even number: 0.125 gives 12.5 and so 12, while 0.135 gives 14.
    /// </summary>
    protected static int Percent(float progress) => (int)Math.Round(progress * 100f, MidpointRounding.ToEven);

    IEnumerator LoadLocally()
    {
        // Uri is a resource path here, not an address; GetUri builds it that way when LoadLocally
        // is set.
        var request = BuiltInResources.LoadAsync(Uri!, ResourceType);
        while (!request.IsDone)
        {
            ProgressAction?.Invoke(Percent(request.Progress));
            yield return null;
        }
        if (request.Asset is { } asset)
            Deliver(asset);
        else
            DispatchError(string.Format(LocalError, Uri));
        ClearState();
    }

    IEnumerator LoadFromCacheOrDownload()
    {
        // CachePath is null when the cache is off or the request declined it; the server is then
        // asked directly.
        if (!string.IsNullOrEmpty(CachePath) && File.Exists(CachePath))
        {
            Info(string.Format(LoadingFromCache, CachePath));
            _readingCache = true;
            // The kind's routine takes an address, so the path becomes a file URI; this requires
            // an absolute path.
            yield return RunKind(new System.Uri(CachePath).AbsoluteUri);
            _readingCache = false;
            // Releases the cache request before the file is deleted or a second request replaces
            // it.
            Dispose();
            if (_cacheReadError is not null)
                ForgetUnreadableCacheFile();
        }
        // Also reached when the cache routine ended with neither an asset nor an error.
        if (!_delivered)
        {
            Info(string.Format(Downloading, Uri));
            yield return RunKind(Uri!);
            // Only a server download gets here, so an asset read from the cache is not written
            // back.
            if (_delivered && _cacheAction is not null)
                HandBackForCaching();
        }
        ClearState();
    }

    object? RunKind(string address)
    {
        _kindRoutine = AsyncCall.StartRoutine(DownloadAsset(address));
        return _kindRoutine;
    }

    void HandBackForCaching()
    {
        // Cloned before Dispose drops the request, so the cache action gets an array of its own; a
        // missing response yields an empty one and ends in the error below.
        var bytes = _request?.Response?.Bytes is { } downloaded ? (byte[])downloaded.Clone() : [];
        Dispose();
        if (bytes.Length == 0)
        {
            DispatchError(string.Format(CachingError, CachePath));
            return;
        }
        Info(string.Format(TryingToCache, CachePath));
        _cacheAction!(bytes);
    }

    // A cache file that does not read back is treated as absent: it goes, and the download below replaces the asset.
    void ForgetUnreadableCacheFile()
    {
        Log.Warn(string.Format(UnreadableCache, CachePath, _cacheReadError));
        _cacheReadError = null;
        try
        {
            File.Delete(CachePath!);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be deleted does not stop the load; the download follows anyway.
            Log.Warn(exception.Message);
        }
    }

    void ClearState()
    {
        Dispose();
        // From here Download only warns until Initialize is called again.
        _initialized = false;
        _inProgress = false;
        _loadRoutine = null;
        _kindRoutine = null;
        _errorAction = null;
        _cacheAction = null;
        Uri = null;
        CachePath = null;
        ProgressAction = null;
        CompleteAction = null;
    }

    static void Info(string message)
    {
        // The switch mutes progress messages only; warnings are still logged.
        if (!lightLogs)
            Log.Info(message);
    }
}
