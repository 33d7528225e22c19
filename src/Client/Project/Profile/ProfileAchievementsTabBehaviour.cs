/*
 * Offers the root for the achievement rows, writes the completed count and scrolls to a row.
 * MoveToElement starts a routine that turns the row's index into a normalized scroll position and
 * moves a little closer each frame.
 */
using System.Collections;
using System.Globalization;
using Engine.UI.Impl;
using Platform.Hosting;
using Platform.Localization;
using Platform.Scenes;
using Platform.UI;

namespace Project.Profile;

/// <summary>The profile's achievements tab: a scrolling list of achievement rows and the completed count.</summary>
public sealed partial class ProfileAchievementsTabBehaviour : LayeredUIComponentBehaviour
{
    const string AmountParameter = "AMOUNT";
    const string MaxParameter = "MAX";
    /// <summary>
    /// One hundredth of the scroll range; within it the routine ends without a last correction.
    /// </summary>
    const float CloseEnough = 0.01f;

    [Serialized] RectTransform? _rowRoot;
    [Serialized] LocalizationParams? _completedCount;
    Routine? _scrollRoutine;

    public RectTransform? RowRoot => _rowRoot;

    public void SetAchievementsCompleted(int completed, int total)
    {
        _completedCount?.SetParameterValue(AmountParameter, completed.ToString(CultureInfo.InvariantCulture), localize: false);
        _completedCount?.SetParameterValue(MaxParameter, total.ToString(CultureInfo.InvariantCulture), localize: false);
    }

    /// <summary>Scrolls the list towards the row, one whole scroll length a second at most; a new request stops the last.</summary>
    public void MoveToElement(int index, int rows)
    {
        StopRoutine(_scrollRoutine);
        _scrollRoutine = StartRoutine(MoveToElementRoutine(index, rows));
    }

    IEnumerator MoveToElementRoutine(int index, int rows)
    {
        // Fewer than two rows give nothing to scroll through, and rows - 1 would be zero in the
        // division below.
        if (rows < 2 || _rowRoot == null)
            yield break;
        var scroll = FindScroll(_rowRoot);
        if (scroll == null)
            yield break;
        var fraction = (float)index / (rows - 1);
        // The vertical position is 1 at the top and 0 at the bottom, so the fraction is turned
        // round: index 1 of 5 rows gives 1 - 0.25 = 0.75.
        var target = scroll.Horizontal && !scroll.Vertical ? fraction : 1f - fraction;
        while (true)
        {
            var now = scroll.Horizontal && !scroll.Vertical ? scroll.HorizontalNormalized : scroll.VerticalNormalized;
            if (Math.Abs(now - target) <= CloseEnough)
                yield break;
            // The frame's time limits the step both ways: a frame of 0.02 s moves at most 0.02. A
            // shorter rest is taken whole, so the target is not overshot.
            var step = Math.Clamp(target - now, -FrameTime.Delta, FrameTime.Delta);
            if (scroll.Horizontal && !scroll.Vertical)
                scroll.HorizontalNormalized = now + step;
            else
                scroll.VerticalNormalized = now + step;
            yield return null;
        }
    }

    /// <summary>
    /// Climbs from the parent, so a ScrollView on the given rect itself is not considered; the
    /// nearest one above wins.
    /// </summary>
    static ScrollView? FindScroll(RectTransform rect)
    {
        for (var parent = rect.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Owner.GetComponent<ScrollView>() is { } scroll)
                return scroll;
        }
        return null;
    }
}
