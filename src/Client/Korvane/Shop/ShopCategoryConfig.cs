namespace Korvane.Shop;

/// <summary>One category of the shop: its title's key, its view's template and its elements in order.</summary>
public sealed class ShopCategoryConfig
{
    public string Name = "";
    public string PrefabResourceName = "";
    public ShopElementConfig[] Elements = [];
}
