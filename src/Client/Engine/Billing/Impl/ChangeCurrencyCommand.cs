/*
 * Switches the game to another currency: stores the code in the common settings, reprices the
 * listed products from the tier list, and sends CurrencyChanged last, after the settings and
 * products are written. An empty code ends the command before anything changes.
 */
using Engine.Billing.API;
using Engine.Products.Impl;
using Engine.Settings.Impl;
using Framework;

namespace Engine.Billing.Impl;

/// <summary>Prices every product in the new currency from its tiers, keeping a price the tier does not give.</summary>
public sealed class ChangeCurrencyCommand : Command, ICustomCommand<string>
{
    const string EmptyText = "The currency cannot be null or empty";

    public void Execute(string? currency)
    {
        if (string.IsNullOrEmpty(currency))
        {
            Log.Warn(EmptyText);
            return;
        }
        var settings = GetProxy<CommonSettingsProxy>();
        if (settings is not null)
            settings.Currency = currency;
        var products = GetProxy<ProductListProxy>();
        var tiers = GetProxy<TierListProxy>();
        if (products is not null)
        {
            foreach (var (code, product) in products.GetList())
            {
                if (product is null)
                    continue;
                // Without a tier list both lookups give 0, and only a figure above 0 is stored:
                // 4.99 stays 4.99 when the tier answers 0.
                var price = tiers?.GetPrice(product.Tier, currency) ?? 0f;
                var old = tiers?.GetPrice(product.TierOld, currency) ?? 0f;
                if (price > 0f)
                    product.Price = price;
                if (old > 0f)
                    product.PriceOld = old;
                product.Currency = currency;
                products.SetData(code, product);
            }
        }
        SendNotice(BillingNoticeKey.CurrencyChanged, currency);
    }
}
