/*
 * Builds tweens for visual properties by handing Tweens.To a getter, a setter and an end value,
 * then naming the changed object with SetTarget. Material properties are looked up by name once,
 * when the tween is created, and the delegates reuse the id.
 */
using Platform.Rendering;

namespace Platform.Tweens;

/// <summary>Tweens of how things look: alpha, colour and fill of graphics and canvas groups, and material properties.</summary>
public static class LookTweens
{
    public static Tween FadeTo(this IHasAlpha target, float alpha, float duration) =>
        Tweens.To(() => target.Alpha, v => target.Alpha = v, alpha, duration).SetTarget(target);

    public static Tween ColorTo(this IHasColor target, Color color, float duration) =>
        Tweens.To(() => target.Color, v => target.Color = v, color, duration).SetTarget(target);

    /// <summary>
    /// Only written values are clamped, not the end value: going from 0 to 2 fills up halfway
    /// through the eased progress and then stays at 1.
    /// </summary>
    public static Tween FillTo(this IHasFill target, float amount, float duration) =>
        Tweens.To(() => target.FillAmount, v => target.FillAmount = Math.Clamp(v, 0f, 1f), amount, duration).SetTarget(target);

    /// <summary>The alpha of a colour property of the material.</summary>
    public static Tween FadeTo(this Material material, float alpha, float duration, string property = "_Color")
    {
        var id = Material.PropertyToId(property);
        // Reads the colour again on each write and replaces only its alpha, so red, green and blue
        // changed meanwhile are kept.
        return Tweens.To(() => material.GetColor(id).A, v => material.SetColor(id, material.GetColor(id).WithAlpha(v)), alpha, duration)
            .SetTarget(material);
    }

    public static Tween FloatTo(this Material material, string property, float value, float duration)
    {
        var id = Material.PropertyToId(property);
        return Tweens.To(() => material.GetFloat(id), v => material.SetFloat(id, v), value, duration).SetTarget(material);
    }

    public static Tween ColorTo(this Material material, string property, Color color, float duration)
    {
        var id = Material.PropertyToId(property);
        return Tweens.To(() => material.GetColor(id), v => material.SetColor(id, v), color, duration).SetTarget(material);
    }
}
