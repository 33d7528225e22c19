using Engine.Products.API;
using Project.Users;

namespace Project.Products;

/// <summary>A booster bundle: the boosters by code.</summary>
public sealed class ProductBoostersData : ProductData
{
    public Dictionary<string, PlayerBoosterData> Boosters = [];
}
