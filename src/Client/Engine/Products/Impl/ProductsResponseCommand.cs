using Engine.App.Impl;
using Engine.Billing.API;
using Engine.Http.API;
using Engine.Products.API;
using Engine.Users.API;
using Framework;

namespace Engine.Products.Impl;

/// <summary>
/// A catalogue answer: parsed and stored when it holds one. In every case the store is set up with the catalogue
/// until it is ready, so a start with a stored catalogue can sell before a fresh one arrives.
/// </summary>
public sealed class ProductsResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string NoBodyText = "Response is null";

    public void Execute(HttpResponse response)
    {
        var products = GetProxy<ProductListProxy>();
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
        }
        else if (response.Body is null)
        {
            Log.Warn(NoBodyText);
        }
        else
        {
            SendNotice(ProductNoticeKey.ParseProducts, response.Body);
            products?.Flush();
            GetProxy<TierListProxy>()?.Flush();
        }
        if (GetProxy<IBillingProxy>() is { IsReady: false } billing && products is not null)
            billing.InitializeProducts(products.GetList());
        var currency = GetProxy<IPlayerProxy>()?.Currency;
        if (GetProxy<ApplicationOptionsProxy>()?.IsMobilePlatform != true && !string.IsNullOrEmpty(currency))
            SendNotice(BillingNoticeKey.ChangeCurrency, currency);
    }
}
