/*
 * Switches the tutorial's pointers and hints on and off, and keeps the card-choice hints clear of
 * a bottom ad banner. The public methods are called by TutorialMediator and only change what is
 * active or where it stands. The banner is handled apart from them, in OnLateFrame, which compares
 * its height with the state of the last pass and moves the hints through TutorialBubbleBehaviour.
 */
using System.Numerics;
using Engine;
using Engine.UI.Impl;
using Korvane.Ads;
using Korvane.Services;
using Platform.Scenes;
using DeviceScreen = Platform.Device.Screen;

namespace Tutorial.Views;

/// <summary>
/// The tutorial overlay: simple steps indexed by step code, the arrow on the cell to daub, the pointer at a card's
/// bingo button and the two texts of the choose-cards step.
/// </summary>
public partial class TutorialBehaviour : LayeredUIComponentBehaviour
{
    const int FewCards = 3;
    const string NoStepFormat = "The tutorial view has no step {0}";

    /// <summary>
    /// Order must follow TutorialStepCode: 0 lobby, 1 card choice, 3 booster. Slot 2 is null
    /// because the cell step has its own arrow, so asking for it does nothing, while an index
    /// outside the list is logged.
    /// </summary>
    [Serialized] List<TutorialStepBehaviour?> _steps = [];
    [Serialized] SceneObject? _stepCellArrow;
    [Serialized] SceneObject? _stepBingo;
    [Serialized] SceneObject? _txtSelect2Cards;
    [Serialized] SceneObject? _txtSelectManyCards;

    // Along the bottom edge the card-choice hints lie where the ad banner stands: while one is up they move into the
    // free corner right of the card choice, above the banner, and the pointer shrinks to stay over it.
    [Serialized] bool _hintsClearOfBanner;
    [Serialized] RectTransform? _chooseCardsHand;
    [Serialized] Vector2 _cornerHintSize;
    readonly Dictionary<SceneObject, Vector2> _homeSizes = [];
    Vector3? _handHome;
    bool _hintsInCorner;

    const float CornerMargin = 12f;
    const float CornerHandScale = 0.6f;

    public void HideSteps()
    {
        foreach (var step in _steps)
            step?.SetActive(false);
        SetShown(_stepCellArrow, false);
        SetShown(_stepBingo, false);
    }

    public void SetActiveSimpleStep(int step, bool active)
    {
        if (step < 0 || step >= _steps.Count)
        {
            Log.Error(string.Format(NoStepFormat, step));
            return;
        }
        _steps[step]?.SetActive(active);
    }

    public void UpdateCellStep(bool show, Vector3 position)
    {
        if (_stepCellArrow == null)
            return;
        _stepCellArrow.Rect.Position = position;
        SetShown(_stepCellArrow, show);
    }

    /// <summary>
    /// Hiding this step also takes down the cell arrow. The pointer keeps its own Z and takes only
    /// X and Y from the position.
    /// </summary>
    public void UpdateBingoStep(bool show, Vector3 position)
    {
        if (_stepBingo != null)
        {
            SetShown(_stepBingo, show);
            _stepBingo.Rect.Position = new Vector3(position.X, position.Y, _stepBingo.Rect.Position.Z);
        }
        if (!show)
            SetShown(_stepCellArrow, false);
    }

    /// <summary>
    /// Two cards show the first text; three or more show the second.
    /// </summary>
    public void ChangeTextTooltip(int count)
    {
        SetShown(_txtSelect2Cards, count < FewCards);
        SetShown(_txtSelectManyCards, count >= FewCards);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!_hintsClearOfBanner || _chooseCardsHand == null)
            return;
        var bannerPixels = _steps.Count > 1 && _steps[1] is { Owner.ActiveInHierarchy: true } ? BottomBannerPixels() : 0;
        // Once the banner or the step is gone, one more pass runs with no corner to restore sizes
        // and scale; after that the flag is false and frames end here.
        if (bannerPixels <= 0 && !_hintsInCorner)
            return;
        // Taken once, before the first shrink, so the factor never compounds: a scale of 1 stays
        // at 0.6 on each frame.
        _handHome ??= _chooseCardsHand.LocalScale;
        Vector3? corner = null;
        if (bannerPixels > 0)
        {
            var root = Owner.Rect;
            var size = root.Size;
            // Turns screen pixels into the overlay's units: 100 pixels on a screen 1080 high, with
            // an overlay 720 high, give about 66.7.
            var banner = bannerPixels * size.Y / Math.Max(1, DeviceScreen.Height);
            // Local coordinates start at the pivot, so the right edge is at width × (1 − pivot).
            // With width 1280, pivot 0.5 and a hint 290 wide, the centre's X is 640 − 12 − 145 =
            // 483.
            corner = root.TransformPoint(new Vector3(
                size.X * (1f - root.Pivot.X) - CornerMargin - _cornerHintSize.X / 2f,
                -size.Y * root.Pivot.Y + banner + CornerMargin + _cornerHintSize.Y / 2f, 0f));
        }
        foreach (var hint in new[] { _txtSelect2Cards, _txtSelectManyCards })
        {
            if (hint == null)
                continue;
            if (!_homeSizes.ContainsKey(hint))
                _homeSizes[hint] = hint.Rect.SizeDelta;
            hint.Rect.SizeDelta = corner == null ? _homeSizes[hint] : _cornerHintSize;
            // Only stores the point; the bubble moves itself in its own late frame, and null sends
            // it back to its template place.
            hint.GetComponent<TutorialBubbleBehaviour>()?.PlaceAt(corner);
        }
        _chooseCardsHand.LocalScale = corner == null ? _handHome.Value : _handHome.Value * CornerHandScale;
        _hintsInCorner = corner != null;
    }

    /// <summary>
    /// Zero when there is no ads manager, no offsets or no bottom entry, which the caller treats as
    /// no banner.
    /// </summary>
    static int BottomBannerPixels() =>
        ServiceLocator.Get<IAdsManager>(withoutWarnings: true)?.GetBannerOffsets() is { } offsets && offsets.TryGetValue(BANNER_POS.BOTTOM, out var bottom) ? bottom : 0;

    static void SetShown(SceneObject? obj, bool shown)
    {
        if (obj != null && obj.ActiveSelf != shown)
            obj.SetActive(shown);
    }
}
