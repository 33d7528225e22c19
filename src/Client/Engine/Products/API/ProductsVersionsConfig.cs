namespace Engine.Products.API;

/// <summary>The catalogue versions a product code may carry ("_v2" ends a product of version "v2"), and where the current one is set.</summary>
public static class ProductsVersionsConfig
{
    public static readonly IReadOnlyList<string> VersionsAllowed = ["", "v0", "v1", "v2", "v3", "v4", "v5"];
    public const string GameConfigProductsVersionField = "ProductsVersion";
}
