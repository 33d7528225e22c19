using System.Numerics;

namespace Engine.Utils;

/// <summary>A snapshot of an object's placement, taken for other views to read later.</summary>
public readonly record struct TransformData(
    Vector3 Position,
    Quaternion Rotation,
    Vector3 LocalPosition,
    Vector3 LocalScale,
    Quaternion LocalRotation,
    Vector2 SizeDelta);
