using Korvane.Constants;
using Platform.Scenes;

namespace Korvane.Currency;

/// <summary>The kit's balances: read, change, observe, and the counters that show them.</summary>
public interface ICurrencyManager
{
    /// <summary>After a balance was stored: the currency and its new balance.</summary>
    event Action<CURRENCY?, int>? BalanceChanged;

    /// <summary>After an addition: the currency, the amount added and the balance before.</summary>
    event Action<CURRENCY?, int, int>? BalanceIncreased;

    /// <summary>After a removal: the currency, the amount removed and the balance before.</summary>
    event Action<CURRENCY?, int, int>? BalanceDecreased;

    /// <summary>A removal refused for want of balance.</summary>
    event Action<CURRENCY?>? BalanceNotEnough;

    /// <summary>Adds value to the balance of the currency; nothing without a currency.</summary>
    void AddCurrency(CURRENCY? currency, int value, REASON reason, string itemId, PLACE place);

    /// <summary>The balance; -1 for an absent or unconfigured currency.</summary>
    int GetCurrency(CURRENCY? currency);

    /// <summary>True when the amount was taken.</summary>
    bool RemoveCurrency(CURRENCY? currency, int value, REASON reason, string itemId, PLACE place);

    /// <summary>Sets the balance without increase or decrease events and without analytics.</summary>
    void SetCurrencyBalance(CURRENCY? currency, int value, REASON reason, string itemId, PLACE place);

    string? GetCurrencyBonusPrefix(CURRENCY? currency);

    string GetCurrencyIconAddress(CURRENCY? currency, bool bigIcon);

    SceneObject? GetCurrencyIconPrefab(CURRENCY? currency, bool bigIcon);

    void AddBalanceChangeObserver(CURRENCY? currency, Action<int> callback);

    void RemoveBalanceChangeObserver(CURRENCY? currency, Action<int> callback);

    CurrencyCounter? GetCurrentCounter(CURRENCY currency);

    void BindCounter(CurrencyCounter counter);

    void UnBindCounter(CurrencyCounter counter);
}
