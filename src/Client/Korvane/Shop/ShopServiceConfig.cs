using Korvane.Services;

namespace Korvane.Shop;

public sealed class ShopServiceConfig : ServiceConfig
{
    public ShopCategoryConfig[] ShopCategories = [];

    /// <summary>Elements of a smaller shop; carried by the record, read by no view of the kit.</summary>
    public ShopElementConfig[] MiniShopElements = [];
}
