namespace Sdk.Store;

/// <summary>A delivered purchase: the product, holding the receipt of this transaction.</summary>
public sealed record PurchaseEventArgs(Product PurchasedProduct);
