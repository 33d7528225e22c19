namespace Platform.Rendering;

/// <summary>
/// A picture a camera draws into instead of the screen (<see cref="Camera.TargetTexture"/>). The backend keeps the
/// pixels (on the GPU in the window); <see cref="Texture.ReadPixels"/> copies them from the active one.
/// </summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height, int depth, RenderTextureFormat format = RenderTextureFormat.Argb32)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(depth);
        Width = width;
        Height = height;
        Depth = depth;
        Format = format;
    }

    /// <summary>Where the host's render textures are drawn and read: the backend's.</summary>
    public static IRenderTargets Targets { get; set; } = new SoftwareRenderTargets();

    /// <summary>The render texture pixel reads come from; null for none.</summary>
    public static RenderTexture? Active { get; set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bits of the depth buffer asked for; drawing is in list order, so none is kept.</summary>
    public int Depth { get; }

    public RenderTextureFormat Format { get; }

    public string Name { get; set; } = "";

    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;

    public bool IsDestroyed { get; private set; }

    /// <summary>True once something was drawn into it and until it is released.</summary>
    public bool IsCreated => BackendData is not null;

    /// <summary>The backend's copy of the picture.</summary>
    public object? BackendData { get; set; }

    /// <summary>Frees the backend's copy; the next draw makes a new one.</summary>
    public void Release()
    {
        if (BackendData is not null)
            Targets.Release(this);
        BackendData = null;
    }

    public void Destroy()
    {
        Release();
        IsDestroyed = true;
        if (Active == this)
            Active = null;
    }

    public override string ToString() => $"{Name} ({Width}x{Height})";

    internal static void Reset(IRenderTargets targets)
    {
        Active = null;
        Targets = targets;
    }
}

public enum RenderTextureFormat
{
    Argb32,
}

/// <summary>Draws frames into render textures and reads them back: a software rasteriser headless, the GPU in the window.</summary>
public interface IRenderTargets
{
    /// <summary>Clears the target to the list's background and draws the list into it.</summary>
    void Draw(RenderTexture target, DrawList list);

    /// <summary>Copies a rectangle of the target (pixels from the bottom left) into a buffer, bottom row first.</summary>
    void Read(RenderTexture target, int x, int y, int width, int height, Span<Color32> into);

    void Release(RenderTexture target);
}
