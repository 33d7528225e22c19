namespace Korvane.Shop;

/// <summary>One element of a shop category: a product (or an exchange rate's name), its icon and its template.</summary>
public sealed class ShopElementConfig
{
    public string ProductID = "";
    public string IconResourceName = "";
    public string PrefabResourceName = "";
}
