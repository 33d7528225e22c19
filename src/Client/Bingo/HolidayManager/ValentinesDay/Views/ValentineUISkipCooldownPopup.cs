using System.Globalization;
using HolidayManager.API;
using Korvane.Constants;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.ValentinesDay.Views;

/// <summary>Frees a cooling couple at once: for the price of its started hours left, or for a rewarded video.</summary>
public class ValentineUISkipCooldownPopup : Behaviour
{
    const double RefreshCooldownInterval = 1.0;

    [Serialized] Text? TimerTxt;
    [Serialized] Text? PlayPriceTxt;
    [Serialized] SceneObject? _watchAdsButton;
    [Serialized] CouplesGameController? _gameController;
    int _coupleId;
    double _nextRefresh;

    public bool IsActive => Owner.ActiveSelf;

    public int CoupleId => _coupleId;

    public string Price => PlayPriceTxt?.Text ?? "";

    public bool IsWatchAdsShown => _watchAdsButton is { ActiveSelf: true };

    public void Wire(CouplesGameController controller, Text timer, Text price, SceneObject watchAds) =>
        (_gameController, TimerTxt, PlayPriceTxt, _watchAdsButton) = (controller, timer, price, watchAds);

    public void Show(int coupleId)
    {
        _coupleId = coupleId;
        Owner.SetActive(true);
        Refresh();
    }

    public void Close() => Owner.SetActive(false);

    protected override void OnFrame()
    {
        if (FrameTime.RealTimeSinceStartup >= _nextRefresh)
            Refresh();
    }

    void Refresh()
    {
        if (_gameController == null)
            return;
        _nextRefresh = FrameTime.RealTimeSinceStartup + RefreshCooldownInterval;
        var end = _gameController.CheckCooldownTimeEnd(_coupleId);
        var now = DeviceClock.Current.LocalNow;
        if (TimerTxt != null)
            TimerTxt.Text = ValentineMapObjectComponent.TimeLeft(end - now);
        if (end < now)
        {
            Close();
            return;
        }
        if (PlayPriceTxt != null)
            PlayPriceTxt.Text = _gameController.GetSkipCooldownPrice(_coupleId).ToString(CultureInfo.InvariantCulture);
        _watchAdsButton?.SetActive(AdReady);
    }

    bool AdReady => _gameController?.AdsManager is { } ads && ads.IsAdsAvailibleOnThisStore() && ads.IsAnyRewardedReady(PLACE.holiday_events);

    /// <summary>Charges the price of the moment of the tap.</summary>
    public void Play()
    {
        Close();
        if (_gameController == null)
            return;
        var price = _gameController.GetSkipCooldownPrice(_coupleId);
        if (_gameController.HolidayCurrencyCount < price)
        {
            _gameController.ShowPopupNoMoreCurrency();
            return;
        }
        _gameController.RemoveCurrency(price);
        _gameController.SkipCooldownForCouple(_coupleId);
        _gameController.SendUse(_gameController.HolidayCurrencyName, price);
    }

    public void WatchAds()
    {
        if (_gameController is { } controller && AdReady)
        {
            var id = _coupleId;
            controller.AdsManager!.ShowRewarded(PLACE.holiday_events, "", () => controller.SkipCooldownForCouple(id));
        }
        Close();
    }
}
