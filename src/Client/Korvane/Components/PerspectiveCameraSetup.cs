/*
 * Rewrites the camera's position and rotation late in every frame while a look target is set, so
 * changes made to them elsewhere do not last.
 */
using System.Numerics;
using Korvane.Utils;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Places the camera at a fixed point and either aims it at its target or holds a fixed elevation.</summary>
public sealed class PerspectiveCameraSetup : Behaviour
{
    /// <summary>
    /// Degrees about the X axis: read while locked, but overwritten while aiming, so locking keeps
    /// the last aimed elevation.
    /// </summary>
    [Serialized] float _xAngle;
    [Serialized] RectTransform? _lookTarget;
    [Serialized] bool _lockLookAt;
    [Serialized] Vector3 _shiftPos;
    [Serialized] Vector3 _upAxis = new(0f, 0f, 1f);

    public float XAngle { get => _xAngle; set => _xAngle = value; }

    public RectTransform? LookTarget { get => _lookTarget; set => _lookTarget = value; }

    public bool LockLookAt { get => _lockLookAt; set => _lockLookAt = value; }

    public Vector3 ShiftPos { get => _shiftPos; set => _shiftPos = value; }

    public Vector3 UpAxis { get => _upAxis; set => _upAxis = value; }

    protected override void OnLateFrame()
    {
        // The target is required even when locked, although its position is then unused.
        if (_lookTarget == null)
            return;
        Rect.Position = _shiftPos;
        if (_lockLookAt)
        {
            // Only the elevation survives; the other two angles become zero.
            Rect.Rotation = EulerAngles.ToRotation(new Vector3(_xAngle, 0f, 0f));
            return;
        }
        Rect.Rotation = EulerAngles.LookRotation(_lookTarget.Position - _shiftPos, _upAxis);
        _xAngle = EulerAngles.FromRotation(Rect.Rotation).X;
    }
}
