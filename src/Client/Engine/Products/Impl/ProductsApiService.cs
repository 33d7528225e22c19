using Engine.Http.Impl;
using Engine.Products.API;

namespace Engine.Products.Impl;

/// <summary>Asks for the catalogue; the request carries the player's auth key as "ak".</summary>
public sealed class ProductsApiService : ApiServiceBase<ProductsApiConfig>
{
    public void GetProducts(string? deposit, string? protocol, bool simpleList, bool force) =>
        Request(ProductsApiConfig.GetProducts, [deposit, protocol, Flag(simpleList), Flag(force)]);

    static string Flag(bool value) => value ? "true" : "false";
}
