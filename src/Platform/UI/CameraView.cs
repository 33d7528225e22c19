/*
 * Converts points between world units and screen pixels, treating the camera as orthographic and
 * unrotated. Of takes a snapshot of the camera, and the conversions work from those stored values,
 * so take a new view after the camera moves or the screen resizes.
 */
using System.Numerics;
using Platform.Device;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>A camera's mapping between world and screen; without a camera, the default one (orthographic size 5 at the origin).</summary>
readonly record struct CameraView(Vector2 Position, float OrthographicSize, float Width, float Height)
{
    public const float DefaultOrthographicSize = 5f;

    public static CameraView Of(Camera? camera)
    {
        camera ??= Camera.Main;
        // A destroyed camera counts as none. The screen size is held at 1 or more so that the
        // scale never becomes zero, since ScreenToWorld divides by it.
        if (camera is null || !Component.IsAlive(camera))
            return new CameraView(Vector2.Zero, DefaultOrthographicSize, Math.Max(1, Screen.Width), Math.Max(1, Screen.Height));
        var p = camera.Position;
        return new CameraView(new Vector2(p.X, p.Y), camera.OrthographicSize, camera.PixelWidth, camera.PixelHeight);
    }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => Height / (2f * OrthographicSize);

    /// <summary>
    /// With height 1080 and size 5 the scale is 108, so a point one unit right of the camera lands
    /// 108 pixels right of the centre.
    /// </summary>
    public Vector2 WorldToScreen(Vector3 world) =>
        new Vector2(world.X - Position.X, world.Y - Position.Y) * PixelsPerUnit + new Vector2(Width / 2f, Height / 2f);

    public Vector3 ScreenToWorld(Vector2 screen)
    {
        // Undoes WorldToScreen step by step in reverse; depth is not recoverable, so z is 0.
        var p = (screen - new Vector2(Width / 2f, Height / 2f)) / PixelsPerUnit + Position;
        return new Vector3(p.X, p.Y, 0f);
    }

    /// <summary>World → screen as a matrix.</summary>
    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Width / 2f, Height / 2f);
}
