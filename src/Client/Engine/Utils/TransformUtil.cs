using Platform.Scenes;

namespace Engine.Utils;

public static class TransformUtil
{
    /// <summary>The placement as it is at the moment of the call.</summary>
    public static TransformData Convert(RectTransform transform) =>
        new(transform.Position, transform.Rotation, transform.LocalPosition, transform.LocalScale, transform.LocalRotation, transform.SizeDelta);
}
