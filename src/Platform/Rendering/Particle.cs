using System.Numerics;

namespace Platform.Rendering;

/// <summary>One live particle, in the system's local space (or the world's, for world-space systems).</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float Size, Color Color, float Rotation, float Lifetime, float Remaining);
