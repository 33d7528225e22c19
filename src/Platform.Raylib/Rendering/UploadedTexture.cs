using Raylib_cs;

namespace Platform.Raylib.Rendering;

/// <summary>The GPU copy of a texture and the revision it was uploaded at.</summary>
sealed class UploadedTexture(Texture2D gpu, int revision)
{
    public Texture2D Gpu { get; set; } = gpu;

    public int Revision { get; set; } = revision;
}
