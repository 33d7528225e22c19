/*
 * Writes a price notice into the listed product it names: the price from the notice, the old price
 * from the tier list in the notice's currency. An unlisted code changes nothing.
 */
using Engine.Products.API;
using Engine.Products.Impl;
using Framework;
using Platform.Hosting;

namespace Engine.Billing.Impl;

/// <summary>Takes the store's price of a product; a price of 0 never overwrites a known one.</summary>
public sealed class UpdateProductPriceCommand : Command, ICustomCommand<ProductPriceNotice>
{
    const string ZeroText = "UpdateProductPriceCommand : Can't update price becouse new price is zero!";

    public void Execute(ProductPriceNotice notice)
    {
        var products = GetProxy<ProductListProxy>();
        if (products?.GetData(notice.ProductCode) is not { } product)
            return;
        // Only a known price is guarded: 0 against 4.99 leaves the whole product as it was, while
        // 0 against 0 passes on to the old price and currency.
        if (product.Price > 0f && notice.Price <= 0f)
        {
            EngineConsole.Warning(ZeroText);
            return;
        }
        product.Price = notice.Price;
        var old = GetProxy<TierListProxy>()?.GetPrice(product.TierOld, notice.Currency) ?? 0f;
        if (old > 0f)
            product.PriceOld = old;
        product.Currency = notice.Currency;
        products.SetData(notice.ProductCode, product);
    }
}
