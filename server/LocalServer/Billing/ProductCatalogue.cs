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

    /// <summary>Products the store sells that the game server never redeems: the maker's economy kit grants them on the device.</summary>
    public const string DeviceProductsFile = "deviceProducts.json";
    const string StoreCurrency = "USD";

    readonly Dictionary<string, SoldProduct> _byCode;

    ProductCatalogue(JsonObject products, JsonObject tiers, Dictionary<string, SoldProduct> byCode, Dictionary<string, decimal> deviceProducts)
    {
        ProductsJson = products;
        TiersJson = tiers;
        _byCode = byCode;
        DeviceProducts = deviceProducts;
    }

    /// <summary>The store-only products by code, with their price in US dollars.</summary>
    public IReadOnlyDictionary<string, decimal> DeviceProducts { get; }

    public JsonObject ProductsJson { get; }

    public JsonObject TiersJson { get; }

    public IEnumerable<SoldProduct> Enabled => _byCode.Values.Where(p => p.Enabled);

    /// <summary>The product of a catalogue code, enabled or not; none for an unknown code.</summary>
    public SoldProduct? Find(string code) => _byCode.GetValueOrDefault(code);

    public static ProductCatalogue Read(JsonObject products, JsonObject tiers, JsonObject? deviceProducts = null)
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
        var onDevice = new Dictionary<string, decimal>(StringComparer.Ordinal);
        foreach (var (code, node) in deviceProducts ?? [])
        {
            var tier = node is JsonObject record && record["tier"] is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : null;
            if (tier is null || !prices.TryGetValue(tier, out var usd))
                throw new CatalogueException($"{DeviceProductsFile}: {code}.tier: expected a tier of {TiersFile}");
            if (byCode.ContainsKey(code))
                throw new CatalogueException($"{DeviceProductsFile}: {code}: also a product of {ProductsFile}");
            onDevice[code] = usd;
        }
        return new ProductCatalogue(products, tiers, byCode, onDevice);
    }
}
