using Korvane.Services;

namespace Korvane.Shop;

/// <summary>The kit shop's configuration: its categories, each with its elements, in display order.</summary>
public sealed class ShopService : ServiceWithConfig<ShopServiceConfig>
{
    static ShopService() => ServiceDeclarations.ServiceBind<ShopService>(typeof(ShopService));

    public ShopCategoryConfig[] ShopCategories => Config.ShopCategories;

    public ShopElementConfig[] MiniShopElements => Config.MiniShopElements;
}
