using Engine.LocalStorage.Impl;
using Engine.Products.API;

namespace Engine.Products.Impl;

/// <summary>The price tiers by tier code, kept in the data file "TierList".</summary>
public sealed class TierListProxy() : ListProxyBase<string, TierData>(ListName)
{
    public const string ListName = "TierList";

    /// <summary>The tier's price in the currency; 0 when the tier or the currency is missing.</summary>
    public float GetPrice(string? tier, string? currency) =>
        tier is not null && currency is not null && Data.TryGetValue(tier, out var data) && data.Prices is { } prices && prices.TryGetValue(currency, out var price)
            ? price
            : 0f;
}
