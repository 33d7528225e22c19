/*
 * Keeps a popup for one basket up to date while its cooldown lasts. Show stores the basket id,
 * resolves the services and starts Countdown, which rewrites the timer, price and video button
 * about once a second and closes the popup after the end time. Play and WatchAds both lead to
 * SkipBasketCooldownForCouple, the first after taking the price, the second from the video's
 * callback.
 */
using System.Collections;
using System.Globalization;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// Offers to end a resting basket's cooldown: for its price in stars, or for a video when one is ready. It closes
/// by itself when the cooldown runs out.
/// </summary>
public sealed class IndependenceUISkipCooldownPopup : Behaviour
{
    const double RefreshCooldownInterval = 1;

    /// <summary>
    /// This only declares how the two fields are filled; the assignment happens when Show resolves
    /// the services, so both fields can be null before that.
    /// </summary>
    static IndependenceUISkipCooldownPopup()
    {
        ServiceDeclarations.InjectService<IndependenceUISkipCooldownPopup, IndependenceDayGameController>((p, c) => p._gameController = c, warnOnce: true);
        ServiceDeclarations.InjectService<IndependenceUISkipCooldownPopup, IAdsManager>((p, a) => p._adsManager = a, warnOnce: true);
    }

    IndependenceDayGameController? _gameController;
    IAdsManager? _adsManager;
    [Serialized] Text? TimerTxt;
    [Serialized] Text? PlayPriceTxt;
    [Serialized] SceneObject? _watchAdsButton;
    string _coupleId = "";

    public bool IsActive => Owner.ActiveSelf;

    public string BasketId => _coupleId;

    public string Timer => TimerTxt?.Text ?? "";

    public string Price => PlayPriceTxt?.Text ?? "";

    public bool IsWatchShown => _watchAdsButton is { ActiveSelf: true };

    public void Wire(Text timer, Text price, SceneObject watchAdsButton) => (TimerTxt, PlayPriceTxt, _watchAdsButton) = (timer, price, watchAdsButton);

    public void Show(string basketId)
    {
        // The id is stored before the routine starts, because Countdown reads it on each pass.
        // Close leaves it in place, and Play still needs it after closing.
        _coupleId = basketId;
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        Owner.SetActive(true);
        StartRoutine(Countdown());
    }

    IEnumerator Countdown()
    {
        while (Owner.ActiveSelf && _gameController != null)
        {
            var end = _gameController.CheckBasketCooldownTimeEnd(_coupleId);
            var now = DeviceClock.Current.LocalNow;
            if (TimerTxt != null)
                TimerTxt.Text = IndependenceBasketUI.TimeText(end - now);
            // The comparison is strict: with an end of 12:00:05, a pass at exactly 12:00:05 keeps
            // the popup open and the next one, a second later, closes it.
            if (end < now)
            {
                Close();
                yield break;
            }
            if (PlayPriceTxt != null)
                PlayPriceTxt.Text = _gameController.GetSkipBasketCooldownPrice(_coupleId).ToString(CultureInfo.InvariantCulture);
            // Readiness is asked again on each pass, so the button appears or goes while the popup
            // is open.
            _watchAdsButton?.SetActive(IsAdReady());
            yield return Wait.RealSeconds(RefreshCooldownInterval);
        }
    }

    bool IsAdReady() => _adsManager != null && _adsManager.IsAdsAvailibleOnThisStore() && _adsManager.IsAnyRewardedReady(PLACE.holiday_events);

    public void Close() => Owner.SetActive(false);

    /// <summary>Pays the skip in stars; short of them, the no-currency popup says so and nothing changes.</summary>
    public void Play()
    {
        Close();
        // The popup is already closed here, so it goes away whether or not the player can pay.
        if (_gameController == null || !_gameController.CheckEnoughCurrencyById(_gameController.GetSkipBasketCooldownPrice(_coupleId)))
            return;
        _gameController.RemoveCurrency(_gameController.GetSkipBasketCooldownPrice(_coupleId));
        _gameController.SkipBasketCooldownForCouple(_coupleId);
    }

    /// <summary>The popup closes at once; the cooldown ends only when the video completes.</summary>
    public void WatchAds()
    {
        if (IsAdReady() && _gameController != null)
        {
            // The callback can run after this popup has been shown for another basket, so it keeps
            // its own copy of the id instead of reading the field.
            var controller = _gameController;
            var basket = _coupleId;
            _adsManager!.ShowRewarded(PLACE.holiday_events, "", () => controller.SkipBasketCooldownForCouple(basket));
        }
        Close();
    }
}
