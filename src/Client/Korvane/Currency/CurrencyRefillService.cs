/*
 * Tops up configured currencies from elapsed local time. Load starts a routine that calls Check
 * once a second and then raises TimerUpdatedEvent; Check adds the whole steps since the stored
 * time through the currency service and stores a new time. A spend from the cap also stores the
 * time, which starts the countdown. The timer methods compute from the same stored times and
 * change nothing.
 */
using System.Collections;
using System.Globalization;
using Korvane.Constants;
using Korvane.Save;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Currency;

/// <summary>
/// Refills chosen currencies by a fixed step per elapsed interval up to a cap, catching up at start on the
/// time the game was closed; the last refill time per currency is kept under "CurrencyRefill".
/// </summary>
public sealed class CurrencyRefillService : ServiceWithConfig<CurrencyRefillServiceConfig>
{
    public const string SaveKey = "CurrencyRefill";
    const string RefillItemId = "CurrencyRefillService";

    // One wait for every second's check, rather than a new one a second.
    static readonly WaitRealSeconds _oneSecond = Wait.RealSeconds(1);

    readonly CurrencyRefillServiceSaveVO _saveVO = new();
    ISaveService? _saveService;
    ICurrencyManager? _currencyManager;

    static CurrencyRefillService()
    {
        ServiceDeclarations.ServiceBind<CurrencyRefillService>(typeof(CurrencyRefillService));
        ServiceDeclarations.InjectService<CurrencyRefillService, ISaveService>((service, save) => service._saveService = save);
        ServiceDeclarations.InjectService<CurrencyRefillService, ICurrencyManager>((service, currency) => service._currencyManager = currency);
    }

    public event Action? TimerUpdatedEvent;

    static DateTime Now => DeviceClock.Current.LocalNow;

    public override void Load()
    {
        EngineConsole.Log("CurrencyRefillService: Load");
        LoadServiceConfig();
        _saveService?.RegisterAndLoad(SaveKey, _saveVO);
        // Config and saved times must be loaded first: the routine reads both, and its first check
        // does the catching up.
        StartRoutine(CheckEverySecond());
        if (_currencyManager is not null)
            _currencyManager.BalanceDecreased += OnBalanceDecreased;
        ServiceLoadingComplete();
    }

    protected override void OnDestroyed()
    {
        if (_currencyManager is not null)
            _currencyManager.BalanceDecreased -= OnBalanceDecreased;
    }

    public bool CanBeRefilled(CURRENCY? currency) =>
        RefillOf(currency) is { } refill && Balance(currency) < refill.RefillCurrencyMax;

    public TimeSpan GetTimerForRefill(CURRENCY? currency)
    {
        if (RefillOf(currency) is not { } refill)
            return TimeSpan.Zero;
        var now = Now;
        var last = LastRefillTime(currency);
        // Positive while the countdown runs, zero or below when a refill is due but not yet
        // checked; a clock set back before the stored time gives zero.
        return last < now ? last.AddMinutes(refill.RefillMinuteInterval) - now : TimeSpan.Zero;
    }

    public TimeSpan GetTotalTimerForRefill(CURRENCY? currency)
    {
        if (RefillOf(currency) is not { } refill)
            return TimeSpan.Zero;
        var now = Now;
        var last = LastRefillTime(currency);
        // With a step of 1, a 5-minute interval, cap 10 and balance 7, the end is 3 * 5 = 15
        // minutes after the last refill. The cast to double keeps the product from overflowing
        // int.
        return last < now ? last.AddMinutes((double)refill.RefillMinuteInterval * (refill.RefillCurrencyMax - Balance(currency))) - now : TimeSpan.Zero;
    }

    public int GetValueForRefill(CURRENCY? currency) => RefillOf(currency)?.RefillCurrencyValue ?? -1;

    public int GetMaxRefillCount(CURRENCY? currency) => RefillOf(currency)?.RefillCurrencyMax ?? -1;

    IEnumerator CheckEverySecond()
    {
        while (true)
        {
            // Check comes first so listeners already see the refilled balance.
            Check();
            TimerUpdatedEvent?.Invoke();
            yield return _oneSecond;
        }
    }

    void Check()
    {
        foreach (var refill in Config.ReffiledCurrencies)
        {
            var currency = refill.Currency;
            var balance = Balance(currency);
            if (balance >= refill.RefillCurrencyMax)
                continue;
            var now = Now;
            var last = LastRefillTime(currency);
            if (!(now > last.AddMinutes(refill.RefillMinuteInterval)))
                continue;
            // Only whole intervals count: 47 minutes at an interval of 10 give 4 steps, and 2 per
            // step makes 8, cut to 5 when the balance is 5 and the cap 10.
            var steps = MathF.Floor((float)(now - last).TotalMinutes / refill.RefillMinuteInterval);
            var amount = Math.Min(refill.RefillCurrencyMax - balance, refill.RefillCurrencyValue * (int)steps);
            _currencyManager?.AddCurrency(currency, amount, REASON.Refill, RefillItemId, PLACE.Progress);
            StoreRefillTime(currency, now);
        }
    }

    void OnBalanceDecreased(CURRENCY? currency, int amount, int previous)
    {
        // previous is the balance before the spend; a later spend below the cap must not restart a
        // countdown already under way.
        if (RefillOf(currency) is { } refill && previous == refill.RefillCurrencyMax)
            StoreRefillTime(currency, Now);
    }

    CurrencyRefillConfig? RefillOf(CURRENCY? currency)
    {
        // An entry whose name does not parse has a null currency too, and a null argument would
        // match it without this.
        if (currency is null)
            return null;
        foreach (var refill in Config.ReffiledCurrencies)
        {
            if (refill.Currency == currency)
                return refill;
        }
        return null;
    }

    int Balance(CURRENCY? currency) => _currencyManager?.GetCurrency(currency) ?? -1;

    /// <summary>Now without a stored time; the earliest time for a text that does not read, so the next check fills up.</summary>
    DateTime LastRefillTime(CURRENCY? currency)
    {
        var saved = _saveVO.LastReffiledTimes.Find(entry => entry.Currency == currency);
        if (saved is null)
            return Now;
        return DateTime.TryParse(saved.LastReffiledTime, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var time)
            ? time
            : DateTime.MinValue;
    }

    void StoreRefillTime(CURRENCY? currency, DateTime time)
    {
        if (currency is null)
            return;
        // Written and read with the invariant culture, so a change of device language does not
        // break it; fractions of a second are dropped.
        var text = time.ToString(CultureInfo.InvariantCulture);
        var saved = _saveVO.LastReffiledTimes.Find(entry => entry.Currency == currency);
        if (saved is null)
            _saveVO.LastReffiledTimes.Add(new CurrencyRefilledTime { Currency = currency.Value, LastReffiledTime = text });
        else
            saved.LastReffiledTime = text;
    }
}
