using System.Numerics;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>The hit-testable graphics of the last drawn frame, in draw order, with what a hit test needs of them.</summary>
sealed class HitList
{
    readonly List<Entry> _entries = [];

    internal readonly record struct Entry(
        SceneObject Object,
        Graphic Graphic,
        Matrix3x2 FromScreen,
        Rect LocalRect,
        bool HasClip,
        Rect Clip,
        bool Blocked,
        bool HasFilter,
        Camera? Camera);

    public void Clear() => _entries.Clear();

    public void Add(in UiNode node, Camera? camera)
    {
        Matrix3x2.Invert(node.ToScreen, out var fromScreen);
        _entries.Add(new Entry(node.Obj, node.Graphic!, fromScreen, node.Rect.LocalRect, node.HasClip, node.Clip,
            !node.BlocksRaycasts || !node.HitEnabled, node.HasHitFilter, camera));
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

    bool TryHit(in Entry entry, Vector2 point, out Hit hit)
    {
        hit = default;
        if (entry.Blocked || (entry.HasClip && !entry.Clip.Contains(point)))
            return false;
        var graphic = entry.Graphic;
        if (graphic.IsDestroyed || entry.Object.IsDestroyed || !entry.Object.ActiveInHierarchy || !graphic.IsActiveAndEnabled || !graphic.RaycastTarget)
            return false;
        var local = Vector2.Transform(point, entry.FromScreen);
        if (!entry.LocalRect.Contains(local) || !graphic.HitsAt(local, entry.LocalRect))
            return false;
        if (entry.HasFilter && !FiltersAgree(entry, point))
            return false;
        var world = CameraView.Of(entry.Camera).ScreenToWorld(point);
        hit = new Hit(entry.Object, graphic, point, world, entry.Camera);
        return true;
    }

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
