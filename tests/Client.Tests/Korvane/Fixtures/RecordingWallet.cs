/*
 * Records grants and keeps no balance: `AddCurrency` appends its arguments as a tuple, while reads
 * give fixed answers and other changes do nothing. Tests assert on `Added` rather than on a
 * resulting amount.
 */
using Korvane.Constants;
using Korvane.Currency;
using Platform.Scenes;

namespace Client.Tests.Korvane.Fixtures;

/// <summary>A currency service that only records what was added to it.</summary>
public class RecordingWallet(List<(CURRENCY?, int, REASON, string, PLACE)>? added = null) : ICurrencyManager
{
    /// <summary>
    /// A list handed to the constructor is used as it is, not copied, so its owner sees each grant
    /// at once and several wallets can write to one list.
    /// </summary>
    public List<(CURRENCY?, int, REASON, string, PLACE)> Added { get; } = added ?? [];

    /// <summary>
    /// Subscriptions to the balance events are dropped, so a grant notifies nobody.
    /// </summary>
    public event Action<CURRENCY?, int>? BalanceChanged { add { } remove { } }

    public event Action<CURRENCY?, int, int>? BalanceIncreased { add { } remove { } }

    public event Action<CURRENCY?, int, int>? BalanceDecreased { add { } remove { } }

    public event Action<CURRENCY?>? BalanceNotEnough { add { } remove { } }

    public void AddCurrency(CURRENCY? currency, int value, REASON reason, string itemId, PLACE place) => Added.Add((currency, value, reason, itemId, place));

    /// <summary>
    /// Stays -1 whatever was added, a value that a real balance is unlikely to be mistaken for.
    /// </summary>
    public int GetCurrency(CURRENCY? currency) => -1;

    /// <summary>
    /// Each spend is refused and leaves no trace in `Added`.
    /// </summary>
    public bool RemoveCurrency(CURRENCY? currency, int value, REASON reason, string itemId, PLACE place) => false;

    public void SetCurrencyBalance(CURRENCY? currency, int value, REASON reason, string itemId, PLACE place)
    {
    }

    public string? GetCurrencyBonusPrefix(CURRENCY? currency) => null;

    public string GetCurrencyIconAddress(CURRENCY? currency, bool bigIcon) => "";

    public SceneObject? GetCurrencyIconPrefab(CURRENCY? currency, bool bigIcon) => null;

    public void AddBalanceChangeObserver(CURRENCY? currency, Action<int> callback)
    {
    }

    public void RemoveBalanceChangeObserver(CURRENCY? currency, Action<int> callback)
    {
    }

    public CurrencyCounter? GetCurrentCounter(CURRENCY currency) => null;

    public void BindCounter(CurrencyCounter counter)
    {
    }

    public void UnBindCounter(CurrencyCounter counter)
    {
    }
}
