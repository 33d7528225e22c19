/*
 * Polls the locator once a frame from the start routine until the controller answers, draws its
 * current count, then follows its change event until the widget is destroyed.
 */
using System.Collections;
using System.Globalization;
using Korvane.Services;
using Korvane.UI.Texts;

namespace HolidayManager.Widgets;

/// <summary>The mini-game's balance of holiday currency, redrawn on every change.</summary>
public sealed class HolidayCurrencyCounter : UniversalText
{
    HolidayManagerGameController? _gameController;

    protected override IEnumerator? OnStartRoutine() => Wait();

    IEnumerator Wait()
    {
        while ((_gameController = ServiceLocator.Get<HolidayManagerGameController>(withoutWarnings: true)) == null)
            yield return Platform.Scenes.Wait.EndOfFrame;
        // The event only tells of later changes, so the count at hand is drawn first.
        Show(_gameController.HolidayCurrencyCount);
        _gameController.CurrencyAmountChanged += Show;
    }

    void Show(int amount) => text = amount.ToString(CultureInfo.InvariantCulture);

    protected override void OnDestroyed()
    {
        // Still null when the widget goes before a controller was found.
        if (_gameController != null)
            _gameController.CurrencyAmountChanged -= Show;
        base.OnDestroyed();
    }
}
