namespace Sdk.Store;

/// <summary>The store's price of a product, in the store's currency, and the store's own name for it.</summary>
public sealed record ProductMetadata(decimal LocalizedPrice, string IsoCurrencyCode, string LocalizedPriceString, string LocalizedTitle = "");
