namespace Korvane.Shop;

/// <summary>An element view of a shop category.</summary>
public interface IShopElement
{
    void Init(ShopElementConfig elementConfig);
}
