using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>Conversions between screen points (pixels from the bottom left), world space and rectangles.</summary>
public static class RectMath
{
    /// <summary>The screen point in the rectangle's local space (relative to its pivot); false when it cannot be mapped.</summary>
    public static bool ScreenToLocal(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var world = ScreenToWorld(camera, screenPoint);
        if (!Matrix3x2.Invert(rect.LocalToWorld, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(new Vector2(world.X, world.Y), inverse);
        return true;
    }

    public static Vector2 WorldToScreen(Camera? camera, Vector3 world) => CameraView.Of(camera).WorldToScreen(world);

    public static Vector3 ScreenToWorld(Camera? camera, Vector2 screen) => CameraView.Of(camera).ScreenToWorld(screen);

    public static bool ContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera) =>
        ScreenToLocal(rect, screenPoint, camera, out var local) && rect.LocalRect.Contains(local);

    /// <summary>The child's bounds in the root's local space.</summary>
    public static Rect RelativeRect(RectTransform root, RectTransform child)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(child);
        Span<Vector3> corners = stackalloc Vector3[4];
        child.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var local = root.InverseTransformPoint(corner);
            min = Vector2.Min(min, new Vector2(local.X, local.Y));
            max = Vector2.Max(max, new Vector2(local.X, local.Y));
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }
}
