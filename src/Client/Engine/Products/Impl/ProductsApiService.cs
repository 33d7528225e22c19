using Engine.Http.Impl;
using Engine.Products.API;
using Engine.Users.API;

namespace Engine.Products.Impl;

/// <summary>Asks for the catalogue; the request carries the player's auth key as "ak".</summary>
public sealed class ProductsApiService : ApiServiceBase<ProductsApiConfig>
{
    const string AuthKeyField = "ak";

    public void GetProducts(string? deposit, string? protocol, bool simpleList, bool force) =>
        Request(ProductsApiConfig.GetProducts, [deposit, protocol, Flag(simpleList), Flag(force)]);

    protected override OrderedDictionary<string, string?> CreateFormFields(string action, IReadOnlyList<string> requestParams, IReadOnlyList<string?> values)
    {
        var fields = base.CreateFormFields(action, requestParams, values);
        fields[AuthKeyField] = GetProxy<IPlayerProxy>()?.AuthKey;
        return fields;
    }

    static string Flag(bool value) => value ? "true" : "false";
}
