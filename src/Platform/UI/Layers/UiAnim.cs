using System.Numerics;
using Platform.Tweens;

namespace Platform.UI.Layers;

/// <summary>
/// One part of an element's in or out animation. In an in-list <see cref="Value"/> is where it starts (it runs to
/// the rest value); in an out-list it is where it ends. Move: an offset from rest, or a direction; scale; alpha; z degrees.
/// </summary>
public readonly record struct UiAnim(UiAnimKind Kind, Vector3 Value, float Duration, float Delay = 0f, Ease Ease = Ease.OutQuad, UiDirection Direction = UiDirection.None)
{
    public static UiAnim SlideFrom(UiDirection direction, float duration, Ease ease = Ease.OutQuad) =>
        new(UiAnimKind.Move, Vector3.Zero, duration, 0f, ease, direction);

    public static UiAnim SlideTo(UiDirection direction, float duration, Ease ease = Ease.InQuad) =>
        new(UiAnimKind.Move, Vector3.Zero, duration, 0f, ease, direction);

    public static UiAnim MoveFrom(Vector2 offset, float duration, Ease ease = Ease.OutQuad) =>
        new(UiAnimKind.Move, new Vector3(offset, 0f), duration, 0f, ease);

    public static UiAnim ScaleFrom(float scale, float duration, Ease ease = Ease.OutQuad) =>
        new(UiAnimKind.Scale, new Vector3(scale, scale, 1f), duration, 0f, ease);

    public static UiAnim ScaleTo(float scale, float duration, Ease ease = Ease.InQuad) =>
        new(UiAnimKind.Scale, new Vector3(scale, scale, 1f), duration, 0f, ease);

    public static UiAnim FadeFrom(float alpha, float duration, Ease ease = Ease.Linear) =>
        new(UiAnimKind.Fade, new Vector3(alpha, 0f, 0f), duration, 0f, ease);

    public static UiAnim FadeTo(float alpha, float duration, Ease ease = Ease.Linear) =>
        new(UiAnimKind.Fade, new Vector3(alpha, 0f, 0f), duration, 0f, ease);

    public static UiAnim RotateFrom(float degrees, float duration, Ease ease = Ease.OutQuad) =>
        new(UiAnimKind.Rotate, new Vector3(0f, 0f, degrees), duration, 0f, ease);

    public UiAnim After(float delay) => this with { Delay = delay };

    /// <summary>The whole time it takes, delay included.</summary>
    public float Length => Delay + Duration;
}
