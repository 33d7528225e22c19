/*
 * Tests a ball given by a world centre and radius, both worked out from the transform at each use.
 * Rays are solved from their closest approach to the centre. Overlaps compares centre distances
 * for two spheres and uses the world-aligned Bounds of any other collider; BoxCollider sends its
 * sphere pairs here too.
 */
using System.Numerics;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>A ball of <see cref="Radius"/> around <see cref="Collider.Center"/>, grown by the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    [Serialized] float _radius = 0.5f;

    public float Radius { get => _radius; set => _radius = MathF.Abs(value); }

    public Vector3 WorldCenter => Vector3.Transform(Center, LocalToWorld);

    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Rect.LossyScale);
            return _radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public override Bounds Bounds => new(WorldCenter, new Vector3(WorldRadius * 2f));

    public override bool Raycast(Ray ray, out float distance)
    {
        distance = 0f;
        var radius = WorldRadius;
        var toCenter = WorldCenter - ray.Origin;
        var along = Vector3.Dot(toCenter, ray.Direction);
        // Pythagoras gives the squared distance from centre to ray line, which relies on a unit
        // direction. With the centre 5 ahead and radius 1, this is 0, half is 1 and the distance
        // 4.
        var squared = toCenter.LengthSquared() - along * along;
        if (squared > radius * radius)
            return false;
        var half = MathF.Sqrt(radius * radius - squared);
        var far = along + half;
        if (far < 0f)
            return false;
        // From inside the ball the entry lies behind the origin, so it becomes 0.
        distance = MathF.Max(along - half, 0f);
        return true;
    }

    internal override bool Overlaps(Collider other)
    {
        var center = WorldCenter;
        var radius = WorldRadius;
        if (other is SphereCollider sphere)
        {
            var reach = radius + sphere.WorldRadius;
            return Vector3.DistanceSquared(center, sphere.WorldCenter) <= reach * reach;
        }
        var box = other.Bounds;
        // A centre inside the box is its own closest point, giving distance 0 and an overlap.
        var closest = Vector3.Clamp(center, box.Min, box.Max);
        return Vector3.DistanceSquared(center, closest) <= radius * radius;
    }
}
