using Platform.Rendering;
using Platform.Scenes;

namespace Korvane.Utils;

public static class SceneObjectExtensions
{
    public static bool IsInLayerMask(int mask, int layer) => (mask & (1 << (layer % 32))) != 0;

    /// <summary>Index of the highest set bit; -1 for 0 or a negative mask.</summary>
    public static int LayerMaskToLayer(int mask) => mask <= 0 ? -1 : 31 - int.LeadingZeroCount(mask);

    /// <summary>Destroys the direct children not excluded, at the end of the frame.</summary>
    public static void DestroyChildren(this SceneObject holder, IReadOnlyCollection<SceneObject>? exludeList = null)
    {
        foreach (var child in Children(holder))
        {
            if (exludeList is null || !exludeList.Contains(child))
                SceneObject.Destroy(child);
        }
    }

    public static void DestroyChildrenImmediate(this SceneObject holder, IReadOnlyCollection<SceneObject>? exludeList = null)
    {
        foreach (var child in Children(holder))
        {
            if (exludeList is null || !exludeList.Contains(child))
                SceneObject.DestroyNow(child);
        }
    }

    /// <summary>Sets the alpha of the image's colour, keeping red, green and blue.</summary>
    public static void SetAlpha(this IHasColor image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    public static void SetLayerRecursively(this SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = layer;
        foreach (var child in Children(sceneObject))
            child.SetLayerRecursively(layer);
    }

    static List<SceneObject> Children(SceneObject holder)
    {
        var children = new List<SceneObject>(holder.Rect.ChildCount);
        for (var i = 0; i < holder.Rect.ChildCount; i++)
            children.Add(holder.Rect.GetChild(i).Owner);
        return children;
    }
}
