/*
 * Computes a box once, on awake, from the object's position and the serialized settings. Setup
 * picks the centre and base size first, then adds the extra size and the shift. The property
 * setters only store their values, so a change made after awake does not reach aabb, Width or
 * Height.
 */
using System.Numerics;
using Korvane.Utils;
using Platform;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>A box for cameras to fit: measured from the object's colliders or drawings, or placed at the object, then grown and shifted.</summary>
public sealed class BoundsHelper : Behaviour
{
    [Serialized] bool _autoBounds;
    [Serialized] Vector3 _centerShift;
    [Serialized] Vector3 _size;
    Vector3? _prevSize;
    Vector3? _prevCenter;
    public Bounds aabb;

    public bool AutoBounds { get => _autoBounds; set => _autoBounds = value; }

    public Vector3 CenterShift { get => _centerShift; set => _centerShift = value; }

    public Vector3 SizeAdded { get => _size; set => _size = value; }

    public float Width => aabb.Width();

    public float Height => aabb.Height();

    protected override void OnAwake()
    {
        _prevSize = null;
        _prevCenter = null;
        Setup();
    }

    void Setup()
    {
        var position = Rect.Position;
        if (_autoBounds)
        {
            aabb = Owner.GetCalculatedBounds();
            // Only the height of the measured centre is kept; X and Z come from the object's own
            // position.
            aabb = aabb with { Center = new Vector3(position.X, aabb.Center.Y, position.Z) };
        }
        else
            aabb = aabb with { Center = position };
        if (_size != Vector3.Zero)
        {
            // The size before growth is remembered and added to, so running Setup again would not
            // grow the box twice: a base width of 4 with 1 added stays 5. The centre below works
            // likewise.
            _prevSize ??= aabb.Size;
            aabb = aabb with { Size = _prevSize.Value + _size };
        }
        if (_centerShift != Vector3.Zero)
        {
            _prevCenter ??= aabb.Center;
            aabb = aabb with { Center = _prevCenter.Value + _centerShift };
        }
    }
}
