/*
 * Searches a component's surroundings in the scene tree and places copies of templates. The
 * downward search uses a queue and starts at the component's own object, while both upward
 * searches walk the Parent links and start one level above it. Each walk has a step limit, so it
 * ends even in a very large or deep tree, and a miss then looks the same as absence.
 */
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Utils;

public static class ComponentExtension
{
    const int MaxSearchedObjects = 1000;
    const int MaxAncestors = 100;

    /// <summary>Breadth first from the component's own object, at most 1000 objects.</summary>
    public static T? GetComponentInChildrenRecursive<T>(this Component component) where T : class
    {
        EngineConsole.Warning("GetComponentInChildrenRecursive may decrease perfomance! Only for use inEditor mode.");
        var queue = new Queue<SceneObject>();
        queue.Enqueue(component.Owner);
        // Counts objects taken from the queue, not those added, so the 1000th object is still
        // tested and those left waiting are ignored.
        for (var visited = 0; queue.Count > 0 && visited < MaxSearchedObjects; visited++)
        {
            var current = queue.Dequeue();
            if (current.GetComponent<T>() is { } found)
                return found;
            for (var i = 0; i < current.Rect.ChildCount; i++)
                queue.Enqueue(current.Rect.GetChild(i).Owner);
        }
        return null;
    }

    public static T? GetComponentInParentRecursive<T>(this Component component) where T : class
    {
        // Starting at the parent means a T on the component's own object is not returned.
        var current = component.Owner.Rect.Parent;
        for (var i = 0; current is not null && i < MaxAncestors; i++, current = current.Parent)
        {
            if (current.Owner.GetComponent<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>All components T of the nearest ancestor that has any.</summary>
    public static List<T> GetComponentsInParentRecursive<T>(this Component component) where T : class
    {
        var found = new List<T>();
        var current = component.Owner.Rect.Parent;
        for (var i = 0; current is not null && i < MaxAncestors; i++, current = current.Parent)
        {
            current.Owner.GetComponents(found);
            // The list stays empty until the first hit, so the result holds components of one
            // ancestor only.
            if (found.Count > 0)
                return found;
        }
        return found;
    }

    /// <summary>A copy of the template's object at the world origin with no rotation, under the holder.</summary>
    public static T? AddChild<T>(this SceneObject holder, T template) where T : Component =>
        ChildObjectExtension.AddChild(holder, template.Owner).GetComponent<T>();
}
