namespace Project.Shop;

/// <summary>A ticket bundle of the tickets page with the element template that shows it.</summary>
public record struct ShopResourceTicketsData(ShopUpdateTicketProductsData TicketProductsData, ShopTicketElementBehaviour ShopTicketsElement, bool IsUserPayer);
