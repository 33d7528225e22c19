using Korvane.Currency;

namespace Korvane.Promo;

/// <summary>One promo of the local promo manager's configuration; the field names are its JSON keys.</summary>
public sealed class PromoConfig
{
    public string PromoID = "";
    public string PopupID = "";
    public int Priority;
    public string[] Placements = [];
    public bool OneTimeForSession;
    public int MinSecAfterStartSession;
    public int MinDaysAfterInstall;
    public int MaxDaysAfterInstall;
    public int MaxCompleteCount;
    public int CompleteCounterResetDays;
    public string[] IapProducts = [];
    public string StartDate = "";
    public string EndDate = "";
    public string[] Weekdays = [];
    public int ActivePeriod;
    public int ShowInterval;

    // Spelled with a Cyrillic capital A, as stored and remote records spell the key.
    public string АfterCompletePromo = "";
    public string AfterEndedPomo = "";
    public string MainPromoBanner = "";
    public string ShopPromoBanner = "";
    public CurrencyReward[] MinCurrency = [];
    public CurrencyReward[] MaxCurrency = [];
    public string CustomSettings = "";
    public string CustomPromoBehavior = "";
}
