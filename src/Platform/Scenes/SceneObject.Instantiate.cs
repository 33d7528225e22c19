/*
 * Clones a template tree in two passes, then puts the clone to use. TreeCopy first creates the
 * objects and components, recording each original with its copy in _map, and only then fills the
 * fields, so that a reference to a part created later still resolves. The result is detached and
 * in template mode until Place links it to a parent or a scene. World placement is applied after
 * that, and RefreshActive comes last, when fields, links and placement are set.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Platform.Hosting;
using Platform.Serialization;

namespace Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// A deep copy of the template under the parent (or at the root of the active scene), keeping the template's
    /// local placement (or its world placement with keepWorld). References inside the tree point to the copies.
    /// Under a template parent the copy is a template too.
    /// </summary>
    public static SceneObject Instantiate(SceneObject template, SceneObject? parent = null, bool keepWorld = false)
    {
        ArgumentNullException.ThrowIfNull(template);
        template.ThrowIfDestroyed();
        MainThread.Assert();
        var copy = new TreeCopy().Copy(template);
        var world = keepWorld ? (template.Rect.Position, template.Rect.Rotation) : default;
        copy.Place(parent);
        if (keepWorld)
        {
            // Set after Place, since a world placement has to be worked out against the new
            // parent.
            copy.Rect.Rotation = world.Rotation;
            copy.Rect.Position = world.Position;
        }
        copy.RefreshActive();
        return copy;
    }

    /// <summary>A deep copy placed at a world position and rotation.</summary>
    public static SceneObject Instantiate(SceneObject template, Vector3 worldPosition, Quaternion rotation, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        template.ThrowIfDestroyed();
        MainThread.Assert();
        var copy = new TreeCopy().Copy(template);
        copy.Place(parent);
        copy.Rect.Rotation = rotation;
        copy.Rect.Position = worldPosition;
        copy.RefreshActive();
        return copy;
    }

    /// <summary>Turns a freshly copied (detached, template-mode) tree into part of the parent's tree or the active scene.</summary>
    void Place(SceneObject? parent)
    {
        // Under a template parent SetLive is skipped, so the copy keeps its template flag.
        if (parent is { IsPrototype: true })
        {
            Reparent(parent);
            return;
        }
        SetLive(this);
        _scene = null;
        if (parent is not null)
        {
            parent.ThrowIfDestroyed();
            _parent = parent;
            parent._children.Add(this);
            SetScene(this, parent._scene);
        }
        else
        {
            var scene = SceneRuntime.Require().Scenes.TargetForNewObjects;
            scene.Roots.Add(this);
            SetScene(this, scene);
        }
    }

    /// <summary>
    /// Clears the template flag down the whole tree. Destroy tears flagged objects down at once
    /// instead of queuing them, so a node left out would behave differently from the rest.
    /// </summary>
    static void SetLive(SceneObject obj)
    {
        obj.IsPrototype = false;
        for (var i = 0; i < obj._children.Count; i++)
            SetLive(obj._children[i]);
    }

    /// <summary>One copy operation: the map from template objects and components to their copies.</summary>
    sealed class TreeCopy
    {
        /// <summary>
        /// Compared by reference, so two components that call themselves equal still keep separate
        /// entries.
        /// </summary>
        readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);
        readonly List<(Component From, Component To)> _components = [];

        public SceneObject Copy(SceneObject template)
        {
            var root = CopyObject(template, null);
            foreach (var (from, to) in _components)
                CopyFields(from, to, from.GetType(), Path(from));
            return root;
        }

        SceneObject CopyObject(SceneObject template, SceneObject? parent)
        {
            var copy = parent is null ? CreatePrototype(template._name) : new SceneObject(template._name, parent);
            copy._tag = template._tag;
            copy._layer = template._layer;
            copy._activeSelf = template._activeSelf;
            copy.Rect.CopyFrom(template.Rect);
            _map[template] = copy;
            _map[template.Rect] = copy.Rect;
            // Starts at 1: the Rect was copied and mapped above and must not be created a second
            // time.
            for (var i = 1; i < template._components.Count; i++)
            {
                var from = template._components[i];
                // A destroyed component gets no copy and no _map entry, so CopyValue leaves
                // references to it as they are.
                if (from.IsDestroyed)
                    continue;
                var to = (Component)(Activator.CreateInstance(from.GetType())
                    ?? throw new TemplateException($"{from.GetType().Name} has no parameterless constructor"));
                if (to is Behaviour behaviour && from is Behaviour original)
                    behaviour.Enabled = original.Enabled;
                copy.AttachCopy(to);
                _map[from] = to;
                _components.Add((from, to));
            }
            foreach (var child in template._children)
            {
                if (!child.IsDestroyed)
                    CopyObject(child, copy);
            }
            return copy;
        }

        /// <summary>
        /// Fields that SerializedFields doesn't list keep what the copy's constructor gave them.
        /// The path grows with each level and serves error messages.
        /// </summary>
        void CopyFields(object from, object to, Type type, string path)
        {
            foreach (var field in SerializedFields.Of(type))
                field.SetValue(to, CopyValue(field.GetValue(from), $"{path}.{field.Name}"));
        }

        object? CopyValue(object? value, string path)
        {
            switch (value)
            {
                case null or string:
                    return value;
                case SceneObject or Component:
                    // A field that points at a child of the template gets that child's copy; one
                    // that points at an object outside the tree keeps pointing there.
                    return _map.TryGetValue(value, out var mapped) ? mapped : value;
                case UiEventBase uiEvent:
                    // Thrown during Copy, before Place, so a refused template puts nothing into a
                    // scene.
                    if (uiEvent.HasRuntimeListeners)
                        throw new TemplateException($"runtime listener on {path}: use AddPersistent");
                    return uiEvent.CopyPersistent(c => _map.TryGetValue(c, out var m) ? (Component)m : c);
                case Array array:
                    return CopyArray(array, path);
                case IList list when IsGenericList(value.GetType()):
                    return CopyList(list, path);
                // Subscribers are dropped, so the copy doesn't call handlers registered on the
                // template.
                case Delegate:
                    return null;
            }
            var type = value.GetType();
            if (type.IsValueType)
                return value;
            // Plain data classes marked [Serializable] are copied by value; anything else (pictures, materials) is shared.
            if (type.IsDefined(typeof(SerializableAttribute), inherit: false) && type.GetConstructor(Type.EmptyTypes) is not null
                && !typeof(IEnumerable).IsAssignableFrom(type))
            {
                // Not recorded in _map: two fields that share one such instance receive two
                // separate copies.
                var copy = Activator.CreateInstance(type)!;
                CopyFields(value, copy, type, path);
                return copy;
            }
            return value;
        }

        /// <summary>
        /// The element type comes from the source array and each element goes through CopyValue, so
        /// an array of template components becomes an array of their copies.
        /// </summary>
        Array CopyArray(Array array, string path)
        {
            var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i), $"{path}[{i}]"), i);
            return copy;
        }

        IList CopyList(IList list, string path)
        {
            var copy = (IList)Activator.CreateInstance(list.GetType())!;
            for (var i = 0; i < list.Count; i++)
                copy.Add(CopyValue(list[i], $"{path}[{i}]"));
            return copy;
        }

        /// <summary>
        /// Matches List itself; a class derived from it fails the test and, being enumerable, is
        /// shared by the last return of CopyValue.
        /// </summary>
        static bool IsGenericList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

        /// <summary>
        /// Walks from the owner up to the root and reverses the names: a Mover on C under B under A
        /// gives "A/B/C (Mover)", to which CopyFields adds ".field" and CopyArray "[2]".
        /// </summary>
        static string Path(Component component)
        {
            var names = new List<string>();
            for (var obj = component.Owner; obj is not null; obj = obj._parent)
                names.Add(obj._name);
            names.Reverse();
            return $"{string.Join('/', names)} ({component.GetType().Name})";
        }
    }
}
