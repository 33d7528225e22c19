/*
 * Hands out copies of templates and takes them back, so that objects can be reused. The static
 * methods work on one instance, found or created on demand. Two dictionaries hold the state:
 * pooledObjects lists the waiting copies of a template, spawnedObjects tells which template a copy
 * in use came from. Spawn moves a copy from the first to the second and Recycle moves it back; the
 * bulk calls gather copies and pass them to Recycle, or destroy those that wait. When a scene load
 * begins, copies of chosen templates are recycled.
 */
using Platform.Hosting;
using System.Numerics;
using Korvane.Loader;
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Pool;

/// <summary>
/// Inactive copies of templates kept for reuse. A copy is either pooled (inactive, under the pool's
/// object) or spawned, never both.
/// </summary>
public sealed class ObjectPool : Behaviour
{
    public const string PoolObjectName = "ObjectPool";

    /// <summary>
    /// May still point to a destroyed pool, which is why Instance tests it before use.
    /// </summary>
    static ObjectPool? _instance;
    /// <summary>
    /// Scratch list shared by the RecycleAll calls; RecycleTempList empties it, so that the next
    /// call starts with none.
    /// </summary>
    static readonly List<SceneObject> tempList = new();

    ISceneLoadingHandler? _sceneLoadingHandler;

    public StartupPoolMode startupPoolMode;
    public List<StartupPool> startupPools = new();
    public List<SceneObject?> ReturnInPoolOnSceneLoading = new();

    /// <summary>
    /// Keyed by template. A key with an empty list is still registered, so CreatePool leaves it
    /// alone and Spawn makes new copies.
    /// </summary>
    readonly Dictionary<SceneObject, List<SceneObject>> pooledObjects = new();
    /// <summary>
    /// Keyed by copy, with its template as the value, so Recycle finds the right list from the copy
    /// alone.
    /// </summary>
    readonly Dictionary<SceneObject, SceneObject> spawnedObjects = new();
    bool startupPoolsCreated;

    static ObjectPool() =>
        ServiceDeclarations.InjectService<ObjectPool, ISceneLoadingHandler>((pool, handler) => pool._sceneLoadingHandler = handler);

    static ObjectPool Instance
    {
        get
        {
            if (_instance is not null && SceneObject.IsAlive(_instance.Owner))
                return _instance;
            // A pool already in the scene comes first, since it can carry startup settings; a bare
            // one is created when none is found.
            _instance = Scenes.FindFirst<ObjectPool>(false);
            if (_instance is null)
            {
                var holder = new SceneObject(PoolObjectName);
                holder.Rect.LocalPosition = Vector3.Zero;
                holder.Rect.LocalRotation = Quaternion.Identity;
                holder.Rect.LocalScale = Vector3.One;
                _instance = holder.AddComponent<ObjectPool>();
            }
            return _instance;
        }
    }

    protected override void OnAwake()
    {
        // Set before CreateStartupPools, which reaches the pool through Instance and must find
        // this one.
        _instance = this;
        if (startupPoolMode == StartupPoolMode.WhenCreated)
            CreateStartupPools();
    }

    protected override void OnStart()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        if (startupPoolMode == StartupPoolMode.WhenStarted)
            CreateStartupPools();
        if (_sceneLoadingHandler is not null)
            _sceneLoadingHandler.LoadBeginEvent += OnSceneLoadBegin;
    }

    protected override void OnDestroyed()
    {
        if (_sceneLoadingHandler is not null)
            _sceneLoadingHandler.LoadBeginEvent -= OnSceneLoadBegin;
    }

    public static void CreateStartupPools()
    {
        var pool = Instance;
        if (pool.startupPoolsCreated)
            return;
        // Set before the loop, so a second call, by hand or from OnStart, adds nothing.
        pool.startupPoolsCreated = true;
        foreach (var entry in pool.startupPools)
            CreatePool(entry.template, entry.size);
    }

    public static void CreatePool(SceneObject? template, int initialPoolSize)
    {
        var pool = Instance;
        // A registered template keeps its list as it is, so a second call with a larger size adds
        // no copies.
        if (template is null || pool.pooledObjects.ContainsKey(template))
            return;
        var list = new List<SceneObject>();
        pool.pooledObjects.Add(template, list);
        // A size of 0 or less still registers the template, with an empty list.
        if (initialPoolSize < 1)
            return;
        // Copies of an inactive template are born inactive, without waking.
        var wasActive = template.ActiveSelf;
        template.SetActive(false);
        while (list.Count < initialPoolSize)
            list.Add(SceneObject.Instantiate(template, Vector3.Zero, Quaternion.Identity, pool.Owner));
        template.SetActive(wasActive);
    }

    public static SceneObject? Spawn(SceneObject? template, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        if (template is null)
        {
            EngineConsole.Error("ObjectPool: Spawn failed, the template is missing");
            return null;
        }
        var pool = Instance;
        // First use of a template: CreatePool sets aside one spare and NewObject makes the copy
        // returned, so the counts become 1 pooled and 1 spawned.
        if (!pool.pooledObjects.TryGetValue(template, out var list))
        {
            CreatePool(template, 1);
            return NewObject(template, parent, position, rotation);
        }
        // Copies are taken from the front. One destroyed while waiting is dropped from the list
        // and the next is tried; when none is left, a new copy is made.
        while (list.Count > 0)
        {
            var copy = list[0];
            list.RemoveAt(0);
            if (!SceneObject.IsAlive(copy))
                continue;
            // Placed before activation, so that code run on waking sees the new parent and
            // position.
            copy.Rect.SetParent(parent?.Rect, keepWorld: false);
            copy.Rect.LocalPosition = position;
            copy.Rect.LocalRotation = rotation ?? Quaternion.Identity;
            copy.SetActive(true);
            pool.spawnedObjects.Add(copy, template);
            return copy;
        }
        return NewObject(template, parent, position, rotation);
    }

    public static T? Spawn<T>(T? template, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null) where T : Component =>
        Spawn(template?.Owner, parent, position, rotation)?.GetComponent<T>();

    /// <summary>
    /// Bypasses the waiting copies. The template must be registered through CreatePool by the time
    /// the copy is recycled, because Recycle indexes pooledObjects without a test.
    /// </summary>
    public static SceneObject? NewObject(SceneObject? template, SceneObject? parent, Vector3 position, Quaternion? rotation)
    {
        if (template is null)
        {
            EngineConsole.Error("ObjectPool: NewObject failed, the template is missing");
            return null;
        }
        var copy = SceneObject.Instantiate(template, position, rotation ?? Quaternion.Identity, parent);
        Instance.spawnedObjects.Add(copy, template);
        return copy;
    }

    /// <summary>Gives a spawned copy back to its pool; any other object is destroyed.</summary>
    public static void Recycle(SceneObject? sceneObject)
    {
        if (sceneObject is null)
        {
            EngineConsole.Warning("ObjectPool: Recycle failed, the object is missing");
            return;
        }
        var pool = Instance;
        // Removing the entry shows that the copy was in use. A second Recycle of the same copy
        // finds no entry and destroys it; Spawn later skips the dead reference.
        if (!pool.spawnedObjects.Remove(sceneObject, out var template))
        {
            SceneObject.Destroy(sceneObject);
            return;
        }
        pool.pooledObjects[template].Add(sceneObject);
        var reusable = new List<IObjectPoolReusable>();
        // Components reset themselves before the object is moved under the pool and deactivated.
        sceneObject.GetComponents(reusable);
        foreach (var component in reusable)
            component.ClearForReuse();
        sceneObject.Rect.SetParent(pool.Owner.Rect, keepWorld: false);
        sceneObject.SetActive(false);
    }

    public static void Recycle<T>(T? component) where T : Component => Recycle(component?.Owner);

    public static void CreatePool<T>(T? template, int initialPoolSize) where T : Component => CreatePool(template?.Owner, initialPoolSize);

    public static void RecycleAll<T>(T template) where T : Component => RecycleAll(template.Owner);

    public static bool IsSpawned<T>(T component) where T : Component => IsSpawned(component.Owner);

    public static int CountPooled<T>(T template) where T : Component => CountPooled(template.Owner);

    public static int CountSpawned<T>(T template) where T : Component => CountSpawned(template.Owner);

    public static void DestroyAll<T>(T template) where T : Component => DestroyAll(template.Owner);

    public static void RecycleAll(SceneObject template)
    {
        // Recycle removes entries from spawnedObjects, so the copies are gathered first and
        // recycled after the loop.
        foreach (var (copy, owner) in Instance.spawnedObjects)
        {
            if (owner == template)
                tempList.Add(copy);
        }
        RecycleTempList();
    }

    public static void RecycleAll()
    {
        tempList.AddRange(Instance.spawnedObjects.Keys);
        RecycleTempList();
    }

    public static bool IsSpawned(SceneObject sceneObject) => Instance.spawnedObjects.ContainsKey(sceneObject);

    /// <summary>
    /// Counts list entries, including copies destroyed while waiting that Spawn has not yet
    /// dropped; an unregistered template gives 0.
    /// </summary>
    public static int CountPooled(SceneObject template) =>
        Instance.pooledObjects.TryGetValue(template, out var list) ? list.Count : 0;

    /// <summary>
    /// Scans all spawned copies, so the cost grows with the total in use and not with this
    /// template's share.
    /// </summary>
    public static int CountSpawned(SceneObject template)
    {
        var count = 0;
        foreach (var owner in Instance.spawnedObjects.Values)
        {
            if (owner == template)
                count++;
        }
        return count;
    }

    public static int CountAllPooled()
    {
        var count = 0;
        foreach (var list in Instance.pooledObjects.Values)
            count += list.Count;
        return count;
    }

    /// <summary>
    /// Fills and returns the caller's list, or a new one when it is null. The result is a snapshot:
    /// changing it leaves the pool as it is.
    /// </summary>
    public static List<SceneObject> GetPooled(SceneObject template, List<SceneObject>? list = null, bool appendList = false)
    {
        list = Prepare(list, appendList);
        if (Instance.pooledObjects.TryGetValue(template, out var pooled))
            list.AddRange(pooled);
        return list;
    }

    public static List<SceneObject> GetSpawned(SceneObject template, List<SceneObject>? list = null, bool appendList = false)
    {
        list = Prepare(list, appendList);
        foreach (var (copy, owner) in Instance.spawnedObjects)
        {
            if (owner == template)
                list.Add(copy);
        }
        return list;
    }

    /// <summary>
    /// Clears the list but keeps the key, so the template stays registered and the next Spawn makes
    /// a new copy.
    /// </summary>
    public static void DestroyPooled(SceneObject template)
    {
        if (!Instance.pooledObjects.TryGetValue(template, out var pooled))
            return;
        foreach (var copy in pooled)
        {
            if (SceneObject.IsAlive(copy))
                SceneObject.Destroy(copy);
        }
        pooled.Clear();
    }

    public static void DestroyAll(SceneObject template)
    {
        // Copies in use must come back first, because DestroyPooled sees just the waiting ones.
        RecycleAll(template);
        DestroyPooled(template);
    }

    void OnSceneLoadBegin()
    {
        foreach (var template in ReturnInPoolOnSceneLoading)
        {
            if (template is not null)
                RecycleAll(template);
        }
    }

    static void RecycleTempList()
    {
        foreach (var copy in tempList)
            Recycle(copy);
        tempList.Clear();
    }

    static List<SceneObject> Prepare(List<SceneObject>? list, bool appendList)
    {
        if (list is null)
            return new List<SceneObject>();
        if (!appendList)
            list.Clear();
        return list;
    }
}
