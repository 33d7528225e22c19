namespace Platform.Rendering;

/// <summary>
/// A run of vertices drawn with one texture, material, blend and clip. <see cref="Source"/> is the first item
/// (graphic) the run was made from; neighbouring runs with equal state are merged into one. A run seen through a
/// perspective camera names its <see cref="View"/> (an index of <see cref="DrawList.Views"/>) and where its
/// vertices' world positions start in <see cref="DrawList.WorldPositions"/>; -1 for a flat run.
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
    object? Source,
    int View = -1,
    int WorldStart = -1);
