using Raylib_cs;

namespace Platform.Raylib.Rendering;

/// <summary>
/// The GPU copy of a texture, the revision it was uploaded at and the renderer that owns it: shared textures
/// outlive a window, and a copy made for an earlier one is not valid in the next.
/// </summary>
sealed class UploadedTexture(RaylibRenderer owner, Texture2D gpu, int revision)
{
    public RaylibRenderer Owner { get; } = owner;

    public Texture2D Gpu { get; set; } = gpu;

    public int Revision { get; set; } = revision;
}
