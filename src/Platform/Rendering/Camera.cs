using System.Numerics;
using Platform.Device;
using Platform.Physics;
using Platform.Scenes;

namespace Platform.Rendering;

/// <summary>
/// A camera at its object's position looking along its forward axis (+z turned by its rotation). Orthographic, the
/// screen is 2 × <see cref="OrthographicSize"/> world units high; perspective, <see cref="FieldOfView"/> is the vertical
/// angle. Screen points are framebuffer pixels from the bottom left; their z is the distance along the view.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    static readonly List<Camera> Active = [];

    [Serialized] float _orthographicSize = 5f;
    [Serialized] Color _backgroundColor = new(0.19f, 0.30f, 0.47f);
    [Serialized] float _fieldOfView = 60f;
    [Serialized] bool _orthographic = true;
    [Serialized] RenderTexture? _targetTexture;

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

    /// <summary>The vertical angle in degrees that a perspective camera sees, 1..179.</summary>
    public float FieldOfView { get => _fieldOfView; set => _fieldOfView = Math.Clamp(value, 1f, 179f); }

    /// <summary>True (the default) for a parallel view; false for perspective, which rays and mapping follow.</summary>
    public bool Orthographic { get => _orthographic; set => _orthographic = value; }

    public Vector3 Position => Rect.Position;

    public Quaternion Rotation => Rect.Rotation;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rect.Rotation);
    /// <summary>
    /// Where <see cref="Render"/> draws: the world renderers and the canvases that name this camera. Canvases of a
    /// camera with a target are laid out at the target's size and left off the screen.
    /// </summary>
    public RenderTexture? TargetTexture { get => _targetTexture; set => _targetTexture = value; }

    /// <summary>The size of what the camera draws: its target texture, else the screen.</summary>
    public int PixelWidth => _targetTexture is { } t ? t.Width : Math.Max(1, Screen.Width);

    public int PixelHeight => _targetTexture is { } t ? t.Height : Math.Max(1, Screen.Height);
    public float Aspect => (float)PixelWidth / PixelHeight;

    public Vector3 WorldToViewport(Vector3 world)
    {
        var p = Position;
        if (!_orthographic)
        {
            var local = Vector3.Transform(world - p, Quaternion.Inverse(Rect.Rotation));
            var tan = HalfTan();
            var depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
            return new Vector3(local.X / (depth * tan * Aspect) * 0.5f + 0.5f, local.Y / (depth * tan) * 0.5f + 0.5f, local.Z);
        }
        var halfHeight = _orthographicSize;
        var halfWidth = halfHeight * Aspect;
        return new Vector3((world.X - p.X) / (2f * halfWidth) + 0.5f, (world.Y - p.Y) / (2f * halfHeight) + 0.5f, world.Z - p.Z);
    }

    public Vector3 WorldToScreen(Vector3 world)
    {
        var v = WorldToViewport(world);
        return new Vector3(v.X * PixelWidth, v.Y * PixelHeight, v.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var p = Position;
        if (!_orthographic)
        {
            var tan = HalfTan();
            var x = (screen.X / PixelWidth * 2f - 1f) * tan * Aspect * screen.Z;
            var y = (screen.Y / PixelHeight * 2f - 1f) * tan * screen.Z;
            return p + Vector3.Transform(new Vector3(x, y, screen.Z), Rect.Rotation);
        }
        var halfHeight = _orthographicSize;
        var halfWidth = halfHeight * Aspect;
        return new Vector3(p.X + (screen.X / PixelWidth - 0.5f) * 2f * halfWidth, p.Y + (screen.Y / PixelHeight - 0.5f) * 2f * halfHeight,
            p.Z + screen.Z);
    }

    /// <summary>A screen point as fractions of the view (0..1 across each side).</summary>
    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.X / PixelWidth, screen.Y / PixelHeight, screen.Z);

    /// <summary>The ray from the camera through a screen point: from the eye for perspective, along the view for orthographic.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        if (_orthographic)
            return new Ray(ScreenToWorld(new Vector3(screen, 0f)), Forward);
        return new Ray(Position, ScreenToWorld(new Vector3(screen, 1f)) - Position);
    }

    /// <summary>Draws what the camera sees into its target texture now; without a target there is nothing to do (the screen is drawn every frame).</summary>
    public void Render()
    {
        if (_targetTexture is { IsDestroyed: false } target && UI.UiRuntime.Current is { } ui)
            RenderTexture.Targets.Draw(target, ui.DrawCamera(this));
    }

    float HalfTan() => MathF.Tan(_fieldOfView * 0.5f * MathF.PI / 180f);

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);

    internal static void Reset() => Active.Clear();
}
