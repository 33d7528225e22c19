using System.Numerics;

namespace Platform.Rendering;

/// <summary>A perspective camera as the window draws through it: its eye, where it looks, its up and vertical field of view (degrees).</summary>
public readonly record struct DrawView(Vector3 Eye, Vector3 Forward, Vector3 Up, float FieldOfView)
{
    public static DrawView Of(Camera camera) =>
        new(camera.Position, camera.Forward, Vector3.Transform(Vector3.UnitY, camera.Rotation), camera.FieldOfView);
}
