using Engine.Products.API;

namespace Project.Products;

/// <summary>The holiday currency inside a pack; its amounts come from the "holiday_currency" block.</summary>
public sealed class ProductHolidayCurrencyData : ProductData;
