using Platform.Device;
using Platform.Rendering;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Sizes its orthographic camera so the design resolution fits the screen: its height, or its width on a narrower screen.</summary>
[Requires(typeof(Camera))]
public sealed class ScreenAdjust : Behaviour
{
    public float TargetWidth = 1920f;
    public float TargetHeight = 1080f;
    public float PixelsPerUnit = 100f;
    Camera? _camera;

    protected override void OnAwake() => _camera = Owner.GetComponent<Camera>();

    protected override void OnStart()
    {
        if (_camera is null)
            return;
        var design = TargetWidth / TargetHeight;
        var screen = (float)Math.Max(1, Screen.Width) / Math.Max(1, Screen.Height);
        if (design > screen)
            PixelsPerUnit /= design / screen;
        _camera.OrthographicSize = TargetHeight / PixelsPerUnit * 0.5f;
    }
}
