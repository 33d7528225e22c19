/*
 * Collects tagged objects below a parent by recursion, with one list shared by all levels; the
 * parent itself is not tested.
 */
using Platform.Scenes;

namespace Korvane.Utils;

public static class TagChildsFinder
{
    /// <summary>Every descendant with the tag, depth first, each object before its children.</summary>
    public static List<SceneObject> Find(SceneObject parent, string tag)
    {
        var found = new List<SceneObject>();
        Collect(parent, tag, found);
        return found;
    }

    static void Collect(SceneObject parent, string tag, List<SceneObject> found)
    {
        for (var i = 0; i < parent.Rect.ChildCount; i++)
        {
            var child = parent.Rect.GetChild(i).Owner;
            if (child.Tag == tag)
                found.Add(child);
            // Runs for matches too, so tagged objects nested under a tagged one are also found.
            Collect(child, tag, found);
        }
    }
}
