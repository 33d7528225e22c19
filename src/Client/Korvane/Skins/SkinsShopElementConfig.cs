using Korvane.Currency;

namespace Korvane.Skins;

/// <summary>A skin the shop offers: bought with a currency, or usable while a balance reaches a threshold.</summary>
public sealed class SkinsShopElementConfig
{
    public string SkinID = "";
    public int GroupID;
    public CurrencyReward CurrencyPrice = new();
    public bool UnlockByTotalValue;

    public bool IsUnlockByPrice => !string.IsNullOrEmpty(CurrencyPrice.currencyId);
}
