/*
 * Sets up the camera once at start, or again whenever FitToBounds is called: a positive aspect
 * selects the field-of-view calculation, otherwise the default field of view and a distance are
 * used to fit the box.
 */
using System.Numerics;
using Korvane.Utils;
using Platform.Rendering;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Backs a perspective camera away until a box fits, or scales its field of view for a design aspect.</summary>
[Requires(typeof(Camera))]
public sealed class FitCameraToBounds : Behaviour
{
    public BoundsHelper? Bounds;
    [Serialized] float _distance;
    [Serialized] float _defaultFov = 60f;
    [Serialized] float _aspect;
    Camera? _camera;

    public float Distance { get => _distance; set => _distance = value; }

    public float DefaultFov { get => _defaultFov; set => _defaultFov = value; }

    public float Aspect { get => _aspect; set => _aspect = value; }

    protected override void OnAwake() => _camera = Owner.GetComponent<Camera>();

    protected override void OnStart() => FitToBounds();

    public void FitToBounds()
    {
        // Bounds are required even when an aspect is set and the box is not fitted.
        if (Bounds == null || _camera == null)
            return;
        // The measured distance is stored, so later calls reuse it even if the camera has moved.
        if (_distance <= 0f)
            _distance = Vector3.Distance(Rect.Position, Bounds.aabb.Center);
        if (_aspect > 0f)
        {
            _camera.CalcFOV(_defaultFov, _aspect);
            return;
        }
        _camera.FieldOfView = _defaultFov;
        _camera.FitPerspective(_distance, Bounds.aabb);
    }
}
