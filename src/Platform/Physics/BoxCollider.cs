/*
 * Answers ray and overlap queries for a box, with a different shape for each. Raycast moves the
 * ray into the object's local space and so tests the turned box itself, while Overlaps compares
 * world-aligned Bounds, which are larger than a turned box. Both read LocalToWorld on each call,
 * so nothing is cached. Sphere pairs go to SphereCollider.Overlaps, which holds the one
 * sphere-to-box test.
 */
using System.Numerics;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="Collider.Center"/>, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Serialized] Vector3 _size = Vector3.One;

    public Vector3 Size { get => _size; set => _size = Vector3.Abs(value); }

    public override Bounds Bounds
    {
        get
        {
            var matrix = LocalToWorld;
            var half = _size * 0.5f;
            var center = Vector3.Transform(Center, matrix);
            // Each matrix row is a local axis in world space, so summing their absolute parts
            // gives the furthest reach on each world axis. A unit box turned 45° about z reaches
            // 0.707 × 0.5 + 0.707 × 0.5 = 0.707 in x.
            var extent = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
                + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
                + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
            return new Bounds(center, extent * 2f);
        }
    }

    /// <summary>A slab test in the box's own space, the distance measured back in world space.</summary>
    public override bool Raycast(Ray ray, out float distance)
    {
        distance = 0f;
        var matrix = LocalToWorld;
        if (!Matrix4x4.Invert(matrix, out var inverse))
            return false;
        var origin = Vector3.Transform(ray.Origin, inverse) - Center;
        // Not normalized again, so t counts the same steps along the local and the world ray.
        var direction = Vector3.TransformNormal(ray.Direction, inverse);
        var half = _size * 0.5f;
        var near = float.NegativeInfinity;
        var far = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            // A ray parallel to this pair of faces never crosses them: it misses if it starts
            // outside them, else this axis sets no limit.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < -half[axis] || o > half[axis])
                    return false;
                continue;
            }
            var t1 = (-half[axis] - o) / d;
            var t2 = (half[axis] - o) / d;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
            if (near > far || far < 0f)
                return false;
        }
        var t = MathF.Max(near, 0f);
        var hit = Vector3.Transform(origin + direction * t + Center, matrix);
        distance = Vector3.Distance(ray.Origin, hit);
        return true;
    }

    internal override bool Overlaps(Collider other) => other switch
    {
        BoxCollider box => Intersects(Bounds, box.Bounds),
        SphereCollider sphere => sphere.Overlaps(this),
        _ => false,
    };

    internal static bool Intersects(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;
}
