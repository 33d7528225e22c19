/*
 * Destroys and finds scene objects and calls component methods by name. Destroy hands live objects
 * and components to SceneRuntime for later, while DestroyNow acts within the call. Find stops at
 * its first hit through FindIn; FindAll and FindWithTag go through Visit, which walks the active
 * objects to the end. Both walks take a parent before its children and leave out a branch whose
 * top is inactive. CallOnAll uses reflection, so the target methods need no shared interface.
 */
using System.Reflection;
using Platform.Hosting;

namespace Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Destroys at the end of this frame (or after that many game seconds); usable until then.</summary>
    public static void Destroy(SceneObject? obj, double delay = 0d)
    {
        if (obj is null || obj.IsDestroyed)
            return;
        // For a template the delay is ignored: it is destroyed within this call instead of being
        // queued.
        if (obj.IsPrototype)
        {
            obj.DestroyTree();
            return;
        }
        SceneRuntime.Require().DestroyLater(obj, null, delay);
    }

    public static void Destroy(Component? component, double delay = 0d)
    {
        if (component is null || component.IsDestroyed)
            return;
        // A RectTransform isn't removed alone: destroying it destroys the object that owns it.
        if (component is RectTransform rect)
        {
            Destroy(rect.Owner, delay);
            return;
        }
        SceneRuntime.Require().DestroyLater(null, component, delay);
    }

    /// <summary>Destroys at once: children first, disable then destroy callbacks.</summary>
    public static void DestroyNow(SceneObject? obj)
    {
        if (obj is null || obj.IsDestroyed)
            return;
        MainThread.Assert();
        obj.DestroyTree();
    }

    public static void DestroyNow(Component? component)
    {
        if (component is null || component.IsDestroyed)
            return;
        MainThread.Assert();
        if (component is RectTransform rect)
            rect.Owner.DestroyTree();
        else
            component.Owner.RemoveComponent(component);
    }

    /// <summary>
    /// The first active object with that name, depth-first over the loaded scenes in load order;
    /// "A/B/C" matches an object C under B under A anywhere.
    /// </summary>
    public static SceneObject? Find(string nameOrPath)
    {
        ArgumentNullException.ThrowIfNull(nameOrPath);
        var runtime = SceneRuntime.Current;
        if (runtime is null)
            return null;
        var scenes = runtime.Scenes.Loaded;
        for (var s = 0; s < scenes.Count; s++)
        {
            var roots = scenes[s].Roots;
            for (var r = 0; r < roots.Count; r++)
            {
                if (FindIn(roots[r], nameOrPath) is { } found)
                    return found;
            }
        }
        return null;
    }

    static SceneObject? FindIn(SceneObject obj, string path)
    {
        if (!obj._activeInHierarchy)
            return null;
        if (obj.MatchesPath(path))
            return obj;
        for (var i = 0; i < obj._children.Count; i++)
        {
            if (FindIn(obj._children[i], path) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>True when the path's last segments name this object and its nearest ancestors.</summary>
    internal bool MatchesPath(string path)
    {
        // Matching goes from the last segment upwards. With "A/B/C" on an object C, "C" is
        // compared first and "A/B" remains, then the parent must be B and its parent A; no slash
        // is left there, so the result is true. If the ancestors run out first, it is false. Case
        // counts, and a name that itself contains a slash can't match.
        var remaining = path.AsSpan();
        for (var obj = this; obj is not null; obj = obj._parent)
        {
            var slash = remaining.LastIndexOf('/');
            if (!remaining[(slash + 1)..].SequenceEqual(obj._name))
                return false;
            if (slash < 0)
                return true;
            remaining = remaining[..slash];
        }
        return false;
    }

    /// <summary>Every active object with that name (or path suffix), in <see cref="Find"/> order.</summary>
    public static void FindAll(string nameOrPath, List<SceneObject> results)
    {
        results.Clear();
        Visit(obj =>
        {
            if (obj.MatchesPath(nameOrPath))
                results.Add(obj);
        });
    }

    public static SceneObject? FindWithTag(string tag)
    {
        SceneObject? found = null;
        Visit(obj =>
        {
            // Visit can't be stopped early; the null test keeps the first hit while the walk goes
            // on.
            if (found is null && obj._tag == tag)
                found = obj;
        });
        return found;
    }

    /// <summary>Visits every active object of the loaded scenes, depth-first in load order.</summary>
    internal static void Visit(Action<SceneObject> visit)
    {
        if (SceneRuntime.Current is not { } runtime)
            return;
        var scenes = runtime.Scenes.Loaded;
        for (var s = 0; s < scenes.Count; s++)
        {
            var roots = scenes[s].Roots;
            // Counts are re-read on each pass, so a callback may add objects during the walk
            // without the exception a foreach would throw.
            for (var r = 0; r < roots.Count; r++)
                VisitActive(roots[r], visit);
        }
    }

    static void VisitActive(SceneObject obj, Action<SceneObject> visit)
    {
        if (!obj._activeInHierarchy)
            return;
        visit(obj);
        for (var i = 0; i < obj._children.Count; i++)
            VisitActive(obj._children[i], visit);
    }

    /// <summary>Calls the named method (no parameter, or one taking the argument) on every component that has it.</summary>
    public void CallOnAll(string method, object? arg = null)
    {
        ThrowIfDestroyed();
        // The fixed count leaves out components that a called method adds, and the second test
        // keeps the index in range when one removes some.
        var count = _components.Count;
        for (var i = 0; i < count && i < _components.Count; i++)
        {
            var component = _components[i];
            var target = FindNamedMethod(component.GetType(), method, arg);
            if (target is null)
                continue;
            try
            {
                target.Invoke(component, target.GetParameters().Length == 0 ? null : [arg]);
            }
            catch (TargetInvocationException ex) when (ex.InnerException is not null)
            {
                // Invoke wraps what the method threw; the inner exception is reported and the loop
                // goes on with the next component.
                GameHost.ReportException(ex.InnerException, component);
            }
        }
    }

    static MethodInfo? FindNamedMethod(Type type, string name, object? arg)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // The first fit wins. Private methods are found only when the component's own class
        // declares them, since GetMethods leaves out inherited private ones.
        foreach (var method in type.GetMethods(flags))
        {
            if (method.Name != name || method.IsGenericMethodDefinition)
                continue;
            var parameters = method.GetParameters();
            // An argument of 5 fits an int or object parameter but not a long one; null fits a
            // string parameter but not an int one. A parameterless method fits whatever the
            // argument.
            if (parameters.Length == 0
                || (parameters.Length == 1 && (arg is null ? !parameters[0].ParameterType.IsValueType : parameters[0].ParameterType.IsInstanceOfType(arg))))
                return method;
        }
        return null;
    }
}
