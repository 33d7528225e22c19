using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Catalogues;

namespace LocalServer.Billing;

/// <summary>
/// products.json and tiers.json: what the store sells, its tiers of prices, and what each product grants.
/// Checked at start, so that a product the client could not parse never reaches it.
/// </summary>
internal sealed class ProductCatalogue
{
    public const string ProductsFile = "products.json";
    public const string TiersFile = "tiers.json";
    const string StoreCurrency = "USD";

    readonly Dictionary<string, SoldProduct> _byCode;

    ProductCatalogue(JsonObject products, JsonObject tiers, Dictionary<string, SoldProduct> byCode)
    {
        ProductsJson = products;
        TiersJson = tiers;
        _byCode = byCode;
    }

    public JsonObject ProductsJson { get; }

    public JsonObject TiersJson { get; }

    public IEnumerable<SoldProduct> Enabled => _byCode.Values.Where(p => p.Enabled);

    /// <summary>The product of a catalogue code, enabled or not; none for an unknown code.</summary>
    public SoldProduct? Find(string code) => _byCode.GetValueOrDefault(code);

    public static ProductCatalogue Read(JsonObject products, JsonObject tiers)
    {
        var prices = new Dictionary<string, decimal>(StringComparer.Ordinal);
        foreach (var (key, node) in tiers)
        {
            if (node is not JsonObject tier || tier["tier"]?.GetValue<string>() is not { } code)
                throw new CatalogueException($"{TiersFile}: {key}: expected an object with \"tier\"");
            if (tier[StoreCurrency] is not JsonValue usd || usd.GetValueKind() != JsonValueKind.String
                || !decimal.TryParse(usd.GetValue<string>(), NumberStyles.Number, CultureInfo.InvariantCulture, out var price))
                throw new CatalogueException($"{TiersFile}: {key}.USD = {tier[StoreCurrency]?.ToJsonString() ?? "missing"}: expected a price as text");
            prices[code] = price;
        }
        var byCode = new Dictionary<string, SoldProduct>(StringComparer.Ordinal);
        foreach (var (key, node) in products)
        {
            if (node is not JsonObject record)
                throw new CatalogueException($"{ProductsFile}: {key}: expected an object");
            var product = SoldProduct.Read(record, $"{ProductsFile}: {key}");
            if (!prices.TryGetValue(product.Tier, out var usd))
                throw new CatalogueException($"{ProductsFile}: {key}.tier = \"{product.Tier}\": no such tier");
            byCode[product.Code] = product with { PriceUsd = usd };
        }
        return new ProductCatalogue(products, tiers, byCode);
    }
}
