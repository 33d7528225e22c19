/*
 * Replaces generic catalogue products with typed records read from named blocks of their Data.
 * Execute picks a parser by product type, stores the result under the same code, then marks the
 * list ready and announces it. The pack parser runs the boosters, credits and holiday currency
 * parsers on one product, so a single Data dictionary can feed all three parts.
 */
using Engine.Products.API;
using Engine.Products.Impl;
using Framework;
using Items.API;
using Items.Impl;
using Project.Users;
using ServerValue = BingoGame.Impl.ServerValue;

namespace Project.Products;

/// <summary>
/// Turns booster, ticket and pack products into their typed records; a product whose block is missing leaves an
/// empty entry under its code, which every reader skips.
/// </summary>
public sealed class ParseProjectProductsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string BoostersKey = "boosters";
    const string CreditsKey = "credits";
    const string HolidayCurrencyKey = "holiday_currency";

    /// <summary>
    /// The argument isn't read: the work is done on what ProductListProxy already holds, so the
    /// list must be filled before this runs.
    /// </summary>
    public void Execute(Dictionary<string, object?>? raw)
    {
        var products = GetProxy<ProductListProxy>();
        if (products is null)
            return;
        var items = GetProxy<ItemListProxy>()?.GetList().Values.ToList() ?? [];
        foreach (var (code, product) in products.GetList())
        {
            if (product is null)
                continue;
            products.SetData(code, product.Type switch
            {
                ProductType.Boosters => ParseBoostersData(product, items),
                ProductType.Credits => ParseCreditsData(product),
                ProductType.Pack => ParseProductPackData(product, items),
                _ => product,
            });
        }
        // Set before the notice, so that whoever handles it already finds the list marked ready.
        products.IsProductsReady = true;
        SendNotice(ProductNoticeKey.ProjectProductsParsed);
    }

    /// <summary>
    /// A null source means the product's own Data. The result is null when the block is missing or
    /// isn't a dictionary.
    /// </summary>
    public static ProductBoostersData? ParseBoostersData(ProductData product, List<ItemData> items, Dictionary<string, object?>? source = null)
    {
        if ((source ?? product.Data).GetValueOrDefault(BoostersKey) is not Dictionary<string, object?> block)
            return null;
        var result = product.CopyAs<ProductBoostersData>();
        foreach (var (booster, count) in block)
        {
            // A booster whose code matches no item's SubCode is still kept, with id 0.
            var id = items.Find(i => i.SubCode == booster)?.Id ?? 0;
            result.Boosters[booster] = new PlayerBoosterData { Id = id, Code = booster, Amount = ServerValue.ToInt32(count) };
        }
        return result;
    }

    public static ProductCreditsData? ParseCreditsData(ProductData product, Dictionary<string, object?>? source = null) =>
        Amounts<ProductCreditsData>(product, (source ?? product.Data).GetValueOrDefault(CreditsKey));

    public static ProductHolidayCurrencyData? ParseHolidayCurrencyData(ProductData product, Dictionary<string, object?>? source = null) =>
        Amounts<ProductHolidayCurrencyData>(product, (source ?? product.Data).GetValueOrDefault(HolidayCurrencyKey));

    public static ProductPackData ParseProductPackData(ProductData product, List<ItemData> items)
    {
        var pack = product.CopyAs<ProductPackData>();
        // The pack's own amount is zeroed because the quantities live in its parts, each of which
        // is null when its block is absent.
        pack.Amount = 0;
        pack.Credits = ParseCreditsData(product, product.Data);
        pack.Boosters = ParseBoostersData(product, items, product.Data);
        pack.HolidayCurrency = ParseHolidayCurrencyData(product, product.Data);
        return pack;
    }

    static T? Amounts<T>(ProductData product, object? value) where T : ProductData, new()
    {
        if (value is not Dictionary<string, object?> block)
            return null;
        var result = product.CopyAs<T>();
        result.Amount = block.TryGetValue("amount", out var amount) ? ServerValue.ToInt32(amount) : 0;
        result.Discount = block.TryGetValue("discount", out var discount) ? (float)ServerValue.ToDouble(discount) : 0f;
        result.Percents = block.TryGetValue("percents", out var percents) ? (float)ServerValue.ToDouble(percents) : 0f;
        // Percents is a fraction added on top: 200 with 0.5 gives 300. Exact halves go to the even
        // number, so 1 with 1.5 makes 2.5 and gives 2. Discount has no part in the total.
        result.Total = (int)Math.Round((result.Percents + 1d) * result.Amount, MidpointRounding.ToEven);
        return result;
    }
}
