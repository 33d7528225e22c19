namespace Project.Shop;

/// <summary>A booster pack as the shop shows it: amounts, price, label, boosters by category and its picture index.</summary>
public record struct ShopUpdateBoosterProductsData(string Code, int Total, int Amount, float Price, int Tag, Dictionary<string, float> Boosters, int IconId, bool IsBanner = false);
