/*
 * Keeps the scene tree: each object holds its parent, children, components and scene, and caches
 * whether it is effectively active. That cache depends on the object's own flag, its parent and
 * its scene, so code that changes one of these ends in RefreshActive, which first marks the
 * subtree and then runs the component callbacks. While a scene is being built its objects stay
 * inactive, and SceneSet wakes them afterwards by refreshing the roots. Destroying goes through
 * DestroyTree or RemoveComponent, which SceneRuntime.RunDestroys calls at the end of the frame.
 */
using Platform.Hosting;

namespace Platform.Scenes;

/// <summary>
/// A named object of a scene: a place in the hierarchy, an activation state and an ordered list of components
/// (the first is always its <see cref="RectTransform"/>).
/// </summary>
public sealed partial class SceneObject
{
    readonly List<Component> _components = [];
    readonly List<SceneObject> _children = [];
    string _name;
    string _tag = "Untagged";
    int _layer;
    bool _activeSelf = true;
    /// <summary>
    /// Cached result of ComputeActiveInHierarchy. An object with _activeSelf true under an inactive
    /// parent holds false here.
    /// </summary>
    bool _activeInHierarchy;
    SceneObject? _parent;
    Scene? _scene;

    /// <summary>A new active object under the parent, or at the root of the active scene (or of the scene being built).</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, prototype: false)
    {
    }

    /// <summary>
    /// Links the object into the tree without running callbacks. A child takes its scene and its
    /// template state from the parent, so the prototype argument matters only when there is no
    /// parent.
    /// </summary>
    SceneObject(string name, SceneObject? parent, bool prototype)
    {
        ArgumentNullException.ThrowIfNull(name);
        _name = name;
        Rect = new RectTransform();
        // Added before anything else so that the RectTransform holds index 0.
        AddToList(Rect);
        if (parent is not null)
        {
            parent.ThrowIfDestroyed();
            IsPrototype = parent.IsPrototype;
            _parent = parent;
            _scene = parent._scene;
            parent._children.Add(this);
        }
        else if (prototype)
            IsPrototype = true;
        else
        {
            // During a build this is the scene being built. Its IsActivated is still false, so the
            // object starts inactive and wakes when the build is over.
            _scene = SceneRuntime.Require().Scenes.TargetForNewObjects;
            _scene.Roots.Add(this);
        }
        // Has to follow the parent and scene assignments, because the result is computed from
        // both.
        _activeInHierarchy = ComputeActiveInHierarchy();
    }

    /// <summary>
    /// A template object: in no scene, never active, no callbacks; its children made with it as parent are templates too.
    /// <see cref="Instantiate(SceneObject, SceneObject?, bool)"/> makes live copies.
    /// </summary>
    public static SceneObject CreatePrototype(string name) => new(name, null, prototype: true);

    public bool IsPrototype { get; private set; }

    public string Name
    {
        get
        {
            ThrowIfDestroyed();
            return _name;
        }
        set
        {
            ThrowIfDestroyed();
            // Null becomes an empty name here, whereas the constructor throws on null.
            _name = value ?? "";
        }
    }

    /// <summary>The name, also after destruction (for log lines).</summary>
    internal string NameForLog => _name;

    public string Tag
    {
        // Can be read after destruction, unlike Name.
        get => _tag;
        set
        {
            ThrowIfDestroyed();
            _tag = value ?? "Untagged";
        }
    }

    public int Layer
    {
        get => _layer;
        set
        {
            ThrowIfDestroyed();
            _layer = value;
        }
    }

    public RectTransform Rect { get; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy;

    public Scene? Scene => _scene;

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// False for null as well as for a destroyed object.
    /// </summary>
    public static bool IsAlive(SceneObject? obj) => obj is { IsDestroyed: false };

    internal SceneObject? Parent => _parent;

    internal List<SceneObject> Children => _children;

    internal List<Component> Components => _components;

    public void SetActive(bool value)
    {
        ThrowIfDestroyed();
        MainThread.Assert();
        if (_activeSelf == value)
            return;
        // Under an inactive parent only this flag changes: RefreshActive computes false again and
        // returns without callbacks. The new value takes effect when the parent becomes active.
        _activeSelf = value;
        RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    /// <summary>
    /// Creates the component through its parameterless constructor and attaches it. On an active
    /// object its activation runs before this method returns; on an inactive one it waits for
    /// RunActivation.
    /// </summary>
    public Component AddComponent(Type type)
    {
        ThrowIfDestroyed();
        MainThread.Assert();
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type", nameof(type));
        if (type == typeof(RectTransform))
            throw new InvalidOperationException("every object has its RectTransform already");
        // Required components are added first, through this same method, so their own requirements
        // are met too and they come earlier in activation order. A component derived from the
        // required type also counts as present.
        foreach (var required in type.GetCustomAttributes(typeof(RequiresAttribute), inherit: true))
        {
            var needed = ((RequiresAttribute)required).Component;
            if (GetComponent(needed) is null)
                AddComponent(needed);
        }
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new InvalidOperationException($"{type.Name} could not be made"));
        AddToList(component);
        if (_activeInHierarchy)
            component.Activate();
        return component;
    }

    void AddToList(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    /// <summary>Adds an already made component (copies) without callbacks.</summary>
    internal void AttachCopy(Component component) => AddToList(component);

    public T? GetComponent<T>() where T : class
    {
        ThrowIfDestroyed();
        for (var i = 0; i < _components.Count; i++)
        {
            // DestroyRecursive leaves destroyed components in the list while the object is not yet
            // marked destroyed, so a callback searching at that moment has to skip them.
            if (_components[i] is T found && !_components[i].IsDestroyed)
                return found;
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        ThrowIfDestroyed();
        for (var i = 0; i < _components.Count; i++)
        {
            if (type.IsInstanceOfType(_components[i]) && !_components[i].IsDestroyed)
                return _components[i];
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // On failure component is null although its type is not nullable, so callers must test the
        // returned value first.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        ThrowIfDestroyed();
        results.Clear();
        AppendComponents(results);
    }

    /// <summary>
    /// Does not clear the list, which lets the subtree and ancestor searches gather from many
    /// objects into one. The public callers clear it once beforehand.
    /// </summary>
    void AppendComponents<T>(List<T> results) where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T found && !_components[i].IsDestroyed)
                results.Add(found);
        }
    }

    /// <summary>Self first, then the descendants depth-first in sibling order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed();
        return FindInChildren<T>(this, includeInactive);
    }

    static T? FindInChildren<T>(SceneObject obj, bool includeInactive) where T : class
    {
        // An inactive object closes its whole branch, since nothing below it can be active.
        // Templates are never active, so searching one finds nothing unless includeInactive is
        // true.
        if (!includeInactive && !obj._activeInHierarchy)
            return null;
        if (obj.GetComponent<T>() is { } found)
            return found;
        for (var i = 0; i < obj._children.Count; i++)
        {
            if (FindInChildren<T>(obj._children[i], includeInactive) is { } inChild)
                return inChild;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        ThrowIfDestroyed();
        results.Clear();
        CollectInChildren(this, includeInactive, results);
    }

    static void CollectInChildren<T>(SceneObject obj, bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !obj._activeInHierarchy)
            return;
        obj.AppendComponents(results);
        for (var i = 0; i < obj._children.Count; i++)
            CollectInChildren(obj._children[i], includeInactive, results);
    }

    /// <summary>Self, then the ancestors nearest first.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed();
        for (var obj = this; obj is not null; obj = obj._parent)
        {
            // An inactive object is skipped but the walk goes on, because its parent may be
            // active: a switched-off child can still find a component on its active parent.
            if ((includeInactive || obj._activeInHierarchy) && obj.GetComponent<T>() is { } found)
                return found;
        }
        return null;
    }

    public void GetComponentsInParent<T>(bool includeInactive, List<T> results) where T : class
    {
        ThrowIfDestroyed();
        results.Clear();
        for (var obj = this; obj is not null; obj = obj._parent)
        {
            if (includeInactive || obj._activeInHierarchy)
                obj.AppendComponents(results);
        }
    }

    public override string ToString() => _name;

    internal void ThrowIfDestroyed()
    {
        if (IsDestroyed)
            throw new DestroyedObjectException($"the object '{_name}' has been destroyed");
    }

    bool ComputeActiveInHierarchy()
    {
        if (!_activeSelf || IsPrototype || IsDestroyed)
            return false;
        // Reads the parent's cached flag instead of climbing the tree, so the parent must be up to
        // date first. A root is active only once its scene is activated.
        return _parent is not null ? _parent._activeInHierarchy : _scene is { IsActivated: true };
    }

    /// <summary>Brings the activation state of this subtree up to date and runs the callbacks of what changed.</summary>
    internal void RefreshActive()
    {
        var now = ComputeActiveInHierarchy();
        if (now == _activeInHierarchy)
            return;
        // The whole subtree is marked before the first callback, so a callback that asks about
        // another object in it sees the new state, not a half-changed tree.
        SetActiveFlags(this, now);
        if (now)
            RunActivation(this);
        else
            RunDeactivation(this);
    }

    static void SetActiveFlags(SceneObject obj, bool active)
    {
        obj._activeInHierarchy = active;
        for (var i = 0; i < obj._children.Count; i++)
        {
            var child = obj._children[i];
            // A child switched off by its own flag is left alone with its subtree, because the
            // parent's change does not alter its effective state.
            if (child._activeSelf && child._activeInHierarchy != active)
                SetActiveFlags(child, active);
        }
    }

    // Depth-first pre-order; each component in order: awake then enabled.
    static void RunActivation(SceneObject obj)
    {
        // Count and flag are read again on each pass, since a callback may add components or
        // switch this object off. In the latter case the walk stops, here and in the child loop.
        for (var i = 0; i < obj._components.Count && obj._activeInHierarchy; i++)
            obj._components[i].Activate();
        for (var i = 0; i < obj._children.Count && obj._activeInHierarchy; i++)
        {
            var child = obj._children[i];
            if (child._activeInHierarchy)
                RunActivation(child);
        }
    }

    static void RunDeactivation(SceneObject obj)
    {
        // Mirror of RunActivation: parents come before children, and the walk stops if a callback
        // makes the object active again.
        for (var i = 0; i < obj._components.Count && !obj._activeInHierarchy; i++)
            obj._components[i].Deactivate();
        for (var i = 0; i < obj._children.Count && !obj._activeInHierarchy; i++)
        {
            var child = obj._children[i];
            if (!child._activeInHierarchy)
                RunDeactivation(child);
        }
    }

    /// <summary>Destroys the subtree at once: children first, each component disabled then destroyed.</summary>
    internal void DestroyTree()
    {
        if (IsDestroyed)
            return;
        DestroyRecursive(this);
        // Only the top object is taken off its parent or scene list; destroyed descendants stay in
        // the child lists of their destroyed parents. Gone then lets the runtime drop their
        // behaviours at its next Compact.
        Detach();
        SceneRuntime.Current?.Gone();
    }

    static void DestroyRecursive(SceneObject obj)
    {
        for (var i = 0; i < obj._children.Count; i++)
        {
            if (!obj._children[i].IsDestroyed)
                DestroyRecursive(obj._children[i]);
        }
        for (var i = 0; i < obj._components.Count; i++)
            obj._components[i].Destroy();
        // Set after the components are destroyed, so their callbacks can still use the owner
        // through members that throw on a destroyed object, such as Name and GetComponent.
        obj.IsDestroyed = true;
        obj._activeInHierarchy = false;
    }

    internal void RemoveComponent(Component component)
    {
        // Refusing this keeps Rect valid for the object's whole life.
        if (component == Rect)
            throw new InvalidOperationException("the RectTransform of an object cannot be destroyed; destroy the object");
        if (component.IsDestroyed)
            return;
        component.Destroy();
        _components.Remove(component);
        SceneRuntime.Current?.Gone();
    }

    /// <summary>
    /// Removes the list entry only. _parent and _scene keep their values, so Reparent must call
    /// this before it overwrites _parent.
    /// </summary>
    void Detach()
    {
        if (_parent is not null)
            _parent._children.Remove(this);
        else
            _scene?.Roots.Remove(this);
    }

    /// <summary>Moves the object under a new parent (null: the root of its scene) and refreshes activation.</summary>
    internal void Reparent(SceneObject? parent)
    {
        if (parent == _parent)
            return;
        if (parent is not null)
        {
            parent.ThrowIfDestroyed();
            // A parent inside its own subtree would form a loop, and the recursive walks would not
            // end. These checks come before Detach, so a refused move leaves the tree unchanged.
            if (parent == this || parent.Rect.IsChildOf(Rect))
                throw new InvalidOperationException($"'{parent._name}' is inside '{_name}': it cannot become its parent");
            if (parent.IsPrototype != IsPrototype)
                throw new InvalidOperationException("templates and live objects cannot be mixed in one tree");
        }
        // The new parent's scene wins. With no parent the object stays in its own scene, a
        // template stays in none, and a live object without a scene goes where new objects go.
        var scene = parent is not null ? parent._scene : _scene ?? (IsPrototype ? null : SceneRuntime.Require().Scenes.TargetForNewObjects);
        Detach();
        _parent = parent;
        if (parent is not null)
            parent._children.Add(this);
        else
            scene?.Roots.Add(this);
        // Comes before RefreshActive, because a root's activity is read from its scene.
        SetScene(this, scene);
        RefreshActive();
    }

    /// <summary>
    /// Callbacks run only if the effective state changes. Between two activated scenes there are
    /// none, but a switched-on root moved from a scene still being built into the kept scene wakes
    /// at once.
    /// </summary>
    internal void MoveToScene(Scene scene)
    {
        if (_parent is not null)
            throw new InvalidOperationException($"only root objects move between scenes, and '{_name}' has a parent");
        _scene?.Roots.Remove(this);
        scene.Roots.Add(this);
        SetScene(this, scene);
        RefreshActive();
    }

    static void SetScene(SceneObject obj, Scene? scene)
    {
        obj._scene = scene;
        for (var i = 0; i < obj._children.Count; i++)
            SetScene(obj._children[i], scene);
    }
}
