/*
 * Describes the catalogue request, a POST that carries the auth key.
 */
using Engine.Http.API;

namespace Engine.Products.API;

/// <summary>The product catalogue's action on the game script.</summary>
public sealed class ProductsApiConfig : ApiConfigBase
{
    /// <summary>
    /// ProductsApiService passes its values in the order of these names, so both must change
    /// together.
    /// </summary>
    public static readonly ProductsApiConfig GetProducts = new(nameof(GetProducts), "depositData", ["vd", "pv", "simple_list", "force"]);

    ProductsApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Game, false)
    {
        SendsAuthKey = true;
    }
}
