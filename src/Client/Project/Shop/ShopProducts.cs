using Engine.Users.API;
using Project.Products;
using Project.Settings;
using Project.Users;

namespace Project.Shop;

/// <summary>What the shop's lists share: the player's shop group, the booster categories and the top labels.</summary>
public static class ShopProducts
{
    public const string Basic = "Basic";
    public const string Advanced = "Advanced";
    public const string Unique = "Unique";

    /// <summary>The six boosters in the shop's order, each with its category.</summary>
    public static readonly (string Code, string Category)[] Boosters =
    [
        ("single_daub", Basic), ("gift_box", Basic), ("double_daub", Advanced), ("double_xp", Advanced), ("double_payout", Unique), ("instant_win", Unique),
    ];

    /// <summary>The boosters held of the six, as the shop lists them; the chests and other items the player holds are no boosters.</summary>
    public static int HeldBoosters(Dictionary<string, PlayerBoosterData>? held)
    {
        var count = 0;
        foreach (var (code, _) in Boosters)
        {
            if (held != null && held.TryGetValue(code, out var booster))
                count += booster.Amount;
        }
        return count;
    }

    /// <summary>"kassa" unless the layered shop is on; then "kassa_low" for non-payers and low spenders, "kassa_hi" for high spenders.</summary>
    public static string Group(ProjectSettingsProxy? settings, PayerInfoData payer)
    {
        if (settings?.LayeredShopEnabled != true)
            return ProductGroup.Shop;
        if (payer.Status == PayerStatus.NotPayer || payer.SpendLow)
            return ProductGroup.ShopLow;
        return payer.SpendHigh ? ProductGroup.ShopHigh : ProductGroup.Shop;
    }

    public static int TagIndex(string? tag) => tag switch
    {
        "best_deal" => 1,
        "most_popular" => 2,
        _ => 0,
    };

    /// <summary>The pack's boosters summed by category; a booster outside the six counts for none.</summary>
    public static Dictionary<string, float> Categories(ProductBoostersData product)
    {
        var sums = new Dictionary<string, float> { [Basic] = 0f, [Advanced] = 0f, [Unique] = 0f };
        foreach (var (code, booster) in product.Boosters)
        {
            var index = Array.FindIndex(Boosters, b => b.Code == code);
            if (index >= 0)
                sums[Boosters[index].Category] += booster.Amount;
        }
        return sums;
    }
}
