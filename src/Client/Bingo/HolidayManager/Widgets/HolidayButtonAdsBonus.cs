using System.Collections;
using System.Globalization;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.Widgets;

/// <summary>
/// The daily and ad bonus button: the free icon while the daily bonus is the offer, the ad icon otherwise, dimmed
/// with the time left while the offer waits.
/// </summary>
public class HolidayButtonAdsBonus : ButtonClickListener
{
    const float WaitingAlpha = 0.7f;

    static HolidayButtonAdsBonus() =>
        ServiceDeclarations.InjectService<HolidayButtonAdsBonus, HolidayManagerGameController>((b, c) => b._gameController = c, warnOnce: true);

    protected HolidayManagerGameController? _gameController;
    [Serialized] SceneObject? _iconFree;
    [Serialized] SceneObject? _iconAds;
    [Serialized] SceneObject? _timerObject;
    [Serialized] Text? _timerText;

    public void Wire(SceneObject iconFree, SceneObject iconAds, SceneObject? timerObject, Text? timerText) =>
        (_iconFree, _iconAds, _timerObject, _timerText) = (iconFree, iconAds, timerObject, timerText);

    protected override IEnumerator? OnStartRoutine() => HolidayControllerWait.Until(this, () => _gameController, _ => StartRoutine(RefreshEverySecond()));

    IEnumerator RefreshEverySecond()
    {
        while (true)
        {
            RefreshButton();
            yield return Wait.RealSeconds(1);
        }
    }

    public virtual void RefreshButton()
    {
        _iconFree?.SetActive(false);
        _iconAds?.SetActive(false);
        _timerObject?.SetActive(false);
        SetAlpha(1f);
        if (_gameController is not { } controller)
            return;
        if (controller.GetBonusStatus() != HolidayManagerGameController.HolidayBonusStatus.Free)
        {
            _iconAds?.SetActive(true);
            if (!controller.IsRewardForAdAvailible())
                ShowWaiting(controller.GetRewardForAdReadyTime());
            return;
        }
        _iconFree?.SetActive(true);
        if (!controller.IsDailyBonusReady())
            ShowWaiting(controller.GetDailyBonusReadyTime());
    }

    void ShowWaiting(TimeSpan left)
    {
        SetAlpha(WaitingAlpha);
        if (_timerText == null)
            return;
        _timerObject?.SetActive(true);
        _timerText.Text = TimeText(left);
    }

    /// <summary>Hours of the day part only: a wait of whole days never shows here.</summary>
    public static string TimeText(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);

    void SetAlpha(float alpha)
    {
        if (button?.TargetGraphic is { } graphic)
            graphic.Alpha = alpha;
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        if (_gameController is { } controller && (controller.IsDailyBonusReady() || controller.IsRewardForAdAvailible()))
            controller.ShowAdsRewardPopup();
    }
}
