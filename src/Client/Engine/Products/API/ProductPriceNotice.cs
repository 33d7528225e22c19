namespace Engine.Products.API;

/// <summary>The store's price of a product, in the store's currency.</summary>
public record struct ProductPriceNotice(string ProductCode, string Currency, float Price);
