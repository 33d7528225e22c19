/*
 * Turns linear progress into eased progress, one formula per curve. Evaluate settles both ends
 * first, then picks the formula; the Out forms reuse the In shape as 1 − in(1 − t), and the InOut
 * forms join two half-size copies at t = 0.5. Nothing is stored between calls, so a result depends
 * on the arguments alone.
 */
namespace Platform.Tweens;

/// <summary>Evaluates the <see cref="Ease"/> curves.</summary>
public static class Eases
{
    /// <summary>
    /// Also acts as a marker: InElastic takes exactly this value to mean that no amplitude was
    /// given.
    /// </summary>
    public const float DefaultOvershoot = 1.70158f;
    public const float DefaultPeriod = 0.3f;

    /// <param name="overshoot">Back: the overshoot; Elastic: the amplitude (at least 1).</param>
    /// <param name="period">Elastic only.</param>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot, float period = DefaultPeriod)
    {
        // Pins both ends exactly. Without this InExpo would start at 2^-10, about 0.001, instead
        // of 0. It also means an unknown ease throws only for t strictly between 0 and 1.
        if (t <= 0f)
            return 0f;
        if (t >= 1f)
            return 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => InOut(t, static u => u * u),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InOutCubic => InOut(t, static u => u * u * u),
            Ease.InQuart => MathF.Pow(t, 4f),
            Ease.OutQuart => 1f - MathF.Pow(1f - t, 4f),
            Ease.InOutQuart => InOut(t, static u => MathF.Pow(u, 4f)),
            Ease.InQuint => MathF.Pow(t, 5f),
            Ease.OutQuint => 1f - MathF.Pow(1f - t, 5f),
            Ease.InOutQuint => InOut(t, static u => MathF.Pow(u, 5f)),
            Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => InOut(t, static u => MathF.Pow(2f, 10f * u - 10f)),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => InOut(t, static u => 1f - MathF.Sqrt(1f - u * u)),
            Ease.InBack => InBack(t, overshoot),
            Ease.OutBack => 1f - InBack(1f - t, overshoot),
            Ease.InOutBack => t < 0.5f ? InBack(2f * t, overshoot * 1.525f) / 2f : 1f - InBack(2f - 2f * t, overshoot * 1.525f) / 2f,
            Ease.InElastic => InElastic(t, overshoot, period),
            Ease.OutElastic => 1f - InElastic(1f - t, overshoot, period),
            Ease.InOutElastic => t < 0.5f ? InElastic(2f * t, overshoot, period) / 2f : 1f - InElastic(2f - 2f * t, overshoot, period) / 2f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
        };
    }

    // Symmetric in-out from an "in" curve: the first half eases in, the second mirrors it.
    static float InOut(float t, Func<float, float> easeIn) =>
        t < 0.5f ? easeIn(2f * t) / 2f : 1f - easeIn(2f - 2f * t) / 2f;

    /// <summary>
    /// Below zero while t &lt; s / (s + 1), about 0.63 for the default overshoot, then climbs to 1
    /// at t = 1.
    /// </summary>
    static float InBack(float t, float s) => t * t * ((s + 1f) * t - s);

    static float InElastic(float t, float amplitude, float period)
    {
        // An amplitude under 1 is raised to 1, since Asin(1 / a) would otherwise be NaN. The shift
        // makes the sine equal −1/a at t = 1, so the curve ends on 1 for any valid amplitude.
        var a = MathF.Max(1f, amplitude == DefaultOvershoot ? 1f : amplitude);
        var shift = period / (2f * MathF.PI) * MathF.Asin(1f / a);
        return -(a * MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1f - shift) * 2f * MathF.PI / period));
    }

    static float OutBounce(float t)
    {
        // Four parabolas that meet at height 1. As n = d × d, the first reaches 1 at t = 1/d. Each
        // later branch moves t to its own lowest point before squaring: t = 0.5 becomes −0.045,
        // giving 0.0156 + 0.75 = 0.766.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d)
            return n * t * t;
        if (t < 2f / d)
            return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d)
            return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
