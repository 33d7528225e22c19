/*
 * Listens to balance changes and reports a milestone event when the tracked currency reaches a new
 * point. Subscribe keeps retrying until the currency manager is registered, OnBalanceChanged does
 * the reporting, and the last reported point is stored so that it is not repeated in later runs.
 */
using System.Globalization;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Services;
using Platform.Scenes;
using Platform.Storage;

namespace Korvane.Analytics;

/// <summary>Reports the milestones of one currency's balance (the player level by default), the lowest one first.</summary>
public sealed class CurrencyCountTracker : Behaviour
{
    public const string TrackCountKey = "currencyTrackCount";
    const float RetrySeconds = 0.1f;

    public CURRENCY trackCurrency = CURRENCY.Level;
    public string eventPrefix = "pl_level_completed_";
    public List<int> trackCurrencyPoints = [30, 40, 50, 75, 100, 150, 200];

    ICurrencyManager? _currencies;

    protected override void OnAwake() => Subscribe();

    protected override void OnDestroyed()
    {
        // The field is still null if the object is destroyed before the manager was found.
        if (_currencies is not null)
            _currencies.BalanceChanged -= OnBalanceChanged;
    }

    void Subscribe()
    {
        _currencies = ServiceLocator.Get<ICurrencyManager>(withoutWarnings: true);
        if (_currencies is null)
        {
            // The manager may be registered after this object wakes, so the lookup repeats every
            // 0.1 seconds.
            CallLater(nameof(Subscribe), RetrySeconds);
            return;
        }
        _currencies.BalanceChanged += OnBalanceChanged;
    }

    /// <summary>One milestone at most per change: the lowest reached that is above the stored one.</summary>
    public void OnBalanceChanged(CURRENCY? currency, int value)
    {
        if (currency != trackCurrency)
            return;
        var stored = StoredPrefs.GetInt(TrackCountKey);
        // The list must be ascending for the lowest point to come first. With 30 stored and a
        // balance of 80, this change reports 40 and the next one 50.
        foreach (var point in trackCurrencyPoints)
        {
            if (value < point || stored >= point)
                continue;
            ServiceLocator.Get<IAnalyticsManager>()?.CustomEvent(eventPrefix + point.ToString(CultureInfo.InvariantCulture));
            StoredPrefs.SetInt(TrackCountKey, point);
            return;
        }
    }
}
