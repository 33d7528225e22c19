using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Billing;

/// <summary>
/// The fake platform store behind the client's store: its price list and its payments. A payment issues a
/// transaction and a signed receipt; the game server redeems the receipt once ("ValidatePurchaseMobile").
/// </summary>
internal static class StoreRoutes
{
    const string Currency = "USD";

    public static void Map(WebApplication app, ServerContext server)
    {
        app.MapGet("/store/v1/products", (HttpContext context) =>
            ActionResult.Json(Products(server, context.Request.Query["lang"].ToString())).WriteAsync(context.Response));
        app.MapPost("/store/v1/purchase", (HttpContext context) => Purchase(context, server));
    }

    static JsonObject Products(ServerContext server, string language)
    {
        var prefix = server.Catalogues.DepositsPrefix;
        var words = StoreWords.Of(language);
        var list = new JsonObject();
        foreach (var product in server.Catalogues.Products.Enabled)
            list[prefix + product.Code] = Price(product.PriceUsd, Title(product, words));
        foreach (var (code, price) in server.Catalogues.Products.DeviceProducts)
            list[prefix + code] = Price(price, words.Item);
        return list;
    }

    static JsonObject Price(decimal usd, string title) => new()
    {
        ["price"] = usd,
        ["currency"] = Currency,
        ["localizedPriceString"] = "$" + usd.ToString("0.00", CultureInfo.InvariantCulture),
        ["title"] = title,
    };

    /// <summary>The name the store's own dialog gives a product: what it grants, as a store lists it.</summary>
    internal static string Title(SoldProduct product, StoreWords words)
    {
        var boosters = product.Boosters.Values.Sum();
        return product.Type switch
        {
            "credits" => Count(product.Total, words.Coins),
            "boosters" => Count(product.Total, words.Boosters),
            "pack" when product.PackCredits > 0 && boosters > 0 => Count(product.PackCredits, words.Coins) + " + " + Count(boosters, words.Boosters),
            "pack" when product.PackCredits > 0 => Count(product.PackCredits, words.Coins),
            "pack" => Count(boosters, words.Boosters),
            _ when product.Group == "spin_wheel" => Count(product.Total, words.WheelSpins),
            _ => words.Offer,
        };
    }

    static string Count(long amount, string what) => amount.ToString("#,0", CultureInfo.InvariantCulture) + " " + what;

    /// <summary>The price of a product the store sells; none for an unknown or disabled one.</summary>
    static decimal? PriceOf(ServerContext server, string storeProductId)
    {
        var prefix = server.Catalogues.DepositsPrefix;
        if (!storeProductId.StartsWith(prefix, StringComparison.Ordinal))
            return null;
        var code = storeProductId[prefix.Length..];
        if (server.Catalogues.Products.Find(code) is { Enabled: true } product)
            return product.PriceUsd;
        return server.Catalogues.Products.DeviceProducts.TryGetValue(code, out var price) ? price : null;
    }

    static Task Purchase(HttpContext context, ServerContext server)
    {
        var fields = RequestFields.Of(context);
        var storeProductId = fields.Text("storeProductId");
        var device = fields.Text("deviceId");
        // The account the game names for the purchase, as platform stores keep an obfuscated account id.
        var buyer = fields.Text("buyer");
        if (PriceOf(server, storeProductId) is not { } price || device.Length == 0)
            return ActionResult.Json(new JsonObject { ["error"] = new JsonObject { ["message"] = "Unknown product or device" } }).WriteAsync(context.Response);
        var transactionId = "T" + Convert.ToHexString(RandomNumberGenerator.GetBytes(12)).ToLowerInvariant();
        var now = server.Now;
        var receipt = Receipts.Issue(server.Secrets[ServerSecrets.StoreReceiptKey], transactionId, storeProductId, now);
        using (var db = new DbSession(server.Database))
        {
            db.Execute(
                "INSERT INTO store_transactions (txn_id, store_product_id, price, currency, device, buyer, purchase_time) VALUES ($t, $p, $price, $c, $d, $b, $now);",
                ("$t", transactionId), ("$p", storeProductId), ("$price", (double)price), ("$c", Currency), ("$d", device), ("$b", buyer), ("$now", now));
            db.Commit();
        }
        return ActionResult.Json(new JsonObject
        {
            ["transactionId"] = transactionId,
            ["receipt"] = receipt,
            ["price"] = price,
            ["currency"] = Currency,
        }).WriteAsync(context.Response);
    }
}
