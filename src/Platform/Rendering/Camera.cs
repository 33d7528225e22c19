using System.Numerics;
using Platform.Device;
using Platform.Scenes;

namespace Platform.Rendering;

/// <summary>
/// An orthographic camera looking down -z at its object's position: the screen is 2 × <see cref="OrthographicSize"/>
/// world units high. Screen points are framebuffer pixels from the bottom left.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    static readonly List<Camera> Active = [];

    [Serialized] float _orthographicSize = 5f;
    [Serialized] Color _backgroundColor = new(0.19f, 0.30f, 0.47f);
    [Serialized] float _fieldOfView = 60f;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled one, else null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Active)
                if (camera.Owner.Tag == MainCameraTag)
                    return camera;
            return Active.Count > 0 ? Active[0] : null;
        }
    }

    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The clear colour of the frame.</summary>
    public Color BackgroundColor { get => _backgroundColor; set => _backgroundColor = value; }

    /// <summary>Kept only: drawing is orthographic.</summary>
    public float FieldOfView { get => _fieldOfView; set => _fieldOfView = value; }

    public Vector3 Position => Rect.Position;
    public int PixelWidth => Math.Max(1, Screen.Width);
    public int PixelHeight => Math.Max(1, Screen.Height);
    public float Aspect => (float)PixelWidth / PixelHeight;

    public Vector3 WorldToViewport(Vector3 world)
    {
        var halfHeight = _orthographicSize;
        var halfWidth = halfHeight * Aspect;
        var p = Position;
        return new Vector3((world.X - p.X) / (2f * halfWidth) + 0.5f, (world.Y - p.Y) / (2f * halfHeight) + 0.5f, world.Z - p.Z);
    }

    public Vector3 WorldToScreen(Vector3 world)
    {
        var v = WorldToViewport(world);
        return new Vector3(v.X * PixelWidth, v.Y * PixelHeight, v.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var halfHeight = _orthographicSize;
        var halfWidth = halfHeight * Aspect;
        var p = Position;
        return new Vector3(p.X + (screen.X / PixelWidth - 0.5f) * 2f * halfWidth, p.Y + (screen.Y / PixelHeight - 0.5f) * 2f * halfHeight,
            p.Z + screen.Z);
    }

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);

    internal static void Reset() => Active.Clear();
}
