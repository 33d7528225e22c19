/*
 * Starts the game's services in a fixed order and then moves on to the next scene. OnAwake
 * collects the child objects, then binds, injects and activates them in separate passes before it
 * starts the LoadServices routine. That routine walks the same list in child order, calls Load on
 * each service and waits at each marker until the chunk is loaded or its time limit runs out. The
 * stopwatch started in OnAwake supplies the times for the log and analytics.
 */
using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Korvane.Analytics;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Loader;

/// <summary>
/// The first scene's loader: binds, injects and activates the services on its children, loads them in
/// chunks that end at <see cref="LoaderWait"/> markers, then loads the second scene of the build.
/// </summary>
public sealed class Loader : Behaviour
{
    public const int NextSceneBuildIndex = 1;

    // One loader per host: entering the first scene again must not load the services twice.
    static GameHost? _loaderInstantiated;

    readonly List<SceneObject> _loadedObjects = new();
    readonly Stopwatch _stopwatch = new();
    readonly List<Service> _services = new();
    bool _loadingStartTracked;
    bool _firstSceneLoad;
    IAnalyticsManager? _analyticsManager;

    [Serialized]
    bool _nextSceneAutoLoad = true;

    /// <summary>
    /// Passes the number of chunks finished so far, starting at 1, and the number of markers among
    /// the children.
    /// </summary>
    public event Action<int, int>? ChunkLoadedEvent;

    public bool NextSceneAutoLoad
    {
        get => _nextSceneAutoLoad;
        set => _nextSceneAutoLoad = value;
    }

    /// <summary>
    /// Seconds as a fraction: 1500 ms gives 1.5.
    /// </summary>
    float LoadingTime => _stopwatch.ElapsedMilliseconds / 1000f;

    public float GetCurrentLoadingTime() => LoadingTime;

    protected override void OnAwake()
    {
        ServiceLocator.Bind(this);
        EngineConsole.Log("Loader: Awake and self binded");
        // A second loader under the same host switches itself off here, before it touches its
        // children, so their services are not loaded again.
        if (_loaderInstantiated is not null && _loaderInstantiated == GameHost.Current)
        {
            Owner.SetActive(false);
            return;
        }
        _loaderInstantiated = GameHost.Current;
        // Read before the loader leaves its scene to survive loads; the scene is not the active one yet while it is built.
        _firstSceneLoad = Owner.Scene?.BuildIndex == LoaderScene.BuildIndex;
        // The next scene is loaded in Replace mode, which would otherwise remove the loader and
        // the services beneath it.
        Scenes.KeepAcrossLoads(Owner);
        _stopwatch.Start();

        EngineConsole.Log("Loader: Find all loaded objects");
        // Takes direct children only; their order decides the load order and where the markers
        // split the chunks.
        for (var i = 0; i < Owner.Rect.ChildCount; i++)
            _loadedObjects.Add(Owner.Rect.GetChild(i).Owner);

        EngineConsole.Log("Loader: Mark all services as loaded by loader");
        foreach (var child in _loadedObjects)
        {
            foreach (var service in ServicesOf(child))
                service.MarkAsLoadedByLoader();
        }

        EngineConsole.Log("Loader: Bind all services");
        // Binding finishes for all children before any is resolved, so a service can depend on one
        // that sits later in the list.
        foreach (var child in _loadedObjects)
        {
            if (App.IsEditor)
                EngineConsole.Log("Loader: Bind all from object " + child.Name);
            ServiceLocator.BindServicesFromObject(child);
        }

        EngineConsole.Log("Loader: Resolve all services");
        foreach (var child in _loadedObjects)
        {
            if (App.IsEditor)
                EngineConsole.Log("Loader: Resolve all in object " + child.Name);
            ServiceLocator.ResolveServicesInObject(child);
        }

        EngineConsole.Log("Loader: Activate all objects");
        // Comes after injection, so code that runs on activation finds its dependencies in place.
        foreach (var child in _loadedObjects)
            child.SetActive(true);

        StartRoutine(LoadServices());
    }

    IEnumerator LoadServices()
    {
        EngineConsole.Log("Loader: LoadServices");
        var firstSceneLoad = _firstSceneLoad;
        var chunksCount = _loadedObjects.Count(child => child.TryGetComponent<LoaderWait>(out _));
        // Index of the next child to start; it moves past markers too, so the outer loop ends once
        // it reaches the list's end.
        var loadStartCount = 0;
        var alreadyLoadedCount = 0;
        var loadedChunksCount = 0;
        while (alreadyLoadedCount < _loadedObjects.Count)
        {
            var waitTimeLimit = 0f;
            var waitTimeLimitSetuped = false;
            // A fresh list per chunk: services that outlast their time limit are not waited for
            // again in later chunks.
            var servicesStartLoadingList = new List<Service>();
            while (loadStartCount < _loadedObjects.Count)
            {
                var child = _loadedObjects[loadStartCount++];
                if (child.TryGetComponent<LoaderWait>(out var marker))
                {
                    waitTimeLimit = marker.GetTimelimit();
                    waitTimeLimitSetuped = true;
                    break;
                }
                foreach (var service in ServicesOf(child))
                {
                    EngineConsole.Log("Loader object " + service.Owner.Name + " load started");
                    service.Load();
                    servicesStartLoadingList.Add(service);
                }
            }

            // Waits only when the chunk ended at a marker and started at least one service.
            if (waitTimeLimitSetuped && servicesStartLoadingList.Count > 0)
            {
                do
                {
                    // Runs backwards because RemoveAt shifts the later entries down.
                    for (var i = servicesStartLoadingList.Count - 1; i >= 0; i--)
                    {
                        var service = servicesStartLoadingList[i];
                        if (!service.IsLoaded)
                            continue;
                        EngineConsole.Log(string.Format(CultureInfo.InvariantCulture, "Loader object {0} load completed {1}", service.Owner.Name, LoadingTime));
                        servicesStartLoadingList.RemoveAt(i);
                    }
                    // A limit of 0 or less means waiting until every service in the chunk is
                    // loaded. A limit of 2 with frames of 0.5 seconds runs 1.5, 1, 0.5, 0 and
                    // gives up on the fourth pass.
                    if (waitTimeLimitSetuped && waitTimeLimit > 0)
                    {
                        waitTimeLimit -= FrameTime.UnscaledDelta;
                        if (waitTimeLimit <= 0)
                        {
                            // Clearing the flag ends the wait loop after this frame; the
                            // unfinished services are not stopped.
                            waitTimeLimitSetuped = false;
                            EngineConsole.Warning("Loader wait limit, go to next chunk without wait loading completed!");
                        }
                    }
                    yield return Wait.EndOfFrame;
                }
                while (servicesStartLoadingList.Count > 0 && waitTimeLimitSetuped);
            }

            alreadyLoadedCount = loadStartCount;
            loadedChunksCount++;
            EngineConsole.Log(string.Format(CultureInfo.InvariantCulture, "Loader next chunk loaded {0}", LoadingTime));
            ChunkLoadedEvent?.Invoke(loadedChunksCount, chunksCount);
            // Tried after each chunk, because the analytics service may not be available after the
            // first; TrackLoadingStart sends its event once.
            if (firstSceneLoad)
                TrackLoadingStart();
            yield return Wait.EndOfFrame;
        }

        if (firstSceneLoad)
        {
            // With automatic loading off, the scene change is left to other code, but the end of
            // loading is still tracked.
            if (_nextSceneAutoLoad)
            {
                EngineConsole.Log("Loader load next scene");
                Scenes.LoadAsync(NextSceneBuildIndex, LoadMode.Replace);
            }
            EngineConsole.Log("Loader track analytics about loading");
            _stopwatch.Stop();
            // Whole seconds with halves rounded up: 2.5 becomes 3, where the default rounding
            // would give 2.
            _analyticsManager?.CustomEvent("pl_loading_end", (int)MathF.Round(LoadingTime, MidpointRounding.AwayFromZero), null);
        }
        EngineConsole.Log(string.Format(CultureInfo.InvariantCulture, "Loader loading completed in {0} sec", LoadingTime));
    }

    void TrackLoadingStart()
    {
        _analyticsManager = ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true);
        if (_analyticsManager is null || _loadingStartTracked)
            return;
        _analyticsManager.CustomEvent("pl_loading_start", 0, null);
        _loadingStartTracked = true;
    }

    /// <summary>
    /// Refills and returns one shared list, so a caller must finish with the result before the next
    /// call.
    /// </summary>
    List<Service> ServicesOf(SceneObject child)
    {
        _services.Clear();
        child.GetComponents(_services);
        return _services;
    }
}
