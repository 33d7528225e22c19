namespace Sdk.Store;

/// <summary>A product as the game registered it: its id, the id the store knows it by, and its kind.</summary>
public sealed record ProductDefinition(string Id, string StoreSpecificId, StoreProductType Type);
