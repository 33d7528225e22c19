using System.Globalization;

namespace Project.Shop;

public static class ShopPrices
{
    /// <summary>Two decimals with group separators, with "$" in front for dollars only.</summary>
    public static string Text(float price, string? currency) =>
        (currency == "USD" ? "$" : "") + price.ToString("N", CultureInfo.InvariantCulture);
}
