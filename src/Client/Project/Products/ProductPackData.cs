using Engine.Products.API;

namespace Project.Products;

/// <summary>A pack: any of boosters, tickets and holiday currency.</summary>
public sealed class ProductPackData : ProductData
{
    public ProductBoostersData? Boosters;
    public ProductCreditsData? Credits;
    public ProductHolidayCurrencyData? HolidayCurrency;
}
