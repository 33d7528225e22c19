namespace Engine.Products.API;

/// <summary>A price tier: the price of its products in each currency.</summary>
public record struct TierData(string Code, Dictionary<string, float> Prices);
