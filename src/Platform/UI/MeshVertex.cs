using System.Numerics;

namespace Platform.UI;

/// <summary>A vertex of a <see cref="MeshGraphic"/>: local position (relative to the pivot), colour, texture coordinates.</summary>
public readonly record struct MeshVertex(Vector2 Position, Color Color, Vector2 Uv);
