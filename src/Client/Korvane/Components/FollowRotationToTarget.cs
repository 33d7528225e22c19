using System.Numerics;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Stays on one object and turns about its up axis towards another's heading once they differ by more than the snap angle.</summary>
public sealed class FollowRotationToTarget : Behaviour
{
    const float DegreesToRadians = MathF.PI / 180f;

    public SceneObject? targetPosition;
    public SceneObject? targetRotation;
    public float angleSnap = 30f;
    public float speed = 5f;

    protected override void OnFrame()
    {
        if (SceneObject.IsAlive(targetPosition))
            Rect.Position = targetPosition!.Rect.Position;
        if (!SceneObject.IsAlive(targetRotation))
            return;
        var difference = DeltaAngle(Heading(Rect.Rotation), Heading(targetRotation!.Rect.Rotation));
        if (MathF.Abs(difference) > angleSnap)
            Rect.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, difference * speed * FrameTime.Delta * DegreesToRadians);
    }

    /// <summary>Degrees about the vertical of a rotation's forward direction.</summary>
    public static float Heading(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return MathF.Atan2(forward.X, forward.Z) / DegreesToRadians;
    }

    /// <summary>The shortest signed turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = (to - from) % 360f;
        if (delta > 180f)
            delta -= 360f;
        else if (delta < -180f)
            delta += 360f;
        return delta;
    }
}
