/*
 * Turns the answer's "depositsList" map into ProductData records and swaps them in as the new
 * product list. For each entry Execute finds or creates the product, Fill copies the fields over,
 * and Price sets the amount from the tier list when the product has none. Prices come from
 * TierListProxy, so the tiers of the same answer must be merged first. Once the list is replaced,
 * ProductsParsed is sent.
 */
using System.Globalization;
using Engine.Products.API;
using Engine.Settings.Impl;
using Framework;
using ServerValue = Engine.Users.Impl.ServerValue;

namespace Engine.Products.Impl;

/// <summary>
/// Replaces the product list with the answer's products, updating the records already held in place. A product
/// that has a price keeps it: only a currency change or the store's price changes it later.
/// </summary>
public sealed class ParseProductsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string Key = "depositsList";
    const string RawNullText = "Raw data is null";
    const string ListNullText = "List is null";
    const string ValueNullText = "Value is null";

    public void Execute(Dictionary<string, object?>? raw)
    {
        if (raw is null)
        {
            Log.Error(RawNullText);
            return;
        }
        // A missing key or a value of another type, such as an array, ends here with the held
        // catalogue untouched.
        if (raw.GetValueOrDefault(Key) is not Dictionary<string, object?> list)
        {
            Log.Error(ListNullText);
            return;
        }
        var products = GetProxy<ProductListProxy>();
        if (products is null)
            return;
        var currency = GetProxy<CommonSettingsProxy>()?.Currency;
        var tiers = GetProxy<TierListProxy>();
        var parsed = new Dictionary<string, ProductData?>();
        foreach (var value in list.Values)
        {
            // One bad entry is logged and skipped while the rest go on; a held product whose entry
            // is skipped is not carried over.
            if (value is not Dictionary<string, object?> record || !record.TryGetValue("code", out var codeValue))
            {
                Log.Error(ValueNullText);
                continue;
            }
            var code = Text(codeValue);
            // Reusing the held object keeps its price, its concrete type and the references others
            // have to it.
            var product = products.GetData(code) ?? new ProductData { Code = code };
            Fill(product, record);
            // Fill reads no price, so a new product arrives here with 0. One whose tier has no
            // price stays at 0 and is tried again at the next parse.
            if (product.Price == 0f)
                Price(product, tiers, currency);
            // When a code occurs twice in the answer, the later record takes the entry.
            parsed[code] = product;
        }
        // Purged after the loop, because GetData reads the held records during it; the notice
        // comes last so that its receivers find the new list.
        products.PurgeList();
        products.AddToList(parsed);
        SendNotice(ProductNoticeKey.ProductsParsed);
    }

    /// <summary>
    /// A key missing from the record leaves the field as it was, so a partial record updates a
    /// product in part. Enabled is the exception.
    /// </summary>
    static void Fill(ProductData product, Dictionary<string, object?> record)
    {
        product.Code = TextOf(record, "code", product.Code);
        product.Amount = WholeOf(record, "amount", product.Amount);
        product.Percents = FloatOf(record, "percents", product.Percents);
        product.Total = WholeOf(record, "total", product.Total);
        product.Discount = FloatOf(record, "discount", product.Discount);
        product.Id = WholeOf(record, "id", product.Id);
        product.Type = TextOf(record, "type", product.Type);
        product.Group = TextOf(record, "group", product.Group);
        product.PriceCoins = WholeOf(record, "priceCoins", product.PriceCoins);
        product.PriceCoinsOld = WholeOf(record, "priceCoinsOld", product.PriceCoinsOld);
        product.Data = ObjectOf(record, "data", product.Data);
        product.Tag = TextOf(record, "tag", product.Tag);
        // A missing, unreadable or other value than 1 switches the product off; the previous state
        // is not kept.
        product.Enabled = record.TryGetValue("enabled", out var enabled) && ServerValue.TryToWhole(enabled, out var flag) && flag == 1;
        product.Title = ObjectOf(record, "title", product.Title);
        product.Description = ObjectOf(record, "description", product.Description);
        product.Tier = TextOf(record, "tier", product.Tier);
        product.TierOld = TextOf(record, "tierOld", product.TierOld);
        product.Icon = TextOf(record, "icon", product.Icon);
        product.Url = TextOf(record, "url", product.Url);
        if (record.TryGetValue("ProductType", out var kind) && ServerValue.TryToWhole(kind, out var storeKind))
            product.ProductType = (Sdk.Store.StoreProductType)storeKind;
    }

    /// <summary>
    /// A tier price of 0 means "not found" and does not overwrite. With 4.99 for Tier and nothing
    /// for TierOld, Price becomes 4.99 and PriceOld stays. The currency is set in either case.
    /// </summary>
    static void Price(ProductData product, TierListProxy? tiers, string? currency)
    {
        var price = tiers?.GetPrice(product.Tier, currency) ?? 0f;
        var old = tiers?.GetPrice(product.TierOld, currency) ?? 0f;
        if (price > 0f)
            product.Price = price;
        if (old > 0f)
            product.PriceOld = old;
        product.Currency = currency;
    }

    static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// A key that is present with null gives an empty text, while a missing key keeps the current
    /// one.
    /// </summary>
    static string TextOf(Dictionary<string, object?> record, string key, string? current) =>
        record.TryGetValue(key, out var value) ? Text(value) : current ?? "";

    static int WholeOf(Dictionary<string, object?> record, string key, int current) =>
        record.TryGetValue(key, out var value) && ServerValue.TryToWhole(value, out var number) ? number : current;

    /// <summary>
    /// Parsed with the invariant culture, so "12.5" is read alike on every device; "1,200" does not
    /// parse and keeps the current value.
    /// </summary>
    static float FloatOf(Dictionary<string, object?> record, string key, float current) =>
        record.TryGetValue(key, out var value) && float.TryParse(Text(value), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : current;

    /// <summary>
    /// A present value of another type becomes an empty dictionary, so the result is not null.
    /// </summary>
    static Dictionary<string, object?> ObjectOf(Dictionary<string, object?> record, string key, Dictionary<string, object?>? current) =>
        record.TryGetValue(key, out var value) ? value as Dictionary<string, object?> ?? [] : current ?? [];
}
