using System.Numerics;

namespace Platform.Rendering;

/// <summary>One vertex of the frame: screen pixels from the bottom left, texture coordinates, tint.</summary>
public record struct DrawVertex(Vector2 Position, Vector2 Uv, Color32 Color);
