using System.Numerics;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// A volume on a scene object that rays hit and triggers feel; placed by the object's full transform. A trigger
/// collider is passed through by rays and reports overlaps instead.
/// </summary>
public abstract class Collider : Behaviour
{
    [Serialized] bool _isTrigger;
    [Serialized] Vector3 _center;

    public bool IsTrigger { get => _isTrigger; set => _isTrigger = value; }

    /// <summary>The centre in the object's local space.</summary>
    public Vector3 Center { get => _center; set => _center = value; }

    /// <summary>The world-space box around the volume.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The distance along the ray to where it enters the volume (0 from inside), or false.</summary>
    public abstract bool Raycast(Ray ray, out float distance);

    internal abstract bool Overlaps(Collider other);

    internal Matrix4x4 LocalToWorld => Rect.LocalToWorld3D;

    protected override void OnEnabled() => Physics.Live.Add(this);

    protected override void OnDisabled() => Physics.Remove(this);
}
