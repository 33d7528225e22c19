using Platform.Scenes;

namespace Platform.Assets;

/// <summary>The addressable content store of the host: loads and instantiations by key or label, always asynchronous.</summary>
public static class ContentStore
{
    static IContentStore? _store;

    public static IContentStore Store
    {
        get => _store ??= new CatalogContentStore();
        set => _store = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>A copy of the key's template under the parent; a tracked copy is destroyed by <see cref="ReleaseInstance"/>.</summary>
    public static ContentOp<SceneObject> InstantiateAsync(string key, SceneObject? parent = null, bool inWorldSpace = false, bool track = true) =>
        Store.InstantiateAsync(key, parent, inWorldSpace, track);

    public static ContentOp<T> LoadAsync<T>(string key) where T : class => Store.LoadAsync<T>(key);

    /// <summary>Every asset of type T under the label, in the order their keys were added; each is handed to the callback.</summary>
    public static ContentOp<IReadOnlyList<T>> LoadAllAsync<T>(string label, Action<T>? each = null) where T : class =>
        Store.LoadAllAsync(label, each);

    /// <summary>True when the object was a tracked instance (it is destroyed); false otherwise, and the caller destroys it.</summary>
    public static bool ReleaseInstance(SceneObject obj) => Store.ReleaseInstance(obj);

    /// <summary>Lets go of an operation: it never completes.</summary>
    public static void Release(ContentOp op) => Store.Release(op);

    internal static void Reset() => _store = null;
}
