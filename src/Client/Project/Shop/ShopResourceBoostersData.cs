namespace Project.Shop;

/// <summary>A booster pack of the boosters page with the element template that shows it.</summary>
public record struct ShopResourceBoostersData(ShopUpdateBoosterProductsData BoosterProductsData, ShopBoosterElementBehaviour ShopBoosterElement, bool IsUserPayer);
