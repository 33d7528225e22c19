namespace Project.Shop;

/// <summary>A ticket bundle as the shop shows it.</summary>
public record struct ShopUpdateTicketProductsData(string Code, int Total, int Amount, float Price, int Tag, int IconId, bool IsBanner = false);
