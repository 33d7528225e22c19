/*
 * Builds a frame-shaped mesh around the mask's rectangle and answers hit tests for it. OnAwake
 * stretches the object over its parent, finds the mask and builds the first mesh; after that
 * OnFrame watches the mask and OnRectChanged watches the object's own rectangle, both ending in
 * Rebuild. The hit test asks the mask directly and does not depend on the mesh.
 */
using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Graphics;

/// <summary>
/// Covers its whole parent except a rectangular hole (its mask), and lets touches through only in the hole.
/// It draws through the mesh graphic on its object, rebuilt when the mask moves or changes size.
/// </summary>
public sealed class CutOutGraphic : Behaviour, IHitFilter
{
    const string MaskName = "Mask";
    /// <summary>
    /// Two triangles per strip, in the point order of Rebuild: left of the hole, above it, right of
    /// it, below it. No triangle covers 8-9-10-11, which is the hole, so the two lists must change
    /// together.
    /// </summary>
    static readonly int[] Triangles = [0, 1, 2, 2, 7, 0, 9, 2, 3, 3, 10, 9, 6, 3, 4, 4, 5, 6, 7, 8, 11, 11, 6, 7];

    public RectTransform? _mask;

    readonly MeshVertex[] _vertices = new MeshVertex[12];
    Vector3 lastPos;
    Vector3 lastSize = Vector3.One;
    MeshGraphic? _graphic;

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera)
    {
        if (_mask is null)
            return true;
        // True means this graphic takes the touch. Inside the hole the answer is false, so the
        // touch goes on to what lies behind.
        return !RectMath.ContainsScreenPoint(_mask, screenPoint, eventCamera);
    }

    public bool IsHitValid(Vector2 screenPoint, Camera? camera) => IsRaycastLocationValid(screenPoint, camera);

    protected override void OnAwake()
    {
        _graphic = Owner.GetComponent<MeshGraphic>() ?? Owner.AddComponent<MeshGraphic>();
        Rect.AnchorMin = Vector2.Zero;
        Rect.AnchorMax = Vector2.One;
        Rect.SizeDelta = Vector2.Zero;
        Rect.LocalScale = Vector3.One;
        Rect.LocalPosition = Vector3.Zero;
        _mask ??= Rect.Find(MaskName);
        if (_mask is null)
            return;
        lastPos = _mask.LocalPosition;
        lastSize = new Vector3(_mask.Size, 0f);
        Rebuild();
    }

    protected override void OnFrame()
    {
        if (_mask is null)
            return;
        // If the mask moves and changes size in the same frame, this rebuild already uses both,
        // and the size branch runs once more on the next frame.
        if (_mask.LocalPosition != lastPos)
        {
            lastPos = _mask.LocalPosition;
            Rebuild();
        }
        else if (new Vector3(_mask.Size, 0f) != lastSize)
        {
            lastSize = new Vector3(_mask.Size, 0f);
            Rebuild();
        }
    }

    protected override void OnRectChanged() => Rebuild();

    void Rebuild()
    {
        // OnRectChanged may call this before OnAwake has set the graphic, or when there is no
        // mask; both cases leave the mesh as it is.
        if (_graphic is null || _mask is null)
            return;
        var outer = Rect.LocalRect;
        var hole = _mask.LocalRect;
        float mx = _mask.LocalPosition.X, my = _mask.LocalPosition.Y;
        // The mask's rectangle is relative to the mask, so its position is added to bring the
        // edges into this object's space. A mask at x 10 reaching from -50 to 50 gives left -40
        // and right 60. Rotation and scale of the mask are not counted.
        float left = mx + hole.XMin, right = mx + hole.XMax, bottom = my + hole.YMin, top = my + hole.YMax;
        Span<Vector2> points =
        [
            new(outer.XMin, outer.YMin), new(outer.XMin, outer.YMax), new(left, outer.YMax), new(right, outer.YMax),
            new(outer.XMax, outer.YMax), new(outer.XMax, outer.YMin), new(right, outer.YMin), new(left, outer.YMin),
            new(left, bottom), new(left, top), new(right, top), new(right, bottom),
        ];
        var color = _graphic.Color;
        for (var i = 0; i < points.Length; i++)
            _vertices[i] = new MeshVertex(points[i], color, Uv(points[i], outer));
        _graphic.SetMesh(_vertices, Triangles);
    }

    /// <summary>
    /// Maps the outer rectangle to 0..1 on both axes; a side of zero length gives 0 instead of a
    /// division by zero.
    /// </summary>
    static Vector2 Uv(Vector2 point, Rect outer) =>
        new(outer.Width == 0f ? 0f : (point.X - outer.XMin) / outer.Width, outer.Height == 0f ? 0f : (point.Y - outer.YMin) / outer.Height);
}
