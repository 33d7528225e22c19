/*
 * Turns the state pushed in by the lobby mediator into visible objects and texts, and hands button
 * presses back through nullable actions. The mediator assigns those actions when it registers and
 * clears them when it is removed, so a press with no listener only plays the click sound. No
 * remaining time or eligibility is worked out here: the Show and Set methods draw what they are
 * given. Two routines run over time, one for the collected-coins animation and one for the short
 * wait after an ad.
 */
using System.Collections;
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Korvane.Constants;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Project.Hints;

namespace Project.Lobby;

/// <summary>The lobby's row of feature buttons with the bonus countdowns, the gift counter and the collection badges.</summary>
public sealed partial class LobbyButtonsPanelBehaviour : LayeredUIComponentBehaviour
{
    const string TimeParameter = "TIME";
    const float HourlyBonusAnimationSeconds = 2f;
    const float HourlyBonusRise = 96f;
    const float AfterAdsSeconds = 0.2f;

    [Serialized] SceneObject? _btnGifts;
    [Serialized] SceneObject? _btnHourlyBonus;
    [Serialized] SceneObject? _dailyBonusTimer;
    [Serialized] Text? _txtDailyBonusTimer;
    [Serialized] SceneObject? _hourlyBonusTimer;
    [Serialized] LocalizationParams? _txtHourlyBonusTimer;
    [Serialized] SceneObject? _dailyBonusCounter;
    [Serialized] SceneObject? _giftsCounter;
    [Serialized] Text? _txtGiftsCounter;
    [Serialized] SceneObject? _hourlyBonusAnimation;
    [Serialized] TextBase? _hourlyBonusAmount;
    /// <summary>
    /// Resting position of the coin animation, captured on the first play only. A later play may
    /// find the object partway through its rise, so reading the position again then would let the
    /// start drift upwards.
    /// </summary>
    System.Numerics.Vector2? _hourlyBonusHome;
    [Serialized] SceneObject? _hourlyBonusCoinAnimation;
    [Serialized] HintAreaBehaviour? _dailyBonusHintArea;
    [Serialized] SceneObject? _collectionStatusMiddle;
    [Serialized] SceneObject? _collectionStatusHigh;

    public Action? ShowCollectionsAction { get; set; }
    public Action? ShowCardsCollectionsAction { get; set; }
    public Action? ShowGiftsAction { get; set; }
    public Action? ShowHourlyBonusAction { get; set; }
    public Action? ShowDailyBonusAction { get; set; }
    public Action? ShowWorldTournamentAction { get; set; }
    public Action? ShowGiftCenterAfterAdsAction { get; set; }
    public Action? ShowDailyBonusAfterAdsAction { get; set; }

    public HintAreaBehaviour? DailyBonusHintArea => _dailyBonusHintArea;

    public SceneObject? CollectionStatusMiddle => _collectionStatusMiddle;

    public SceneObject? CollectionStatusHigh => _collectionStatusHigh;

    public void ShowDailyBonusTimer(string text)
    {
        // Timer and counter exclude each other: this method and ShowDailyBonusReady set both
        // flags, in opposite ways.
        _dailyBonusTimer?.SetActive(true);
        if (_txtDailyBonusTimer != null)
            _txtDailyBonusTimer.Text = text;
        _dailyBonusCounter?.SetActive(false);
    }

    public void ShowDailyBonusReady()
    {
        _dailyBonusTimer?.SetActive(false);
        _dailyBonusCounter?.SetActive(true);
    }

    public void ShowHourlyBonusTimer(string text)
    {
        // Unlike the daily button, the hourly one disappears during its countdown, so it cannot be
        // pressed until ShowHourlyBonusReady brings it back.
        _btnHourlyBonus?.SetActive(false);
        _hourlyBonusTimer?.SetActive(true);
        _txtHourlyBonusTimer?.SetParameterValue(TimeParameter, text);
        // The pattern covers both a missing object and one already off, so repeated countdown
        // updates switch it only once.
        if (_hourlyBonusCoinAnimation is { ActiveSelf: true })
            _hourlyBonusCoinAnimation.SetActive(false);
    }

    public void ShowHourlyBonusReady()
    {
        _btnHourlyBonus?.SetActive(true);
        _hourlyBonusTimer?.SetActive(false);
        if (_hourlyBonusCoinAnimation is { ActiveSelf: false })
            _hourlyBonusCoinAnimation.SetActive(true);
    }

    public void SetGiftsCounter(int count)
    {
        // Zero hides the badge, though its text is still written.
        _giftsCounter?.SetActive(count > 0);
        if (_txtGiftsCounter != null)
            _txtGiftsCounter.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetCollectionStatus(int status)
    {
        // Status 1 lights only the middle badge, 2 only the high one, and any other value, such as
        // 0, hides both.
        _collectionStatusMiddle?.SetActive(status == 1);
        _collectionStatusHigh?.SetActive(status == 2);
    }

    public void SetGiftsVisibility(bool visible) => _btnGifts?.SetActive(visible);

    /// <summary>Waits a moment after an interstitial before opening what the press asked for.</summary>
    public void ShowDelay(PLACE place) => StartRoutine(ShowAfterAds(place));

    public void OnClickHourlyBonus()
    {
        PlayClick();
        ShowHourlyBonusAction?.Invoke();
    }

    /// <summary>
    /// The collected coins rise from the button, "+" and the amount the server paid, for two seconds; it plays when
    /// the answer has credited them, so a refused collection shows nothing.
    /// </summary>
    public void PlayHourlyBonusCollected(int amount)
    {
        if (_hourlyBonusAnimation == null)
            return;
        if (_hourlyBonusAmount != null)
            _hourlyBonusAmount.Text = "+" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        StartRoutine(PlayHourlyBonusAnimation(_hourlyBonusAnimation));
    }

    public void OnClickDailyBonus()
    {
        PlayClick();
        ShowDailyBonusAction?.Invoke();
    }

    public void OnClickGifts()
    {
        PlayClick();
        ShowGiftsAction?.Invoke();
    }

    public void OnClickCollections()
    {
        PlayClick();
        ShowCollectionsAction?.Invoke();
    }

    public void OnClickCardsCollections()
    {
        PlayClick();
        ShowCardsCollectionsAction?.Invoke();
    }

    public void OnClickWorldTournament()
    {
        PlayClick();
        ShowWorldTournamentAction?.Invoke();
    }

    IEnumerator PlayHourlyBonusAnimation(SceneObject animation)
    {
        var rect = animation.Rect;
        _hourlyBonusHome ??= rect.AnchoredPosition;
        var home = _hourlyBonusHome.Value;
        // Stops a rise left from an earlier play, which would otherwise keep moving the rect after
        // the reset below. It is found through the Target set on the tween.
        Tweens.Kill(rect);
        rect.AnchoredPosition = home;
        animation.SetActive(true);
        // The end is computed from the stored home, not the current position: a home Y of 10 ends
        // at 106.
        rect.AnchorPosYTo(home.Y + HourlyBonusRise, HourlyBonusAnimationSeconds).SetEase(Ease.OutCubic).Target = rect;
        if (animation.GetComponent<CanvasGroup>() is { } group)
        {
            // The previous play faded the group to 0, so without this reset the coins would stay
            // invisible. With no CanvasGroup they rise without fading.
            group.Alpha = 1f;
            Tweens.Kill(group);
            // With two seconds in all, the coins stay opaque for the first second and fade out
            // during the second.
            var fade = group.FadeTo(0f, HourlyBonusAnimationSeconds / 2f).SetDelay(HourlyBonusAnimationSeconds / 2f);
            fade.Target = group;
        }
        yield return new WaitSeconds(HourlyBonusAnimationSeconds);
        // Hidden before moving home, so the jump back is not seen.
        animation.SetActive(false);
        rect.AnchoredPosition = home;
    }

    IEnumerator ShowAfterAds(PLACE place)
    {
        yield return new WaitSeconds(AfterAdsSeconds);
        // The action is read after the wait, so one cleared meanwhile is not called. Places other
        // than these two open nothing.
        if (place == PLACE.gift_center)
            ShowGiftCenterAfterAdsAction?.Invoke();
        else if (place == PLACE.daily_bonus)
            ShowDailyBonusAfterAdsAction?.Invoke();
    }

    void PlayClick() => SoundManager?.Play(SoundsCode.Click);
}
