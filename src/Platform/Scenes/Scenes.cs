/*
 * Gives game code static access to scenes. Registrations and event handlers are static, while the
 * loaded scenes belong to the SceneSet of the current SceneRuntime. A load request only looks up
 * the registration and queues a SceneLoadOp; SceneSet.RunLoads later builds the scene and calls
 * back into the Raise methods here. Reset clears the static state when the host ends.
 */
using Platform.Hosting;

namespace Platform.Scenes;

/// <summary>The game's scenes: registered by index and name, loaded at the end of a frame.</summary>
public static class Scenes
{
    /// <summary>
    /// Sorted by build index, so when two scenes share a name, the lookup by name finds the one
    /// with the lower index.
    /// </summary>
    static readonly SortedDictionary<int, SceneRegistration> _registered = [];

    /// <summary>
    /// Raised before a replacing load unloads anything, so the old scenes are still there.
    /// </summary>
    public static event Action<string>? LoadStarted;

    /// <summary>
    /// Raised after the scene's objects have woken, but before a replacing load makes the scene
    /// active.
    /// </summary>
    public static event Action<Scene, LoadMode>? Loaded;

    /// <summary>
    /// In a replacing load the previous scene may already be unloaded when handlers receive it. It
    /// is null if there was none.
    /// </summary>
    public static event Action<Scene?, Scene>? ActiveChanged;

    /// <summary>
    /// Raised once the scene's roots are destroyed and it has left the loaded list.
    /// </summary>
    public static event Action<Scene>? Unloaded;

    /// <summary>Registers (or replaces) the scene with that build index; the host builds index 0 before frame 1.</summary>
    public static void Register(int index, string name, Action<Scene> build)
    {
        // Negative indexes are kept out because -1 marks scenes that have no registration, such as
        // the kept scene.
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        _registered[index] = new SceneRegistration(index, name, build);
    }

    /// <summary>
    /// Can throw during a replacing load, for example inside a build action, because the old scene
    /// is gone and the new one is not active yet.
    /// </summary>
    public static Scene Active => SceneRuntime.Require().Scenes.Active ?? throw new InvalidOperationException("no scene is active");

    public static int LoadedCount => SceneRuntime.Current?.Scenes.Loaded.Count ?? 0;

    /// <summary>
    /// The index is a position in the loaded list, not a build index, and it can shift when scenes
    /// are unloaded.
    /// </summary>
    public static Scene GetLoaded(int index) => SceneRuntime.Require().Scenes.Loaded[index];

    /// <summary>Loads at the end of this frame.</summary>
    public static void Load(string name, LoadMode mode = LoadMode.Replace) => Request(Find(name), mode, immediate: true);

    public static void Load(int index, LoadMode mode = LoadMode.Replace) => Request(Find(index), mode, immediate: true);

    /// <summary>Loads over <see cref="HostOptions.SceneLoadFrames"/> frames, activating when allowed.</summary>
    public static SceneLoadOp LoadAsync(string name, LoadMode mode = LoadMode.Replace) => Request(Find(name), mode, immediate: false);

    public static SceneLoadOp LoadAsync(int index, LoadMode mode = LoadMode.Replace) => Request(Find(index), mode, immediate: false);

    public static void SetActive(Scene scene) => SceneRuntime.Require().Scenes.SetActive(scene);

    /// <summary>Moves a root object to the scene that no load replaces.</summary>
    public static void KeepAcrossLoads(SceneObject obj)
    {
        obj.ThrowIfDestroyed();
        var root = obj;
        // Climbs to the root because only roots can change scene, so the whole tree around the
        // object is kept.
        while (root.Parent is not null)
            root = root.Parent;
        SceneRuntime.Require().Scenes.Keep(root);
    }

    /// <summary>
    /// Searches scenes in load order and their roots in list order, each depth-first. Returns null
    /// when no host is running.
    /// </summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        if (SceneRuntime.Current is not { } runtime)
            return null;
        foreach (var scene in runtime.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                if (root.GetComponentInChildren<T>(includeInactive) is { } found)
                    return found;
            }
        }
        return null;
    }

    public static void FindAll<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        if (SceneRuntime.Current is not { } runtime)
            return;
        // GetComponentsInChildren clears the list it is given, so each root fills this one and its
        // content is then added to results.
        var part = new List<T>();
        foreach (var scene in runtime.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(includeInactive, part);
                results.AddRange(part);
            }
        }
    }

    internal static bool TryGetRegistration(int index, out SceneRegistration registration) =>
        _registered.TryGetValue(index, out registration!);

    static SceneRegistration? Find(int index)
    {
        if (_registered.TryGetValue(index, out var registration))
            return registration;
        // A failed lookup is logged, not thrown; Request turns the null into an operation that is
        // already finished.
        EngineConsole.Error($"Scene not loaded: no scene has build index {index}");
        return null;
    }

    static SceneRegistration? Find(string name)
    {
        foreach (var registration in _registered.Values)
        {
            if (registration.Name == name)
                return registration;
        }
        EngineConsole.Error($"Scene not loaded: no scene is named '{name}'");
        return null;
    }

    static SceneLoadOp Request(SceneRegistration? registration, LoadMode mode, bool immediate)
    {
        var runtime = SceneRuntime.Require();
        // An unknown scene still gives the caller an operation to hold. It is finished at once and
        // never queued, so nothing is built and no scene event is raised.
        if (registration is null)
        {
            var failed = new SceneLoadOp(new SceneRegistration(-1, "", static _ => { }), mode, immediate);
            failed.Finish();
            return failed;
        }
        var op = new SceneLoadOp(registration, mode, immediate);
        runtime.Scenes.Request(op);
        return op;
    }

    internal static void RaiseLoadStarted(string name) => Raise(LoadStarted, name);

    internal static void RaiseLoaded(Scene scene, LoadMode mode)
    {
        if (Loaded is null)
            return;
        // Handlers are called one by one so that an exception in one is reported and the rest
        // still run. The list is a snapshot: a handler added meanwhile is first called at the next
        // event.
        foreach (var handler in Loaded.GetInvocationList())
        {
            try
            {
                ((Action<Scene, LoadMode>)handler)(scene, mode);
            }
            catch (Exception ex)
            {
                GameHost.ReportException(ex, handler.Target);
            }
        }
    }

    internal static void RaiseActiveChanged(Scene? previous, Scene next)
    {
        if (ActiveChanged is null)
            return;
        foreach (var handler in ActiveChanged.GetInvocationList())
        {
            try
            {
                ((Action<Scene?, Scene>)handler)(previous, next);
            }
            catch (Exception ex)
            {
                GameHost.ReportException(ex, handler.Target);
            }
        }
    }

    internal static void RaiseUnloaded(Scene scene) => Raise(Unloaded, scene);

    /// <summary>
    /// Shared by the events with one argument. RaiseLoaded and RaiseActiveChanged repeat the loop
    /// because their handlers take two.
    /// </summary>
    static void Raise<T>(Action<T>? handlers, T value)
    {
        if (handlers is null)
            return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<T>)handler)(value);
            }
            catch (Exception ex)
            {
                GameHost.ReportException(ex, handler.Target);
            }
        }
    }

    /// <summary>Forgets registrations and handlers when the host ends.</summary>
    internal static void Reset()
    {
        // Static state outlives the runtime, so without this a later host in the same process
        // would see the old scenes and call the old handlers.
        _registered.Clear();
        LoadStarted = null;
        Loaded = null;
        ActiveChanged = null;
        Unloaded = null;
    }
}
