/*
 * Runs the popup that offers ways to finish a growing cell. Show stores the cell, sets up the
 * buttons, listens for rewarded videos becoming ready and starts a countdown that rewrites the
 * time and closes the popup when growth is about over. A watched video ends the growth through the
 * controller and closes at once, while a currency skip leaves the closing to the countdown. Hiding
 * the popup drops the ad subscription, and the next Show makes it again.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>A growing cell was tapped or landed on: finish it now by a rewarded video, for holiday currency, or become VIP.</summary>
public sealed partial class ThanksgivingUINotGrowYetPopup : Behaviour
{
    /// <summary>
    /// Seconds between countdown ticks, and so the longest usual delay before a skip paid in
    /// currency closes the popup.
    /// </summary>
    public const float RefreshGrowInterval = 1f;

    static ThanksgivingUINotGrowYetPopup()
    {
        ServiceDeclarations.InjectService<ThanksgivingUINotGrowYetPopup, ThanksgivingGameController>((p, s) => p._thanksgivingGameController = s, warnOnce: true);
        ServiceDeclarations.InjectService<ThanksgivingUINotGrowYetPopup, IAdsManager>((p, s) => p._adsManager = s, warnOnce: true);
    }

    ThanksgivingGameController? _thanksgivingGameController;
    IAdsManager? _adsManager;
    [Serialized] Text? _growTimeText;
    [Serialized] SceneObject? _adsButton;
    [Serialized] SceneObject? _vipButton;
    [Serialized] SceneObject? _currencyButton;
    [Serialized] Text? _currencyButtonText;
    int _cellIndex;
    /// <summary>
    /// The ad manager currently subscribed to; null means no subscription.
    /// </summary>
    IAdsManager? _listenedAds;

    public bool IsActive => Owner.ActiveSelf;

    public int CellIndex => _cellIndex;

    public void Show(int cellIndex)
    {
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        _cellIndex = cellIndex;
        // Must come before the countdown starts, because its loop ends at once while IsActive is
        // false.
        Owner.SetActive(true);
        if (_thanksgivingGameController is not { } controller)
            return;
        _vipButton?.SetActive(!controller.IsVipStatus);
        _currencyButton?.SetActive(controller.ShowGrowSkipButton);
        if (_currencyButtonText != null)
            _currencyButtonText.Text = controller.GetSkipGrowPrice(cellIndex).ToString(CultureInfo.InvariantCulture);
        UpdateAdsButton();
        // The null check keeps a second Show on an open popup from subscribing twice.
        if (_adsManager != null && _listenedAds == null)
        {
            _listenedAds = _adsManager;
            _adsManager.RewardReady += UpdateAdsButton;
        }
        StartRoutine(Countdown());
    }

    protected override void OnDisabled()
    {
        // Close deactivates the owner, which leads here; clearing the field lets the next Show
        // subscribe again.
        if (_listenedAds != null)
            _listenedAds.RewardReady -= UpdateAdsButton;
        _listenedAds = null;
        base.OnDisabled();
    }

    public void UpdateAdsButton()
    {
        if (_adsButton == null || _adsManager == null)
            return;
        _adsButton.SetActive(_adsManager.IsAnyRewardedReady(PLACE.holiday_events));
    }

    IEnumerator Countdown()
    {
        var wait = Wait.RealSeconds(RefreshGrowInterval);
        while (IsActive && _thanksgivingGameController != null)
        {
            // Read again on every tick, so a growth end moved by a skip is noticed.
            var end = _thanksgivingGameController.CheckCellGrowTimeEnd(_cellIndex);
            var now = DeviceClock.Current.LocalNow;
            // An end already past shows as zero rather than as a negative time.
            if (_growTimeText != null)
                _growTimeText.Text = ThanksgivingCell.FormatTime(end > now ? end - now : TimeSpan.Zero);
            // Closes with a second or less left: at 1.4 seconds it waits once more, and the next
            // tick finds about 0.4 and closes.
            if ((end - now).TotalSeconds <= 1)
            {
                Close();
                yield break;
            }
            yield return wait;
        }
    }

    public void WatchAds()
    {
        if (_adsManager == null)
        {
            Log.Warn("AdsManager is null!");
            // Without an ad manager the editor runs the reward callback directly; elsewhere the
            // click only logs a warning.
            if (Platform.Hosting.App.IsEditor)
                OnRewardedAdsWatched();
            return;
        }
        // Growth ends only in the callback, not when the video is requested.
        _adsManager.ShowRewarded(PLACE.holiday_events, "", OnRewardedAdsWatched);
    }

    public void OnRewardedAdsWatched()
    {
        _thanksgivingGameController?.CellGrowTimeEnd(_cellIndex);
        Close();
    }

    /// <summary>After a successful skip the countdown closes the popup at its next tick.</summary>
    public void BuyForCurrency() => _thanksgivingGameController?.SkipGrow(_cellIndex);

    public void BuyVip()
    {
        Close();
        _thanksgivingGameController?.ShowPopupVip();
    }

    public void Close() => Owner.SetActive(false);
}
