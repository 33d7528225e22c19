namespace Project.Products;

/// <summary>The product kinds, the words of a product's type.</summary>
public static class ProductType
{
    public const string None = "none";
    public const string Currency = "currency";
    public const string Boosters = "boosters";
    public const string Credits = "credits";
    public const string HolidayCurrency = "holiday_currency";
    public const string Pack = "pack";
    public const string Action = "action";
}
