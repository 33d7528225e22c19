/*
 * Computes an object's placement from stored anchors, pivot, offset, size, scale and rotation.
 * Nothing derived is cached: sizes, positions, matrices and world values are worked out on each
 * read by walking up the parents, so a change to a parent shows at once and deep trees cost more.
 * World setters convert through the parent back into the stored local values. Flat placement uses
 * 2D matrices with z added up separately, while LocalToWorld3D applies the full rotation and
 * scale.
 */
using System.Numerics;

namespace Platform.Scenes;

/// <summary>
/// Placement of an object: a rectangle anchored in its parent's rectangle, plus position, rotation and scale.
/// Size = (AnchorMax − AnchorMin) × parent size + SizeDelta; a root's parent size is zero.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 _anchorMin = new(0.5f, 0.5f);
    Vector2 _anchorMax = new(0.5f, 0.5f);
    Vector2 _pivot = new(0.5f, 0.5f);
    Vector2 _anchoredPosition;
    Vector2 _sizeDelta = new(100f, 100f);
    /// <summary>
    /// Depth relative to the parent; the anchors and the pivot do not affect it.
    /// </summary>
    float _z;
    Vector3 _localScale = Vector3.One;
    Quaternion _localRotation = Quaternion.Identity;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => _anchorMin = value;
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => _anchorMax = value;
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => _pivot = value;
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => _anchoredPosition = value;
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => _sizeDelta = value;
    }

    public Vector2 OffsetMin
    {
        // The lower left corner measured from the lower anchor, though the formula reads from the
        // pivot.
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            // Moves the lower left corner and keeps the upper right one. With pivot 0.5, size 100
            // and position 0, the value goes from -50 to -30: change 20, size 80, position 10, and
            // OffsetMax stays 50.
            var change = value - OffsetMin;
            _sizeDelta -= change;
            _anchoredPosition += change * (Vector2.One - _pivot);
        }
    }

    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            // The mirror case, with the lower left corner kept. From pivot 0.5, size 100 and
            // position 0, raising 50 to 70 gives size 120 and position 10, and OffsetMin stays
            // -50.
            var change = value - OffsetMax;
            _sizeDelta += change;
            _anchoredPosition += change * _pivot;
        }
    }

    /// <summary>The rectangle's size in its own units.</summary>
    public Vector2 Size => (_anchorMax - _anchorMin) * ParentSize + _sizeDelta;

    /// <summary>The rectangle relative to the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            // Read once, since Size climbs the parents. A 200 by 100 rectangle with pivot (0.5, 0)
            // starts at x -100, y 0.
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The pivot's position in the parent's space (z kept apart); setting it moves <see cref="AnchoredPosition"/>.</summary>
    public Vector3 LocalPosition
    {
        get
        {
            // Not stored: changing the anchors, the pivot or the parent's size moves this value
            // while AnchoredPosition stays the same.
            var xy = AnchorReference + _anchoredPosition;
            return new Vector3(xy.X, xy.Y, _z);
        }
        set
        {
            _z = value.Z;
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorReference;
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        // Kept at unit length, which the angle formula in EulerZ relies on.
        set => _localRotation = Quaternion.Normalize(value);
    }

    /// <summary>The rotation about z in degrees (the one drawing and hit testing use).</summary>
    public float LocalEulerZ
    {
        get => EulerZ(_localRotation);
        // Replaces the whole rotation, so a tilt about x or y is lost.
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * (MathF.PI / 180f));
    }

    public RectTransform? Parent => Owner.Parent?.Rect;

    public int ChildCount => Owner.Children.Count;

    public RectTransform GetChild(int index) => Owner.Children[index].Rect;

    public int SiblingIndex
    {
        get => Owner.Parent is { } parent ? parent.Children.IndexOf(Owner) : Siblings().IndexOf(Owner);
        set
        {
            var siblings = Siblings();
            // Clamped to the count before removal, which is the last valid insert position after
            // it. With three siblings, 9 becomes 2, and inserting at 2 into the remaining two
            // appends.
            var index = Math.Clamp(value, 0, siblings.Count - 1);
            siblings.Remove(Owner);
            siblings.Insert(index, Owner);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = Siblings().Count - 1;

    /// <summary>
    /// Returns the live list of the parent or scene, so editing it reorders the objects. An object
    /// with neither gets a temporary list: its index is 0 and setting it changes nothing.
    /// </summary>
    List<SceneObject> Siblings() => Owner.Parent?.Children ?? Owner.Scene?.Roots ?? [Owner];

    /// <summary>A direct child by name, or a path of names below this one; inactive children included.</summary>
    public RectTransform? Find(string nameOrPath)
    {
        var current = Owner;
        // The first living child with a matching name is taken, with no going back: if two
        // children are called A and only the second holds B, "A/B" finds nothing.
        foreach (var part in nameOrPath.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in current.Children)
            {
                if (!child.IsDestroyed && child.NameForLog == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
                return null;
            current = next;
        }
        return current.Rect;
    }

    public bool IsChildOf(RectTransform other)
    {
        // Starts at this object itself, so a rectangle counts as a child of itself.
        for (var obj = Owner; obj is not null; obj = obj.Parent)
        {
            if (obj == other.Owner)
                return true;
        }
        return false;
    }

    /// <summary>Moves under the parent; keepWorld keeps the world placement, otherwise the local values stay.</summary>
    public void SetParent(RectTransform? parent, bool keepWorld = true)
    {
        Owner.ThrowIfDestroyed();
        if (!keepWorld)
        {
            Owner.Reparent(parent?.Owner);
            return;
        }
        // The world values must be read before reparenting, as they are computed through the
        // current parent.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        Owner.Reparent(parent?.Owner);
        var parentScale = Parent?.LossyScale ?? Vector3.One;
        // World scale is a product per axis, so dividing by the new parent's gives the local one:
        // world 2 under parent 4 becomes 0.5.
        _localScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
        Rotation = rotation;
        Position = position;
    }

    /// <summary>
    /// Under a parent scaled to zero no local scale can restore the world one, so 0 is used rather
    /// than infinity or NaN.
    /// </summary>
    static float Divide(float a, float b) => b == 0f ? 0f : a / b;

    /// <summary>Destroys every child (at once, or at the end of the frame), except the one given.</summary>
    public void DestroyChildren(bool now, SceneObject? except = null)
    {
        var children = Owner.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            // Destroying a child can shorten the list during the loop. Going backwards and
            // checking the index again keeps the access in range.
            if (i >= children.Count || children[i] == except)
                continue;
            if (now)
                SceneObject.DestroyNow(children[i]);
            else
                SceneObject.Destroy(children[i]);
        }
    }

    /// <summary>Local space → parent space.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var position = LocalPosition;
            // Vectors are rows in System.Numerics, so the leftmost matrix applies first: scale,
            // then turn, then move. Another order would scale or rotate the offset too.
            return Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                * Matrix3x2.CreateRotation(LocalEulerZ * (MathF.PI / 180f))
                * Matrix3x2.CreateTranslation(position.X, position.Y);
        }
    }

    /// <summary>Local space → world space.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var matrix = LocalMatrix;
            // Each parent is multiplied on the right, so a point passes from the innermost space
            // outwards.
            for (var parent = Owner.Parent; parent is not null; parent = parent.Parent)
                matrix *= parent.Rect.LocalMatrix;
            return matrix;
        }
    }

    /// <summary>
    /// Local space → world space with the full rotation and z, for volumes, cameras and drawing in depth; the flat
    /// drawing uses <see cref="LocalToWorld"/>, which keeps only the turn about z.
    /// </summary>
    public Matrix4x4 LocalToWorld3D
    {
        get
        {
            var matrix = Matrix4x4.Identity;
            for (var obj = Owner; obj is not null; obj = obj.Parent)
            {
                var rect = obj.Rect;
                // Uses each level's complete quaternion and its z scale, both of which the flat
                // matrices leave out.
                matrix *= Matrix4x4.CreateScale(rect._localScale) * Matrix4x4.CreateFromQuaternion(rect._localRotation)
                    * Matrix4x4.CreateTranslation(rect.LocalPosition);
            }
            return matrix;
        }
    }

    /// <summary>
    /// Only x and y go through the matrix. Depth is added without scale or rotation: local z 2 at
    /// world depth 5 gives 7.
    /// </summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var xy = Vector2.Transform(new Vector2(local.X, local.Y), LocalToWorld);
        return new Vector3(xy.X, xy.Y, local.Z + WorldZ);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // There is no inverse when an x or y scale on the way up is zero; the result is then the
        // origin, with z also zero.
        if (!Matrix3x2.Invert(LocalToWorld, out var inverse))
            return Vector3.Zero;
        var xy = Vector2.Transform(new Vector2(world.X, world.Y), inverse);
        return new Vector3(xy.X, xy.Y, world.Z - WorldZ);
    }

    /// <summary>
    /// Sums the depth of this object and its ancestors, ignoring their scale.
    /// </summary>
    float WorldZ
    {
        get
        {
            var z = 0f;
            for (var obj = Owner; obj is not null; obj = obj.Parent)
                z += obj.Rect._z;
            return z;
        }
    }

    /// <summary>The pivot in world space.</summary>
    public Vector3 Position
    {
        // LocalPosition lies in the parent's space, so the parent does the conversion; at a root,
        // local and world are the same.
        get => Parent is { } parent ? parent.TransformPoint(LocalPosition) : LocalPosition;
        set => LocalPosition = Parent is { } parent ? parent.InverseTransformPoint(value) : value;
    }

    public Quaternion Rotation
    {
        get
        {
            var rotation = _localRotation;
            // The parent's rotation goes on the left because the right-hand quaternion applies
            // first.
            for (var parent = Owner.Parent; parent is not null; parent = parent.Parent)
                rotation = parent.Rect._localRotation * rotation;
            return rotation;
        }
        set
        {
            var parentRotation = Parent?.Rotation ?? Quaternion.Identity;
            // Undoes the parent's rotation, so that multiplying by it again in the getter gives
            // the requested value.
            LocalRotation = Quaternion.Inverse(parentRotation) * value;
        }
    }

    /// <summary>
    /// Multiplied axis by axis without regard to rotation, so it is only approximate when a rotated
    /// child sits under an unevenly scaled parent.
    /// </summary>
    public Vector3 LossyScale
    {
        get
        {
            var scale = _localScale;
            for (var parent = Owner.Parent; parent is not null; parent = parent.Parent)
                scale *= parent.Rect._localScale;
            return scale;
        }
    }

    /// <summary>Bottom-left, top-left, top-right, bottom-right, in world space.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4)
            throw new ArgumentException("four corners are needed", nameof(corners));
        var rect = LocalRect;
        corners[0] = TransformPoint(new Vector3(rect.XMin, rect.YMin, 0f));
        corners[1] = TransformPoint(new Vector3(rect.XMin, rect.YMax, 0f));
        corners[2] = TransformPoint(new Vector3(rect.XMax, rect.YMax, 0f));
        corners[3] = TransformPoint(new Vector3(rect.XMax, rect.YMin, 0f));
    }

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var i = (int)axis;
        var delta = _sizeDelta;
        // Takes off what the anchors already contribute. With a parent 400 wide, anchors 0 and 1
        // and a wanted size of 300, the delta is -100.
        var value = size - ParentSize[i] * (_anchorMax[i] - _anchorMin[i]);
        SizeDelta = i == 0 ? delta with { X = value } : delta with { Y = value };
    }

    /// <summary>Anchors to one parent edge and places the rectangle inset from it with that size.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        var i = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        var fromEnd = edge is Edge.Top or Edge.Right;
        var anchor = fromEnd ? 1f : 0f;
        // Places the pivot so that the near edge lies at the inset. For Right with inset 10, size
        // 50 and pivot 0.5 the position is -35, which puts the right edge 25 further on, at -10.
        // The other axis is left alone.
        var position = fromEnd ? -inset - size * (1f - _pivot[i]) : inset + size * _pivot[i];
        if (i == 0)
        {
            _anchorMin.X = _anchorMax.X = anchor;
            _sizeDelta.X = size;
            _anchoredPosition.X = position;
        }
        else
        {
            _anchorMin.Y = _anchorMax.Y = anchor;
            _sizeDelta.Y = size;
            _anchoredPosition.Y = position;
        }
    }

    /// <summary>
    /// Recursive through Size up to the root, where the parent size is zero and only SizeDelta
    /// counts.
    /// </summary>
    Vector2 ParentSize => Owner.Parent?.Rect.Size ?? Vector2.Zero;

    /// <summary>Where AnchoredPosition is measured from, in the parent's space (relative to the parent's pivot).</summary>
    Vector2 AnchorReference
    {
        get
        {
            if (Owner.Parent is not { } parent)
                return Vector2.Zero;
            var parentRect = parent.Rect.LocalRect;
            // The pivot picks a point between the two anchors: anchors 0 and 1 with pivot 0.25
            // measure from a quarter of the way across the parent.
            var anchor = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
            return parentRect.Position + anchor * parentRect.Size;
        }
    }

    static float EulerZ(Quaternion q)
    {
        // The z part of the quaternion as an angle. Atan2 gives -180 to 180 degrees, and negatives
        // are moved up a full turn, so -90 reads as 270.
        var radians = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
        var degrees = radians * (180f / MathF.PI);
        return degrees < 0f ? degrees + 360f : degrees;
    }

    /// <summary>The size the last layout stage saw, to tell behaviours when it changes.</summary>
    internal Vector2 LaidOutSize;

    internal bool HasLaidOutSize;

    /// <summary>Copies the placement values of another rectangle (templates).</summary>
    internal void CopyFrom(RectTransform other)
    {
        // Writes the fields directly and leaves the layout stage's remembered size uncopied, as
        // that belongs to each object.
        _anchorMin = other._anchorMin;
        _anchorMax = other._anchorMax;
        _pivot = other._pivot;
        _anchoredPosition = other._anchoredPosition;
        _sizeDelta = other._sizeDelta;
        _z = other._z;
        _localScale = other._localScale;
        _localRotation = other._localRotation;
    }

}
