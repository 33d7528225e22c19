using System.Numerics;

namespace Korvane.Utils;

/// <summary>
/// Rotations as angles in degrees: x tilts the forward axis (+z) down, y turns it right, z rolls; applied roll, then
/// tilt, then turn.
/// </summary>
public static class EulerAngles
{
    const float ToRadians = MathF.PI / 180f;

    public static Quaternion ToRotation(Vector3 angles) =>
        Quaternion.CreateFromYawPitchRoll(angles.Y * ToRadians, angles.X * ToRadians, angles.Z * ToRadians);

    /// <summary>The angles of a rotation, each in -180..180.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var x = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f));
        var y = MathF.Atan2(forward.X, forward.Z);
        var z = MathF.Atan2(right.Y, up.Y);
        return new Vector3(x, y, z) / ToRadians;
    }

    /// <summary>The rotation whose forward axis points along the direction, its up axis as near the given up as it can.</summary>
    public static Quaternion LookRotation(Vector3 direction, Vector3 up)
    {
        if (direction.LengthSquared() < 1e-12f)
            return Quaternion.Identity;
        var forward = Vector3.Normalize(direction);
        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-12f)
            right = Vector3.Cross(MathF.Abs(forward.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, forward);
        right = Vector3.Normalize(right);
        var trueUp = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(right.X, right.Y, right.Z, 0f, trueUp.X, trueUp.Y, trueUp.Z, 0f, forward.X, forward.Y, forward.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }
}
