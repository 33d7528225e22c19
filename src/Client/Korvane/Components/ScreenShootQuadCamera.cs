using Platform;
using Platform.Rendering;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>
/// A square snapshot of what its camera sees: the object stays off between snapshots; each one draws the camera
/// into a render texture once and reads it back into a preview texture that every snapshot reuses.
/// </summary>
[Requires(typeof(Camera))]
public sealed class ScreenShootQuadCamera : Behaviour
{
    const string PreviewName = "ScreenShootQuadCamera _previewTexture";
    const string RenderTextureName = "_ScreenShootQuadCameraRenderTexture";

    Camera _camera = null!;
    RenderTexture? _previewRenderTexture;
    Texture? _previewTexture;

    public Camera Camera => _camera;

    protected override void OnAwake()
    {
        _camera = Owner.GetComponent<Camera>()!;
        Owner.SetActive(false);
    }

    protected override void OnDisabled() => ReleaseRenderTexture();

    /// <summary>Draws the camera at resolution × resolution pixels and returns the picture (the same texture every time).</summary>
    public Texture TakeScreenShoot(int resolution)
    {
        Owner.SetActive(true);
        CreateRenderTexture(resolution);
        var target = _previewRenderTexture!;
        if (_previewTexture is null || _previewTexture.IsDestroyed)
        {
            _previewTexture = new Texture(target.Width, target.Height, TextureFormat.Rgb24, mipmaps: false)
            {
                Name = PreviewName,
                AnisoLevel = 0,
                Wrap = TextureWrap.Clamp,
            };
        }
        else if (_previewTexture.Width != target.Width || _previewTexture.Height != target.Height)
        {
            // A snapshot at another resolution would be cut to the first one's size.
            _previewTexture.Reinitialize(target.Width, target.Height);
        }
        _camera.Render();
        RenderTexture.Active = target;
        _previewTexture.ReadPixels(new Rect(0f, 0f, target.Width, target.Height), 0, 0);
        _previewTexture.Apply();
        Owner.SetActive(false);
        return _previewTexture;
    }

    /// <summary>A new square target for the camera (without depth), releasing the previous one.</summary>
    public void CreateRenderTexture(int resolution)
    {
        ReleaseRenderTexture();
        _previewRenderTexture = new RenderTexture(resolution, resolution, 0, RenderTextureFormat.Argb32)
        {
            Wrap = TextureWrap.Clamp,
            Name = RenderTextureName,
        };
        _camera.TargetTexture = _previewRenderTexture;
    }

    public void ResetPreviewTexture()
    {
        _previewTexture?.Destroy();
        _previewTexture = null;
    }

    void ReleaseRenderTexture()
    {
        if (_previewRenderTexture is null)
            return;
        RenderTexture.Active = null;
        _camera.TargetTexture = null;
        _previewRenderTexture.Destroy();
        _previewRenderTexture = null;
    }
}
