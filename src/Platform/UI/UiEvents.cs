using Platform.Hosting;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>Delivery of pointer events to the components of an object that handle them.</summary>
public static class UiEvents
{
    [ThreadStatic]
    static List<Component>? _buffer;

    /// <summary>Calls every enabled component of the object that implements T; true when there was one. Each call is isolated.</summary>
    public static bool Execute<T>(SceneObject? obj, PointerEvent data, Action<T, PointerEvent> call) where T : class
    {
        if (obj is null || obj.IsDestroyed || !obj.ActiveInHierarchy)
            return false;
        var buffer = _buffer ??= [];
        var start = buffer.Count;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i] is not Behaviour { IsActiveAndEnabled: false } && !components[i].IsDestroyed)
                buffer.Add(components[i]);
        }
        var found = buffer.Count > start;
        for (var i = start; i < buffer.Count; i++)
        {
            try
            {
                call((T)(object)buffer[i], data);
            }
            catch (Exception ex)
            {
                GameHost.ReportException(ex, buffer[i]);
            }
        }
        buffer.RemoveRange(start, buffer.Count - start);
        return found;
    }

    /// <summary>The object itself or its nearest ancestor with an enabled component implementing T.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? obj) where T : class
    {
        for (var current = obj; current is not null; current = current.Parent)
        {
            if (HasHandler<T>(current))
                return current;
        }
        return null;
    }

    internal static bool HasHandler<T>(SceneObject obj) where T : class
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i] is not Behaviour { IsActiveAndEnabled: false } && !components[i].IsDestroyed)
                return true;
        }
        return false;
    }
}
