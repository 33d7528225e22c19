namespace Korvane.Shop;

/// <summary>A category view of the shop, which fills itself from its configuration.</summary>
public interface IShopCategory
{
    void InitCategory(ShopCategoryConfig initialConfig);

    bool IsLoaded { get; }
}
