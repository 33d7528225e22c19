/*
 * Finds which graphics lie under a screen point, using geometry recorded when the frame was drawn.
 * Add must be called in draw order, because both raycasts walk the entries backwards to meet the
 * topmost first. TryHit decides each entry by combining the recorded geometry with the objects'
 * present state, through OnPlane for perspective cameras and FiltersAgree for custom vetoes. Clear
 * empties the list before another frame is recorded.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>The hit-testable graphics of the last drawn frame, in draw order, with what a hit test needs of them.</summary>
sealed class HitList
{
    readonly List<Entry> _entries = [];

    /// <summary>
    /// FromScreen serves flat entries and WorldToLocal those in depth. Clip is in screen pixels,
    /// while LocalRect is in the graphic's own units.
    /// </summary>
    internal readonly record struct Entry(
        SceneObject Object,
        Graphic Graphic,
        Matrix3x2 FromScreen,
        Rect LocalRect,
        bool HasClip,
        Rect Clip,
        bool Blocked,
        bool HasFilter,
        Camera? Camera,
        bool InDepth,
        Matrix4x4 WorldToLocal);

    public void Clear() => _entries.Clear();

    /// <summary>
    /// A graphic of the frame. Under a perspective camera it is hit where the window shows it: the pointer's ray
    /// meets the graphic's own plane.
    /// </summary>
    public void Add(in UiNode node, Camera? camera)
    {
        Matrix3x2.Invert(node.ToScreen, out var fromScreen);
        var toLocal = default(Matrix4x4);
        // The depth test needs a live perspective camera and an invertible matrix; otherwise the
        // entry is tested through its screen matrix.
        var inDepth = camera is { Orthographic: false } && Component.IsAlive(camera) && Matrix4x4.Invert(node.Rect.LocalToWorld3D, out toLocal);
        _entries.Add(new Entry(node.Obj, node.Graphic!, fromScreen, node.Rect.LocalRect, node.HasClip, node.Clip,
            !node.BlocksRaycasts || !node.HitEnabled, node.HasHitFilter, camera, inDepth, toLocal));
    }

    /// <summary>Every graphic under the point, topmost first.</summary>
    public void RaycastAll(Vector2 point, List<Hit> hits)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (TryHit(_entries[i], point, out var hit))
                hits.Add(hit);
        }
    }

    /// <summary>The topmost graphic under the point.</summary>
    public Hit? Raycast(Vector2 point)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (TryHit(_entries[i], point, out var hit))
                return hit;
        }
        return null;
    }

    /// <summary>
    /// Recorded flags and clipping come first, then state that may have changed since drawing, then
    /// geometry. Filters run last, so their code is called only for points that already hit. A
    /// refused entry does not stop the search, so graphics beneath it can still be hit.
    /// </summary>
    bool TryHit(in Entry entry, Vector2 point, out Hit hit)
    {
        hit = default;
        if (entry.Blocked || (entry.HasClip && !entry.Clip.Contains(point)))
            return false;
        var graphic = entry.Graphic;
        if (graphic.IsDestroyed || entry.Object.IsDestroyed || !entry.Object.ActiveInHierarchy || !graphic.IsActiveAndEnabled || !graphic.RaycastTarget)
            return false;
        Vector2 local;
        Vector3 world;
        if (entry.InDepth)
        {
            if (!OnPlane(entry, point, out local, out world))
                return false;
        }
        else
        {
            local = Vector2.Transform(point, entry.FromScreen);
            world = CameraView.Of(entry.Camera).ScreenToWorld(point);
        }
        if (!entry.LocalRect.Contains(local) || !graphic.HitsAt(local, entry.LocalRect))
            return false;
        if (entry.HasFilter && !FiltersAgree(entry, point))
            return false;
        hit = new Hit(entry.Object, graphic, point, world, entry.Camera);
        return true;
    }

    /// <summary>Where the ray through the screen point meets the graphic's plane (local z = 0) in front of the camera.</summary>
    static bool OnPlane(in Entry entry, Vector2 point, out Vector2 local, out Vector3 world)
    {
        var ray = entry.Camera!.ScreenPointToRay(point);
        // The origin is moved as a point and the direction without translation. The direction is
        // not normalised again, so the same t marks the same spot in local and world space.
        var origin = Vector3.Transform(ray.Origin, entry.WorldToLocal);
        var direction = Vector3.TransformNormal(ray.Direction, entry.WorldToLocal);
        local = default;
        world = default;
        // A ray nearly parallel to the plane has no usable meeting point, and the division below
        // would blow up.
        if (MathF.Abs(direction.Z) < 1e-6f)
            return false;
        // Solves origin.Z + t * direction.Z = 0: an origin at -10 with direction 0.5 gives t = 20.
        // A negative t lies behind the ray's start.
        var t = -origin.Z / direction.Z;
        if (t < 0f)
            return false;
        var at = origin + direction * t;
        local = new Vector2(at.X, at.Y);
        world = ray.GetPoint(t);
        return true;
    }

    /// <summary>
    /// Disabled behaviours have no vote. A filter that throws is reported and counts as a refusal,
    /// so one faulty component does not break the whole raycast.
    /// </summary>
    bool FiltersAgree(in Entry entry, Vector2 point)
    {
        var components = entry.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IHitFilter filter || components[i] is Behaviour { IsActiveAndEnabled: false })
                continue;
            try
            {
                if (!filter.IsHitValid(point, entry.Camera))
                    return false;
            }
            catch (Exception ex)
            {
                GameHost.ReportException(ex, filter);
                return false;
            }
        }
        return true;
    }
}
