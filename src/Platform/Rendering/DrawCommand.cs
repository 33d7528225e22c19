namespace Platform.Rendering;

/// <summary>
/// A run of vertices drawn with one texture, material, blend and clip. <see cref="Source"/> is the first item
/// (graphic) the run was made from; neighbouring runs with equal state are merged into one.
/// </summary>
public record struct DrawCommand(
    DrawCommandKind Kind,
    Texture Texture,
    Material? Material,
    BlendMode Blend,
    bool HasClip,
    Rect Clip,
    int VertexStart,
    int VertexCount,
    object? Source);
