using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Utils;

public static class SceneObjectExtensions
{
    public static bool IsInLayerMask(int mask, int layer) => (mask & (1 << (layer % 32))) != 0;

    /// <summary>Index of the highest set bit; -1 for 0 or a negative mask.</summary>
    public static int LayerMaskToLayer(int mask) => mask <= 0 ? -1 : 31 - int.LeadingZeroCount(mask);

    /// <summary>Largest of the box's sizes on x, y and z.</summary>
    public static float GetMaxAxisSize(this Bounds box) => MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));

    public static float Width(this Bounds box) => MathF.Abs(box.Size.X);

    public static float Height(this Bounds box) => MathF.Abs(box.Size.Y);

    /// <summary>Destroys the direct children not excluded, at the end of the frame, then lays out every canvas at once.</summary>
    public static void DestroyChildren(this SceneObject holder, IReadOnlyCollection<SceneObject>? exludeList = null)
    {
        foreach (var child in Children(holder))
        {
            if (exludeList is null || !exludeList.Contains(child))
                SceneObject.Destroy(child);
        }
        Canvas.UpdateAllNow();
    }

    public static void DestroyChildrenImmediate(this SceneObject holder, IReadOnlyCollection<SceneObject>? exludeList = null)
    {
        foreach (var child in Children(holder))
        {
            if (exludeList is null || !exludeList.Contains(child))
                SceneObject.DestroyNow(child);
        }
    }

    /// <summary>
    /// The box of the holder's collider; else of what it draws (its graphic's or sprite's rectangle in world space);
    /// else the unit box centred at (0.5, 0.5, 0.5).
    /// </summary>
    public static Bounds GetBounds(this SceneObject holder)
    {
        if (holder.GetComponent<Collider>() is { } collider)
            return collider.Bounds;
        if (holder.GetComponent<Graphic>() is { } graphic)
            return BoxOf(graphic.Owner);
        return holder.GetComponent<SpriteRenderer>() is { } sprite ? BoxOf(sprite) : new Bounds(new Vector3(0.5f), Vector3.One);
    }

    /// <summary>The box of the child found by name or "/" path, or of the holder when there is none.</summary>
    public static Bounds GetBounds(this SceneObject holder, string childName) =>
        (holder.Rect.Find(childName)?.Owner ?? holder).GetBounds();

    /// <summary>
    /// The box around every active collider of the holder and its descendants, grown from the origin; without
    /// colliders, around every active graphic and sprite instead.
    /// </summary>
    public static Bounds GetCalculatedBounds(this SceneObject holder)
    {
        var box = new Bounds(Vector3.Zero, Vector3.Zero);
        var colliders = new List<Collider>();
        holder.GetComponentsInChildren(false, colliders);
        foreach (var collider in colliders)
            box = box.Encapsulate(collider.Bounds);
        if (colliders.Count > 0)
            return box;
        var graphics = new List<Graphic>();
        holder.GetComponentsInChildren(false, graphics);
        foreach (var graphic in graphics)
            box = box.Encapsulate(BoxOf(graphic.Owner));
        var sprites = new List<SpriteRenderer>();
        holder.GetComponentsInChildren(false, sprites);
        foreach (var sprite in sprites)
            box = box.Encapsulate(BoxOf(sprite));
        return box;
    }

    /// <summary>Sets the alpha of the image's colour, keeping red, green and blue.</summary>
    public static void SetAlpha(this IHasColor image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    public static void SetLayerRecursively(this SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = layer;
        foreach (var child in Children(sceneObject))
            child.SetLayerRecursively(layer);
    }

    static Bounds BoxOf(SceneObject drawn)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        drawn.Rect.GetWorldCorners(corners);
        return Enclose(corners);
    }

    static Bounds BoxOf(SpriteRenderer sprite)
    {
        var rect = sprite.Bounds;
        var transform = sprite.Owner.Rect;
        Span<Vector3> corners =
        [
            transform.TransformPoint(new Vector3(rect.XMin, rect.YMin, 0f)), transform.TransformPoint(new Vector3(rect.XMin, rect.YMax, 0f)),
            transform.TransformPoint(new Vector3(rect.XMax, rect.YMax, 0f)), transform.TransformPoint(new Vector3(rect.XMax, rect.YMin, 0f)),
        ];
        return Enclose(corners);
    }

    static Bounds Enclose(ReadOnlySpan<Vector3> corners)
    {
        var box = new Bounds(corners[0], Vector3.Zero);
        for (var i = 1; i < corners.Length; i++)
            box = box.Encapsulate(corners[i]);
        return box;
    }

    static List<SceneObject> Children(SceneObject holder)
    {
        var children = new List<SceneObject>(holder.Rect.ChildCount);
        for (var i = 0; i < holder.Rect.ChildCount; i++)
            children.Add(holder.Rect.GetChild(i).Owner);
        return children;
    }
}
