using System.Globalization;
using Platform;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace HolidayManager.ValentinesDay.Views;

/// <summary>
/// One couple on the map: ready with its price and play marker, or cooling with the time left and the speed-up
/// marker. A tap plays a ready couple and offers the skip for a cooling one.
/// </summary>
public class ValentineMapObjectComponent : Behaviour
{
    [Serialized] public int _id;
    [Serialized] Text? _timerText;
    [Serialized] Text? _costText;
    [Serialized] SceneObject? _timer;
    [Serialized] SceneObject? _button;
    [Serialized] SceneObject? _coupleContainer;
    [Serialized] SceneObject? _speedUpIcon;
    CouplesGameController? _gameController;
    double _nextRefresh;
    bool _ready;

    protected virtual double RefreshCooldownInterval => 1.0;

    public bool IsReady => _ready;

    public string TimerText => _timerText?.Text ?? "";

    public void Wire(int id, Text timerText, Text costText, SceneObject timer, SceneObject button, SceneObject couple, SceneObject speedUp) =>
        (_id, _timerText, _costText, _timer, _button, _coupleContainer, _speedUpIcon) = (id, timerText, costText, timer, button, couple, speedUp);

    /// <summary>Starts once the controller is initialised; the couple shows once its state is known.</summary>
    public void Init(CouplesGameController controller)
    {
        _gameController = controller;
        _coupleContainer?.SetActive(false);
        if (_costText != null)
            _costText.Text = controller.GameConfig.InteractPrice.ToString(CultureInfo.InvariantCulture);
        Refresh();
    }

    protected override void OnFrame()
    {
        if (_gameController == null || FrameTime.RealTimeSinceStartup < _nextRefresh)
            return;
        Refresh();
    }

    public void Refresh()
    {
        if (_gameController == null)
            return;
        _nextRefresh = FrameTime.RealTimeSinceStartup + RefreshCooldownInterval;
        var end = _gameController.CheckCooldownTimeEnd(_id);
        var now = DeviceClock.Current.LocalNow;
        if (_timerText != null)
            _timerText.Text = TimeLeft(end - now);
        if (end < now)
            StateActive();
        else
            StateCooldown();
    }

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string TimeLeft(TimeSpan left) => (left < TimeSpan.Zero ? TimeSpan.Zero : left).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public virtual void StateActive()
    {
        _ready = true;
        _button?.SetActive(true);
        _timer?.SetActive(false);
        _coupleContainer?.SetActive(true);
        _speedUpIcon?.SetActive(false);
    }

    public virtual void StateCooldown()
    {
        _ready = false;
        _button?.SetActive(false);
        _timer?.SetActive(true);
        _coupleContainer?.SetActive(false);
        _speedUpIcon?.SetActive(true);
    }

    public void OnClick()
    {
        if (_gameController is not { BlockControl: false })
            return;
        if (_gameController.CheckCooldownTimeEnd(_id) < DeviceClock.Current.LocalNow)
            _gameController.PlayCouple(_id);
        else
            _gameController.ShowSkipCooldownPopup(_id);
        Refresh();
    }
}
