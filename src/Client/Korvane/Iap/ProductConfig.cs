using Korvane.Currency;
using Sdk.Store;

namespace Korvane.Iap;

/// <summary>A product the kit sells for real money and the currencies each purchase grants.</summary>
public sealed class ProductConfig
{
    public string productId = "";
    public StoreProductType productType;
    public float priceManualUSD;
    public CurrencyReward[] currencies = [];
    public SubscriptionPeriod subscriptionPeriod;
    public int subscriptionTrialDays;
    public string productIdOldPrice = "";
    public int currenciesMoreBonus;
    public string customGoods = "";
}
