using Engine.Time.API;
using Korvane.Currency;

namespace HolidayManager.API;

/// <summary>All that a mini-game may ask of the bingo client; a mini-game never touches the facade itself.</summary>
public interface IHolidayManagerAPIShell
{
    void ClosePopup();

    event Action OnAdsComplete;

    event Action OnAdsFailed;

    event Action<string> OnItemBuyed;

    bool _IsRewardVideoReady { get; }

    void ShowAds();

    void PlayMainGame();

    void BuyItem(string name);

    void GetReward(List<CurrencyReward> rewards);

    void SendCustomAnalytics(HolidayAnalyticsEvent data);

    ISynchronizedServerTimeService? GetServerTime();

    bool IsTester();

    void ShowPendingScreen();

    string GetPremiumPurchasePrice();

    bool IsPurchasesReady();

    void SubscribeOnPurchasesParsed(Action method);

    void UnsubscribeOnPurchasesParsed(Action method);

    string GetTranslation(string key);
}
