using System.Numerics;
using Platform;
using Platform.Device;
using Platform.Rendering;

namespace Korvane.Utils;

public static class CameraExtensions
{
    static Vector2 _frustumSize;

    /// <summary>The frustum's width and height at the distance; without recalculating, the last one computed.</summary>
    public static Vector2 CalculateFrustum(this Camera camera, float distance, bool recalculate)
    {
        if (recalculate)
        {
            var height = MathF.Abs(2f * distance * MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f));
            _frustumSize = new Vector2(height * camera.Aspect, height);
        }
        return _frustumSize;
    }

    /// <summary>
    /// Backs the camera away from the world origin along its view until a box of the largest extent fits; the box's
    /// centre is not used.
    /// </summary>
    public static void FitPerspective(this Camera camera, float cameraDistance, Bounds box)
    {
        var extents = box.Extents;
        var size = MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z));
        var distance = size * 0.5f + size * cameraDistance / (2f * MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f));
        var forward = camera.Forward;
        camera.Owner.Rect.Position = -distance * forward;
    }

    /// <summary>The box the orthographic camera sees, centred on it and flat.</summary>
    public static Bounds OrthographicBounds(this Camera camera)
    {
        var height = 2f * camera.OrthographicSize;
        return new Bounds(camera.Position, new Vector3(Math.Max(1, Screen.Width) / (float)Math.Max(1, Screen.Height) * height, height, 0f));
    }

    public static float CalculateOrtographicSize(this Camera camera, float width) => ShorterOverLonger() * width * 0.5f;

    public static Vector2 GetOrthoSize(this Camera camera) =>
        new(ShorterOverLonger() * 2f * camera.OrthographicSize, 2f * camera.OrthographicSize);

    public static void CalcFOV(this Camera camera, float defaultFov, float aspect) =>
        camera.FieldOfView = defaultFov * aspect / (camera.PixelWidth / (float)camera.PixelHeight);

    static float ShorterOverLonger()
    {
        var width = Math.Max(1, Screen.Width);
        var height = Math.Max(1, Screen.Height);
        return Math.Min(width, height) / (float)Math.Max(width, height);
    }
}
