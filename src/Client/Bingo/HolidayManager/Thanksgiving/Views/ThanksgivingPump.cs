/*
 * Shows the countdown to the pump's next run and plays its effect when the controller reports one;
 * the watering itself is not done here. Enabling starts two routines: Listen subscribes to
 * PumpUsed once the controller can be resolved, and Refresh rewrites the time at each interval.
 * Disabling unsubscribes.
 */
using System.Collections;
using System.Globalization;
using Korvane.Services;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>The VIP pump: it waters every growing cell each interval and shows the time to its next run.</summary>
public sealed partial class ThanksgivingPump : Behaviour
{
    /// <summary>
    /// Real seconds between two updates of the countdown.
    /// </summary>
    public const float RefreshGrowInterval = 1f;

    static ThanksgivingPump()
    {
        // Runs once, before the type is first used, and tells the injector how to set the private
        // field that Resolve asks for.
        ServiceDeclarations.InjectService<ThanksgivingPump, ThanksgivingGameController>((p, s) => p._gameController = s, warnOnce: true);
    }

    ThanksgivingGameController? _gameController;
    [Serialized] Text? _growTimeText;
    [Serialized] Particles? _takeEffectParticles;
    /// <summary>
    /// The controller whose event is currently subscribed. OnDisabled unsubscribes from exactly
    /// this one, and null means no subscription.
    /// </summary>
    ThanksgivingGameController? _listened;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_growTimeText != null)
            _growTimeText.Text = "";
        StartRoutine(Listen());
        StartRoutine(Refresh());
    }

    protected override void OnDisabled()
    {
        if (_listened != null)
            _listened.PumpUsed -= OnPumpUsed;
        _listened = null;
        base.OnDisabled();
    }

    IEnumerator Listen()
    {
        // The controller may not be registered yet, so this tries again every frame.
        while (!Resolve())
            yield return null;
        // Prevents a second subscription, which would play each effect twice.
        if (_listened != null)
            yield break;
        _listened = _gameController;
        _gameController!.PumpUsed += OnPumpUsed;
    }

    IEnumerator Refresh()
    {
        var wait = Wait.RealSeconds(RefreshGrowInterval);
        while (Enabled)
        {
            if (Resolve() && _gameController!.GenericSaveVO != null)
            {
                var left = _gameController.CheckPumpGrowTimeEnd() - DeviceClock.Current.LocalNow;
                // A run that is already due shows 00:00 instead of a negative time.
                if (left < TimeSpan.Zero)
                    left = TimeSpan.Zero;
                // Uses total minutes, so an hour and more does not wrap: 75 minutes and 5 seconds
                // reads 75:05.
                if (_growTimeText != null)
                    _growTimeText.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalMinutes:00}:{left.Seconds:00}");
            }
            yield return wait;
        }
    }

    bool Resolve()
    {
        if (_gameController == null)
            ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        return _gameController != null;
    }

    public void OnPumpUsed()
    {
        _takeEffectParticles?.Play();
        _gameController?.SoundManager?.PlayOneShot(ThanksgivingGameController.SoundPump);
    }
}
