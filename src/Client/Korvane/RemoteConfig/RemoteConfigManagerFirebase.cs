/*
 * Load starts the development files, then fetches and activates the cloud values, or tries again a
 * second later while Firebase is not available. LoadComplete is reached from both the cloud and
 * the development side, and does nothing while the development files are still loading. GetValue
 * prefers a development value over the cloud one. A fetch or activation error sets _loadError,
 * which turns later UpdateRemoteConfig calls into no-ops.
 */
using Korvane.Firebase;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Sdk.Firebase;

namespace Korvane.RemoteConfig;

/// <summary>
/// The remote-configuration service over the cloud values: fetched and activated when the cloud services are
/// ready, with development values from files in debug builds. It reports loaded once the values are active.
/// </summary>
public sealed class RemoteConfigManagerFirebase : Service, IRemoteConfigManager
{
    /// <summary>
    /// Compared with the counter before it is raised, so counts 0 to 4 each schedule another try;
    /// the sixth attempt finds 5 and logs the error.
    /// </summary>
    const int MaxRetries = 4;
    const float RetrySeconds = 1f;

    bool _loadError;
    int _tryLoadCounter;
    bool _isLoaded;

    static RemoteConfigManagerFirebase() => ServiceDeclarations.ServiceBind<RemoteConfigManagerFirebase>(typeof(IRemoteConfigManager));

    Action? _configUpdated;

    /// <summary>Kept for the remote components; this manager never raises it, so they apply their values once.</summary>
    public event Action? ConfigUpdated
    {
        add => _configUpdated += value;
        remove => _configUpdated -= value;
    }

    /// <summary>The development values; used in debug builds only.</summary>
    public DevelopmentRemoteConfigManager? DevelopmentRemoteConfig { get; set; }

    public bool UpdateOnPause { get; set; }

    public override bool IsLoaded => _isLoaded;

    /// <summary>
    /// Null in release builds, so code that goes through this property skips development values
    /// there even when they are set.
    /// </summary>
    DevelopmentRemoteConfigManager? Development => App.IsDebugBuild ? DevelopmentRemoteConfig : null;

    static bool FirebaseReady => FirebaseDependencies.Status == DependencyStatus.Available;

    public override void Load()
    {
        EngineConsole.Log("FirebaseRemoteConfigManager Load");
        // Subscribed before the load starts, since the development manager can report a failure
        // within the call.
        if (Development is { } development)
            development.OnLoadComplete += OnDevelopmentLoaded;
        LoadRemoteConfig();
    }

    public void UpdateRemoteConfig()
    {
        if (_loadError || !FirebaseReady)
            return;
        // Reading the exception marks a failed task as observed; the failure itself is not logged.
        FirebaseRemoteConfig.DefaultInstance.FetchAndActivateAsync().ContinueWith(update => _ = update.Exception, TaskScheduler.Default);
    }

    public string GetValue(string key)
    {
        try
        {
            // A take-once value is used up by this read, so the next call for the key gets the
            // cloud value.
            if (Development?.GetValue(key) is { } development)
                return development;
            return FirebaseReady ? FirebaseRemoteConfig.DefaultInstance.GetValue(key).StringValue : "";
        }
        catch (Exception)
        {
            // An exception gives the same empty text as Firebase not being ready, so callers
            // handle one case.
            return "";
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && UpdateOnPause)
            UpdateRemoteConfig();
    }

    void LoadRemoteConfig()
    {
        // Repeated on each retry; the development manager ignores the call while its own load is
        // running.
        Development?.LoadAllDevConfigs();
        if (FirebaseReady)
        {
            _ = FetchAndActivateAsync();
            return;
        }
        if (_tryLoadCounter > MaxRetries)
        {
            EngineConsole.Error("FirebaseRemoteConfigManager failed to load. Play services is not available");
            return;
        }
        _tryLoadCounter++;
        StartRoutine(RetryLater());
    }

    System.Collections.IEnumerator RetryLater()
    {
        yield return Wait.Seconds(RetrySeconds);
        LoadRemoteConfig();
    }

    async Task FetchAndActivateAsync()
    {
        var config = FirebaseRemoteConfig.DefaultInstance;
        try
        {
            // Zero is the accepted age of cached values, so the fetch asks the server instead of
            // reusing an earlier result.
            await config.FetchAsync(TimeSpan.Zero);
        }
        catch (OperationCanceledException)
        {
            LoadError("FirebaseRemoteConfigManager: Fetch canceled.");
            return;
        }
        catch (Exception)
        {
            LoadError("FirebaseRemoteConfigManager: Fetch encountered an error.");
            return;
        }
        try
        {
            // Fetched values are not served until they are activated, so completion comes after
            // both steps.
            await config.ActivateAsync();
        }
        catch (OperationCanceledException)
        {
            LoadError("FirebaseRemoteConfigManager: Activate canceled.");
            return;
        }
        catch (Exception)
        {
            LoadError("FirebaseRemoteConfigManager: Activate encountered an error.");
            return;
        }
        LoadComplete();
    }

    void LoadError(string message)
    {
        _loadError = true;
        EngineConsole.Error(message);
    }

    void LoadComplete()
    {
        // When the development files finish, OnDevelopmentLoaded calls this method again.
        if (Development is { Status: DevRemoteConfigLoadStatus.Loading })
            return;
        _isLoaded = true;
        ServiceLoadingComplete();
        EngineConsole.Log("FirebaseRemoteConfigManager LoadComplete");
        // The token only produces a log line; the service has already reported loaded and does not
        // wait for it.
        FirebaseInstallations.GetTokenAsync(false).ContinueWith(token =>
        {
            if (token.IsCompletedSuccessfully)
                EngineConsole.Log("FirebaseRemoteConfigManager installation token received");
        }, TaskScheduler.Default);
    }

    void OnDevelopmentLoaded(DevRemoteConfigLoadStatus status)
    {
        // Detached after the first report, so a later development load does not come back here.
        if (DevelopmentRemoteConfig is { } development)
            development.OnLoadComplete -= OnDevelopmentLoaded;
        LoadComplete();
    }
}
