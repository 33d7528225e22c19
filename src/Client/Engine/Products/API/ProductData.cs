using Sdk.Store;

namespace Engine.Products.API;

/// <summary>
/// A product of the catalogue, sold for real money; its store id is the vendor's deposits prefix followed by
/// <see cref="Code"/>. Shared by the shop, the promotions, the holiday game, the golden wheel and the analytics.
/// </summary>
public class ProductData
{
    public string Code = "";
    public int Amount;
    public float Percents;
    public int Total;
    public float Discount;
    public int Id;
    public string Type = "";
    public string Group = "";
    public float Price;
    public float PriceOld;
    public int PriceCoins;
    public int PriceCoinsOld;
    public string? Currency;
    public Dictionary<string, object?> Data = [];
    public string Tag = "";
    public bool Enabled;
    public Dictionary<string, object?> Title = [];
    public Dictionary<string, object?> Description = [];
    public string Tier = "";
    public string TierOld = "";
    public string Icon = "";
    public string Url = "";
    public StoreProductType ProductType;

    /// <summary>A copy of every base field from <see cref="Code"/> to <see cref="Url"/>; the store kind stays consumable.</summary>
    public T CopyAs<T>() where T : ProductData, new() => new()
    {
        Code = Code,
        Amount = Amount,
        Percents = Percents,
        Total = Total,
        Discount = Discount,
        Id = Id,
        Type = Type,
        Group = Group,
        Price = Price,
        PriceOld = PriceOld,
        PriceCoins = PriceCoins,
        PriceCoinsOld = PriceCoinsOld,
        Currency = Currency,
        Data = Data,
        Tag = Tag,
        Enabled = Enabled,
        Title = Title,
        Description = Description,
        Tier = Tier,
        TierOld = TierOld,
        Icon = Icon,
        Url = Url,
    };

    public override string ToString() => $"ProductData({Code}, {Type}, {Group}, {Price} {Currency})";
}
