namespace Platform.Rendering;

/// <summary>
/// One drawn thing of the frame (a graphic), in draw order: where it landed on the screen (axis-aligned
/// bounds, before clipping), its clip, its effective alpha and its vertices.
/// </summary>
public readonly record struct DrawItem(object Source, Rect ScreenBounds, bool HasClip, Rect Clip, float Alpha, int VertexStart, int VertexCount);
