/*
 * Sizes and shifts a fill rectangle so that its left edge stays put, and writes the matching
 * caption. Fill and caption are each optional.
 */
using System.Globalization;
using System.Numerics;
using Platform.Scenes;
using Platform.Text;

namespace Project.UI;

/// <summary>A bar filled from its left edge, with an optional caption in percent or as current/max.</summary>
public sealed class ProgressBarBehaviour : Behaviour
{
    [Serialized] RectTransform? _transformProgress;
    [Serialized] RichText? _txtProgress;
    [Serialized] ProgressBarType _enumType;
    /// <summary>
    /// Full width and starting position, null until the first SetProgress that has a fill.
    /// </summary>
    float? _defaultProgressBarWidth;
    float? _defaultProgressBarPosition;

    public RectTransform? TransformProgress { get => _transformProgress; set => _transformProgress = value; }

    public RichText? TxtProgress { get => _txtProgress; set => _txtProgress = value; }

    public ProgressBarType EnumType { get => _enumType; set => _enumType = value; }

    /// <summary>Shows current of max (max above 0); the fill's full width is taken at the first call.</summary>
    public void SetProgress(float current, float max)
    {
        current = Math.Clamp(current, 0f, max);
        if (_txtProgress != null)
        {
            // Percent rounds up, so 1 of 300 shows 1% and 299 of 300 already shows 100%.
            _txtProgress.Text = _enumType == ProgressBarType.CurrentMax
                ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current, max)
                : (int)MathF.Ceiling(current / max * 100f) + "%";
        }
        if (_transformProgress is not { } fill)
            return;
        // Captured before the resize below; reading the width on each call would shrink the bar
        // cumulatively.
        _defaultProgressBarWidth ??= fill.Size.X;
        _defaultProgressBarPosition ??= fill.AnchoredPosition.X;
        var full = _defaultProgressBarWidth.Value;
        var share = current / max;
        fill.SetSizeWithCurrentAnchors(Axis.Horizontal, share * full);
        // Resizing moves both edges around the pivot, so this shifts it back: full 200, pivot 0.5,
        // share 0.25 gives width 50 and x 75 lower, leaving the left edge at 100 below the start.
        var x = _defaultProgressBarPosition.Value - ((1f - share) * full * fill.Pivot.X);
        fill.AnchoredPosition = new Vector2(x, fill.AnchoredPosition.Y);
    }

    /// <summary>
    /// Toggles the caption's owner only; the fill is untouched.
    /// </summary>
    public void SetProgressVisibility(bool visible) => _txtProgress?.Owner.SetActive(visible);
}
