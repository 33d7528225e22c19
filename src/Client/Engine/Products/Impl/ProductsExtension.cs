/*
 * Wires the catalogue's proxies and commands to their notices. A request notice, also sent by the
 * five-minute tick, leads to ProductsRequestCommand; the answer goes to ProductsResponseCommand,
 * which sends ParseProducts to the parsers and then stores both lists. The proxies registered here
 * are the state that these commands share.
 */
using Engine.App.API;
using Engine.Http.API;
using Engine.Products.API;
using Engine.Time.API;
using Framework;

namespace Engine.Products.Impl;

/// <summary>The catalogue: its stored lists at start, its request, its answer and the three parsers, and the five-minute refresh.</summary>
public class ProductsExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<ProductsApiService>();
        AddProxy<ProductListProxy>();
        AddProxy<TierListProxy>();
        BindCommand<ProductsRequestCommand>(ProductsApiConfig.GetProducts.RequestNoticeKey);
        BindCommand<ProductsResponseCommand, HttpResponse>(ProductsApiConfig.GetProducts.ResponseNoticeKey);
        BindCommand<InitializeTierListCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<InitializeProductListCommand>(ApplicationNoticeKey.Initialize);
        // Bound ahead of the products, since ParseProductsCommand needs this answer's tiers to
        // price new products.
        BindCommand<ParseTiersCommand, Dictionary<string, object?>>(ProductNoticeKey.ParseProducts);
        BindCommand<ParseProductsCommand, Dictionary<string, object?>>(ProductNoticeKey.ParseProducts);
        BindCommand<UpdateProductsCommand, DateTime>(TimeNoticeKey.EveryFiveMinutes);
    }

    protected override void CleanUp()
    {
        RemoveProxy<ProductsApiService>();
        RemoveProxy<ProductListProxy>();
        RemoveProxy<TierListProxy>();
        base.CleanUp();
    }
}
