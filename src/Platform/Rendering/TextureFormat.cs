namespace Platform.Rendering;

public enum TextureFormat
{
    Rgba32,

    /// <summary>No alpha: every pixel is opaque.</summary>
    Rgb24,
}
