/*
 * Binds one bonus, chosen by HourlyBonusCode, to a countdown view and a collect view on the same
 * button. On enable it subscribes to the bonus manager's events and draws the current timer once;
 * from then on timer and ready events redraw it through Show. A click only asks the manager to
 * take the bonus, and the outcome comes back as an event that is passed on through BonusTaken. On
 * disable the subscriptions are removed again.
 */
using System.Globalization;
using Korvane.Constants;
using Korvane.Localisation;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;

namespace Korvane.Rewards;

/// <summary>Shows one local bonus's countdown or its collect state, and takes it on a click.</summary>
public sealed class HourlyBonusTakeButton : ButtonClickListener
{
    public PLACE placement;
    public SceneObject? TimerObject;
    public SceneObject? CollectObject;
    public Text? Timer;
    public Text? BonusValue;
    public Text? BonusValueOnly;
    public string HourlyBonusCode = "180m";
    public UiEvent BonusTaken = new();

    HourlyBonusManager? _manager;
    HourlyBonus? _config;
    string _currencyName = "";

    protected override void OnAwake()
    {
        if (string.IsNullOrEmpty(HourlyBonusCode))
            EngineConsole.Log("HourlyBonusCode is Empty");
        _manager = ServiceLocator.Get<HourlyBonusManager>();
        _config = _manager?.GetBonusConfig(HourlyBonusCode);
        if (ServiceLocator.Get<ILocalisationManager>(withoutWarnings: true) is { } localisation && _config is not null)
            _currencyName = localisation.GetTranslation(_config.BonusCurrencyID);
    }

    protected override void OnEnabled()
    {
        _manager = ServiceLocator.Get<HourlyBonusManager>();
        if (_manager is null)
            return;
        // A config that OnAwake could not find is looked up again here; one already found is kept.
        _config ??= _manager.GetBonusConfig(HourlyBonusCode);
        _manager.TimerUpdatedEvent += OnTimerUpdated;
        _manager.BonusReadyEvent += OnBonusReady;
        _manager.BonusTakenEvent += OnBonusTaken;
        // The events only tell of later changes, so the present state has to be drawn once by
        // hand.
        Show(_manager.GetTimer(HourlyBonusCode));
    }

    protected override void OnDisabled()
    {
        if (_manager is null)
            return;
        // These must mirror the subscriptions in OnEnabled, or a re-enabled button would handle
        // each event twice.
        _manager.TimerUpdatedEvent -= OnTimerUpdated;
        _manager.BonusReadyEvent -= OnBonusReady;
        _manager.BonusTakenEvent -= OnBonusTaken;
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        _manager?.TakeBonus(placement, HourlyBonusCode);
    }

    void OnTimerUpdated(string code, TimeSpan left)
    {
        // Events name their bonus by code, so those for other codes are ignored.
        if (code == HourlyBonusCode)
            Show(left);
    }

    void OnBonusReady(string code)
    {
        if (code == HourlyBonusCode)
            Show(TimeSpan.Zero);
    }

    void OnBonusTaken(string code)
    {
        if (code == HourlyBonusCode)
            BonusTaken.Invoke();
    }

    void Show(TimeSpan left)
    {
        // Exactly zero or a negative rest counts as ready; anything above zero keeps the countdown
        // visible.
        var waiting = left > TimeSpan.Zero;
        TimerObject?.SetActive(waiting);
        CollectObject?.SetActive(!waiting);
        // Fractions of a second are cut off, so 2.9 seconds left reads 00:00:02. In the collect
        // state the old text stays, as only the waiting state writes it.
        if (waiting && Timer is not null)
            Timer.Text = left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        var value = (_config?.BonusCurrencyValue ?? 0).ToString(CultureInfo.InvariantCulture);
        if (BonusValue is not null)
            BonusValue.Text = value + " " + _currencyName;
        if (BonusValueOnly is not null)
            BonusValueOnly.Text = value;
    }
}
