/*
 * Keeps balances in an array whose slots match the order of the configured currency types.
 * AddCurrency, RemoveCurrency and SetCurrencyBalance go through SetBalanceValue, which writes the
 * slot, notifies and may save; reads go through GetCurrency, which gives -1 for a null or
 * unconfigured currency. Load has to run first, since it sizes the array from the config and then
 * lays the saved values over the defaults. Counters are kept apart in a list per currency, with
 * the newest one current.
 */
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Save;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Currency;

/// <summary>
/// The kit's balances, one per configured currency, changed only by add, remove and set; every change is
/// published, reported to analytics and kept in the save document under "Currencies".
/// </summary>
public sealed class CurrencyService : ServiceWithConfig<CurrencyServiceConfig>, ICurrencyManager, ISaveable
{
    public const string SaveKey = "Currencies";
    public const string ValuesKey = "currency_values";
    const string SmallIconFolder = "Currency/";
    const string BigIconFolder = "CurrencyBig/";
    const string NotConfigured = "CurrencyService: no currency configured with key ";

    readonly Dictionary<CURRENCY, List<CurrencyCounter>> _counters = new();
    Dictionary<CURRENCY, Action<int>?> _observers = new();
    Action<int>? _nullCurrencyObservers;
    /// <summary>
    /// Saved by position, not by name: inserting or reordering config entries would give stored
    /// amounts to other currencies, so new ones belong at the end.
    /// </summary>
    int[] _currencyValues = [];
    ISaveService? _saveService;
    IAnalyticsManager? _analyticsManager;

    static CurrencyService()
    {
        ServiceDeclarations.ServiceBind<CurrencyService>(typeof(ICurrencyManager));
        ServiceDeclarations.InjectService<CurrencyService, ISaveService>((service, save) => service._saveService = save);
        ServiceDeclarations.InjectService<CurrencyService, IAnalyticsManager>((service, analytics) => service._analyticsManager = analytics);
    }

    public event Action<CURRENCY?, int>? BalanceChanged;

    public event Action<CURRENCY?, int, int>? BalanceIncreased;

    public event Action<CURRENCY?, int, int>? BalanceDecreased;

    public event Action<CURRENCY?>? BalanceNotEnough;

    public string SaveId => SaveKey;

    public override void Load()
    {
        EngineConsole.Log("CurrencyService Load");
        // Observers have to be added after Load, as it starts with an empty table.
        _observers = new Dictionary<CURRENCY, Action<int>?>();
        LoadServiceConfig();
        _saveService?.Register(this);
        var types = Config.CurrencyTypes;
        _currencyValues = new int[types.Length];
        // Defaults go in before the save is read, so currencies it does not cover keep them.
        for (var i = 0; i < types.Length; i++)
            _currencyValues[i] = types[i].DefaultValue;
        ReadSave();
        ServiceLoadingComplete();
        // Reported after the save is read, so analytics gets the real starting balances.
        foreach (var entry in types)
        {
            var currency = ConstantsConvert.StringToCurrency(entry.UniqueID);
            _analyticsManager?.ResourcesBalance(currency, GetCurrency(currency), null);
        }
    }

    void ReadSave()
    {
        if (_saveService?.LoadSave(SaveKey)?[ValuesKey] is System.Text.Json.Nodes.JsonArray saved)
        {
            // The shorter length bounds the loop: two saved values for three currencies leave the
            // third at its default, and surplus or null values are skipped.
            for (var i = 0; i < saved.Count && i < _currencyValues.Length; i++)
            {
                if (saved[i] is { } value)
                    _currencyValues[i] = value.GetValue<int>();
            }
            EngineConsole.Log("CurrencyService currencyValues loaded from save");
        }
        else
        {
            EngineConsole.Log("CurrencyService currencyValues is not saved. recreating");
        }
    }

    /// <summary>
    /// The copy gives the save a snapshot that later balance changes do not alter.
    /// </summary>
    public Dictionary<string, object> Save() => new() { [ValuesKey] = _currencyValues.Clone() };

    public void AddCurrency(CURRENCY? currency, int value, REASON reason, string itemId, PLACE place)
    {
        if (currency is null)
            return;
        var previous = GetCurrency(currency);
        // BalanceChanged, the observers and any automatic save come first, inside this call;
        // BalanceIncreased and analytics follow, when GetCurrency already gives the new amount.
        SetBalanceValue(currency.Value, previous + value);
        BalanceIncreased?.Invoke(currency, value, previous);
        _analyticsManager?.ResourceAdd(currency, value, itemId, reason.ToString(), place, GetCurrency(currency), null);
    }

    public int GetCurrency(CURRENCY? currency)
    {
        if (currency is null)
            return -1;
        var slot = GetCurrencyIndex(currency.Value);
        return IsConfigured(slot) ? _currencyValues[slot] : -1;
    }

    public bool RemoveCurrency(CURRENCY? currency, int value, REASON reason, string itemId, PLACE place)
    {
        if (currency is null)
            return false;
        var previous = GetCurrency(currency);
        // Spending the whole balance is allowed: 50 from 50 leaves 0, while 60 raises
        // BalanceNotEnough and changes nothing. An unconfigured currency reads -1 and so is
        // refused for a value of zero or more.
        if (previous < value)
        {
            BalanceNotEnough?.Invoke(currency);
            return false;
        }
        SetBalanceValue(currency.Value, previous - value);
        BalanceDecreased?.Invoke(currency, value, previous);
        _analyticsManager?.ResourceRemove(currency, value, itemId, reason.ToString(), place, GetCurrency(currency), null);
        return true;
    }

    public void SetCurrencyBalance(CURRENCY? currency, int value, REASON reason, string itemId, PLACE place)
    {
        // A value equal to the present one ends here without events or a save. Otherwise only the
        // notices of SetBalanceValue go out, not BalanceIncreased or BalanceDecreased.
        if (currency is null || !IsConfigured(GetCurrencyIndex(currency.Value)) || GetCurrency(currency) == value)
            return;
        SetBalanceValue(currency.Value, value);
    }

    public string? GetCurrencyBonusPrefix(CURRENCY? currency) =>
        currency is null || ConfigOf(currency.Value) is not { } config ? null : config.BonusPrefix;

    public string GetCurrencyIconAddress(CURRENCY? currency, bool bigIcon)
    {
        var config = currency is null ? null : ConfigOf(currency.Value);
        if (config is null || config.NoIcon)
        {
            if (App.IsEditor)
                EngineConsole.Warning(string.Format("GetCurrencyIconAddress : currency is null or config.NoIcon is true : currency = {0}", currency));
            return "";
        }
        // Built from the currency's own text, not from the configured UniqueID, so the icon asset
        // must carry that name.
        return (bigIcon ? BigIconFolder : SmallIconFolder) + currency;
    }

    public SceneObject? GetCurrencyIconPrefab(CURRENCY? currency, bool bigIcon)
    {
        var address = GetCurrencyIconAddress(currency, bigIcon);
        if (currency is null)
            return null;
        // An empty address means no icon, so nothing is loaded and the warning below follows.
        if (address.Length > 0 && BuiltInResources.Load<SceneObject>(address) is { } template)
            return template;
        EngineConsole.Warning(string.Format("CurrencyService : Can't find currency icon prefab at path Resources/{0} for currency {1}", address, currency));
        return null;
    }

    public void AddBalanceChangeObserver(CURRENCY? currency, Action<int> callback)
    {
        if (currency is null)
        {
            _nullCurrencyObservers += callback;
            return;
        }
        // A missing key leaves list null, and null + callback is just callback, so the first
        // observer needs no special case.
        _observers.TryGetValue(currency.Value, out var list);
        _observers[currency.Value] = list + callback;
    }

    public void RemoveBalanceChangeObserver(CURRENCY? currency, Action<int> callback)
    {
        if (currency is null)
        {
            _nullCurrencyObservers -= callback;
            return;
        }
        if (!_observers.TryGetValue(currency.Value, out var list))
            return;
        // Removing the last callback yields null, and the key is then dropped.
        list -= callback;
        if (list is null)
            _observers.Remove(currency.Value);
        else
            _observers[currency.Value] = list;
    }

    /// <summary>
    /// The counter bound last wins: if A and then B are enabled, B is current, and A again once B
    /// is disabled.
    /// </summary>
    public CurrencyCounter? GetCurrentCounter(CURRENCY currency) =>
        _counters.TryGetValue(currency, out var list) && list.Count > 0 ? list[^1] : null;

    public void BindCounter(CurrencyCounter counter)
    {
        if (!_counters.TryGetValue(counter.Currency, out var list))
            _counters.Add(counter.Currency, list = []);
        list.Add(counter);
    }

    public void UnBindCounter(CurrencyCounter counter)
    {
        if (_counters.TryGetValue(counter.Currency, out var list))
            list.Remove(counter);
    }

    void SetBalanceValue(CURRENCY currency, int value)
    {
        EngineConsole.Log("CurrencyService: SetBalanceValue " + currency + " = " + value);
        var slot = GetCurrencyIndex(currency);
        if (IsConfigured(slot))
        {
            // The slot is written before anyone is told, so a handler that reads the balance gets
            // the new value.
            _currencyValues[slot] = value;
            BalanceChanged?.Invoke(currency, value);
            if (_observers.TryGetValue(currency, out var observers))
                observers?.Invoke(value);
        }
        if (Config.AutoSaveOnChangeBalance)
            _saveService?.Save(false);
    }

    CurrencyConfig? ConfigOf(CURRENCY currency)
    {
        var slot = GetCurrencyIndex(currency);
        return IsConfigured(slot) ? Config.CurrencyTypes[slot] : null;
    }

    /// <summary>The last configured entry of the currency wins; -1 (logged) when none is.</summary>
    int GetCurrencyIndex(CURRENCY currency)
    {
        var index = -1;
        var types = Config.CurrencyTypes;
        for (var i = 0; i < types.Length; i++)
        {
            if (!string.IsNullOrEmpty(types[i].UniqueID) && ConstantsConvert.StringToCurrency(types[i].UniqueID) == currency)
                index = i;
        }
        if (index < 0)
            EngineConsole.Error(NotConfigured + currency);
        return index;
    }

    bool IsConfigured(int slot)
    {
        // Before Load the array is empty, so each slot fails here.
        if (slot >= 0 && slot < _currencyValues.Length)
            return true;
        EngineConsole.Error(NotConfigured + slot);
        return false;
    }
}
