namespace Sdk.Store;

/// <summary>A paid transaction as the store's server issued it.</summary>
public sealed record StoreTransaction(string StoreProductId, string TransactionId, string Receipt, decimal Price, string Currency);
