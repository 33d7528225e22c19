using System.Numerics;
using Platform.Scenes;

namespace Tutorial.Views;

/// <summary>
/// A tutorial hint's bubble: wherever its pointer follows the target, the bubble stays inside the overlay (the
/// screen's safe area) with a margin, shifted from the place its template gave it only as far as it must.
/// </summary>
public sealed class TutorialBubbleBehaviour : Behaviour
{
    const float Margin = 12f;

    Vector3 _home;
    bool _homeTaken;
    Vector3? _placed;

    /// <summary>Puts the bubble at a world point instead of its template's place; none puts it back there.</summary>
    public void PlaceAt(Vector3? world) => _placed = world;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        KeepInside();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        KeepInside();
    }

    void KeepInside()
    {
        var rect = Owner.Rect;
        if (!_homeTaken)
        {
            (_home, _homeTaken) = (rect.LocalPosition, true);
        }
        rect.LocalPosition = _home;
        if (_placed is { } placed)
            rect.Position = new Vector3(placed.X, placed.Y, rect.Position.Z);
        if (Area() is not { } area || rect.Parent is not { } parent)
            return;
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var (min, max) = Bounds(corners);
        var shift = new Vector2(Push(min.X, max.X, area.Min.X, area.Max.X), Push(min.Y, max.Y, area.Min.Y, area.Max.Y));
        if (shift == Vector2.Zero)
            return;
        var world = rect.Position + new Vector3(shift, 0f);
        rect.LocalPosition = parent.InverseTransformPoint(world) with { Z = _home.Z };
    }

    /// <summary>The overlay's rectangle in world units, less the margin; the overlay is the bubble's topmost ancestor below its layer.</summary>
    (Vector2 Min, Vector2 Max)? Area()
    {
        var overlay = Owner.Rect;
        while (overlay.Parent?.GetComponent<TutorialBehaviour>() is null && overlay.Parent is { } up)
            overlay = up;
        if (overlay.Parent is not { } root)
            return null;
        Span<Vector3> corners = stackalloc Vector3[4];
        root.GetWorldCorners(corners);
        var (min, max) = Bounds(corners);
        var margin = Margin * MathF.Abs(root.LossyScale.X);
        return (min + new Vector2(margin), max - new Vector2(margin));
    }

    static (Vector2 Min, Vector2 Max) Bounds(ReadOnlySpan<Vector3> corners)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, new Vector2(corner.X, corner.Y));
            max = Vector2.Max(max, new Vector2(corner.X, corner.Y));
        }
        return (min, max);
    }

    // How far to move a span so that it lies inside the limits; a span wider than them keeps its low edge in.
    static float Push(float low, float high, float min, float max) =>
        low < min ? min - low : high > max ? Math.Max(max - high, min - low) : 0f;
}
