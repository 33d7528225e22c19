/*
 * Builds tweens that drive a rectangle transform through getter and setter delegates. Plain moves,
 * sizes and scales go to Tweens.To with a fixed end value. Rotations, jumps, punches and shakes go
 * to Tweens.Add as a PathTween, which reads the start value in its Startup, builds a function of
 * eased progress from it and writes that function's result on each render. The private helpers
 * Rotate, Jump and Punch hold the path building shared by several public methods, and the curves
 * themselves come from Motions.
 */
using System.Numerics;
using Platform.Scenes;

namespace Platform.Tweens;

/// <summary>Tweens of a rectangle transform: moves, sizes, scales, rotations, jumps, punches and shakes. Each targets the transform.</summary>
public static class RectTweens
{
    public static Tween MoveTo(this RectTransform rect, Vector3 world, float duration) =>
        Tweens.To(() => rect.Position, v => rect.Position = v, world, duration).SetTarget(rect);

    /// <summary>
    /// The setter reads the whole position again and replaces X only. Y and Z keep what other code
    /// or a parallel MoveYTo has written; capturing the position once would undo those changes. The
    /// other single-axis tweens here work the same way.
    /// </summary>
    public static Tween MoveXTo(this RectTransform rect, float x, float duration) =>
        Tweens.To(() => rect.Position.X, v => rect.Position = rect.Position with { X = v }, x, duration).SetTarget(rect);

    public static Tween MoveYTo(this RectTransform rect, float y, float duration) =>
        Tweens.To(() => rect.Position.Y, v => rect.Position = rect.Position with { Y = v }, y, duration).SetTarget(rect);

    public static Tween LocalMoveTo(this RectTransform rect, Vector3 local, float duration) =>
        Tweens.To(() => rect.LocalPosition, v => rect.LocalPosition = v, local, duration).SetTarget(rect);

    public static Tween LocalMoveXTo(this RectTransform rect, float x, float duration) =>
        Tweens.To(() => rect.LocalPosition.X, v => rect.LocalPosition = rect.LocalPosition with { X = v }, x, duration).SetTarget(rect);

    public static Tween LocalMoveYTo(this RectTransform rect, float y, float duration) =>
        Tweens.To(() => rect.LocalPosition.Y, v => rect.LocalPosition = rect.LocalPosition with { Y = v }, y, duration).SetTarget(rect);

    public static Tween AnchorPosTo(this RectTransform rect, Vector2 position, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, position, duration).SetTarget(rect);

    public static Tween AnchorPosXTo(this RectTransform rect, float x, float duration) =>
        Tweens.To(() => rect.AnchoredPosition.X, v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v }, x, duration).SetTarget(rect);

    public static Tween AnchorPosYTo(this RectTransform rect, float y, float duration) =>
        Tweens.To(() => rect.AnchoredPosition.Y, v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v }, y, duration).SetTarget(rect);

    public static Tween SizeTo(this RectTransform rect, Vector2 sizeDelta, float duration) =>
        Tweens.To(() => rect.SizeDelta, v => rect.SizeDelta = v, sizeDelta, duration).SetTarget(rect);

    /// <summary>
    /// Applies one factor to all three axes, z included.
    /// </summary>
    public static Tween ScaleTo(this RectTransform rect, float scale, float duration) => rect.ScaleTo(new Vector3(scale), duration);

    public static Tween ScaleTo(this RectTransform rect, Vector3 scale, float duration) =>
        Tweens.To(() => rect.LocalScale, v => rect.LocalScale = v, scale, duration).SetTarget(rect);

    public static Tween ScaleXTo(this RectTransform rect, float x, float duration) =>
        Tweens.To(() => rect.LocalScale.X, v => rect.LocalScale = rect.LocalScale with { X = v }, x, duration).SetTarget(rect);

    public static Tween ScaleYTo(this RectTransform rect, float y, float duration) =>
        Tweens.To(() => rect.LocalScale.Y, v => rect.LocalScale = rect.LocalScale with { Y = v }, y, duration).SetTarget(rect);

    /// <summary>World rotation about z, in degrees.</summary>
    public static Tween RotateTo(this RectTransform rect, float z, float duration, RotateKind kind = RotateKind.Shortest) =>
        Rotate(() => EulerZ(rect.Rotation), v => rect.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, v * MathF.PI / 180f), z, duration, kind)
            .SetTarget(rect);

    /// <summary>
    /// Works on LocalEulerZ directly in degrees, so it needs no conversion to and from a quaternion
    /// as the world version does.
    /// </summary>
    public static Tween LocalRotateTo(this RectTransform rect, float z, float duration, RotateKind kind = RotateKind.Shortest) =>
        Rotate(() => rect.LocalEulerZ, v => rect.LocalEulerZ = v, z, duration, kind).SetTarget(rect);

    /// <summary>Jumps to a world position: x and z move with progress, y arcs power high per jump and lands there.</summary>
    public static Tween JumpTo(this RectTransform rect, Vector3 world, float power, int jumps, float duration) =>
        Jump(() => rect.Position, v => rect.Position = v, world, power, jumps, duration).SetTarget(rect);

    public static Tween LocalJumpTo(this RectTransform rect, Vector3 local, float power, int jumps, float duration) =>
        Jump(() => rect.LocalPosition, v => rect.LocalPosition = v, local, power, jumps, duration).SetTarget(rect);

    /// <summary>
    /// Lifts the 2D position to a Vector3 with z = 0 so that it can share Jump, and drops z again
    /// when writing.
    /// </summary>
    public static Tween AnchorJumpTo(this RectTransform rect, Vector2 position, float power, int jumps, float duration) =>
        Jump(() => new Vector3(rect.AnchoredPosition, 0f), v => rect.AnchoredPosition = new Vector2(v.X, v.Y), new Vector3(position, 0f),
            power, jumps, duration).SetTarget(rect);

    /// <summary>Swings the local scale around its start by punch and comes back to it exactly.</summary>
    public static Tween PunchScale(this RectTransform rect, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(() => rect.LocalScale, v => rect.LocalScale = v, punch, duration, vibrato, elasticity).SetTarget(rect);

    /// <summary>
    /// The number of swings is vibrato × duration, at least one: 10 over 0.5 seconds gives 5. An
    /// elasticity of 0 removes the swings against the punch direction, and 1 keeps them at full
    /// size.
    /// </summary>
    public static Tween PunchPosition(this RectTransform rect, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(() => rect.LocalPosition, v => rect.LocalPosition = v, punch, duration, vibrato, elasticity).SetTarget(rect);

    /// <summary>Punches the local z rotation (degrees).</summary>
    public static Tween PunchRotation(this RectTransform rect, float punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Add(new PathTween<float>(() => rect.LocalEulerZ, v => rect.LocalEulerZ = v,
            start => u => start + punch * Motions.Punch(u, vibrato, elasticity, duration), duration)).SetTarget(rect);

    /// <summary>Shakes the local position in x and y and comes back to it exactly.</summary>
    public static Tween ShakePosition(this RectTransform rect, float duration, float strength, int vibrato = 10, float randomness = 90f) =>
        Tweens.Add(new PathTween<Vector3>(() => rect.LocalPosition, v => rect.LocalPosition = v, start =>
        {
            // Draws the random points once, when the path is made. Calling Shake inside the
            // returned function would pick a new path on every render and lose the smooth motion
            // between points.
            var offsets = Motions.Shake(strength, vibrato, randomness);
            return u => start + new Vector3(offsets(u), 0f);
        }, duration)).SetTarget(rect);

    public static Tween ShakeScale(this RectTransform rect, float duration, float strength, int vibrato = 10, float randomness = 90f) =>
        Tweens.Add(new PathTween<Vector3>(() => rect.LocalScale, v => rect.LocalScale = v, start =>
        {
            // The offsets are added to the scale, not multiplied, so a strength of 0.1 means the
            // same change at any starting scale. Z stays at its start value.
            var offsets = Motions.Shake(strength, vibrato, randomness);
            return u => start + new Vector3(offsets(u), 0f);
        }, duration)).SetTarget(rect);

    public static Tween ShakeRotation(this RectTransform rect, float duration, float strength, int vibrato = 10, float randomness = 90f) =>
        Tweens.Add(new PathTween<float>(() => rect.LocalEulerZ, v => rect.LocalEulerZ = v, start =>
        {
            var offsets = Motions.Shake(strength, vibrato, randomness);
            // An angle needs one number, so only the x part of the 2D offset is used, as degrees;
            // strength is thus the upper limit of the swing.
            return u => start + offsets(u).X;
        }, duration)).SetTarget(rect);

    static Tween Rotate(Func<float> getter, Action<float> setter, float z, float duration, RotateKind kind) =>
        Tweens.Add(new PathTween<float>(getter, setter, start =>
        {
            // The end is worked out here because Shortest and Relative depend on the start angle,
            // known only once the tween starts. From 30 with z = 90, Relative ends at 120, while
            // the default case ends at 90.
            var end = kind switch
            {
                RotateKind.Shortest => start + MathX.DeltaAngle(start, z),
                RotateKind.Relative => start + z,
                _ => z,
            };
            // Interpolates plain degrees without wrapping, so a Relative turn of 720 makes two
            // full turns. Progress beyond 1 from an overshooting ease swings past the end.
            return u => start + (end - start) * u;
        }, duration));

    static Tween Jump(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration)
    {
        // Checked here so that a bad count throws in the caller's own call, not later when the
        // path is built. With power 50 and 2 jumps, progress 0.25 is the top of the first arc, 50
        // above the straight line.
        ArgumentOutOfRangeException.ThrowIfLessThan(jumps, 1);
        return Tweens.Add(new PathTween<Vector3>(getter, setter, start => Motions.Jump(start, end, power, jumps), duration));
    }

    /// <summary>
    /// Duration is passed on to Motions.Punch as well as to the tween, because it sets the number
    /// of swings. The offset is 0 at full progress, so the last write is the start value itself.
    /// </summary>
    static Tween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity) =>
        Tweens.Add(new PathTween<Vector3>(getter, setter, start => u => start + punch * Motions.Punch(u, vibrato, elasticity, duration), duration));

    /// <summary>
    /// Takes the z angle out of a unit quaternion, in degrees from −180 to 180, so a rotation set
    /// as 270 reads back as −90. For a quarter turn, Z and W are both about 0.707, which gives
    /// Atan2(1, 0), or 90.
    /// </summary>
    static float EulerZ(Quaternion q) =>
        MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z)) * 180f / MathF.PI;
}
