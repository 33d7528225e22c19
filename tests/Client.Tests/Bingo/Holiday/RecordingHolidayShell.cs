/*
 * Stands in for the shell around a holiday game by keeping what the game hands over in lists and a
 * counter, which a test reads afterwards. Asking for a purchase and completing it are separate:
 * BuyItem only notes the name, and the test raises OnItemBuyed itself through Buy. The ad events
 * drop their handlers, so no ad outcome reaches the game from here.
 */
using Korvane.Currency;

namespace Client.Tests.Bingo.Holiday;

/// <summary>A shell that records the rewards, purchases and analytics a holiday game asks for, and reports purchases on demand.</summary>
internal sealed class RecordingHolidayShell : HolidayManager.API.IHolidayManagerAPIShell
{
    public List<CurrencyReward> Rewards { get; } = [];

    /// <summary>
    /// Computed on each read, in the order paid; a reward with the id "ticket" and a count of 10
    /// reads "ticket:10".
    /// </summary>
    public IEnumerable<string> RewardTexts => Rewards.Select(r => r.currencyId + ":" + r.count);

    public List<HolidayManager.API.HolidayAnalyticsEvent> Analytics { get; } = [];

    public int MainGameRequests { get; private set; }

    public event Action? OnAdsComplete { add { } remove { } }

    public event Action? OnAdsFailed { add { } remove { } }

    public event Action<string>? OnItemBuyed;

    public bool _IsRewardVideoReady => false;

    public void Buy(string product) => OnItemBuyed?.Invoke(product);

    /// <summary>
    /// An event without handlers is null, hence the fallback to 0; a handler subscribed twice
    /// counts twice.
    /// </summary>
    public int PurchaseListeners => OnItemBuyed?.GetInvocationList().Length ?? 0;

    public void ClosePopup()
    {
    }

    public void ShowAds()
    {
    }

    public void PlayMainGame() => MainGameRequests++;

    public List<string> Bought { get; } = [];

    public void BuyItem(string name) => Bought.Add(name);

    public void GetReward(List<CurrencyReward> rewards) => Rewards.AddRange(rewards);

    public void SendCustomAnalytics(HolidayManager.API.HolidayAnalyticsEvent data) => Analytics.Add(data);

    public global::Engine.Time.API.ISynchronizedServerTimeService? GetServerTime() => null;

    public bool IsTester() => false;

    public void ShowPendingScreen()
    {
    }

    public string GetPremiumPurchasePrice() => "$4.99";

    public bool IsPurchasesReady() => false;

    public void SubscribeOnPurchasesParsed(Action method)
    {
    }

    public void UnsubscribeOnPurchasesParsed(Action method)
    {
    }

    public string GetTranslation(string key) => key;
}
