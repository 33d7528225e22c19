namespace Engine.Billing.API;

/// <summary>A delivered purchase's receipt, to be checked by the game server.</summary>
public record struct ValidatePurchaseNotice(string Receipt, string Currency, float Price, string ProductID, string ProductCode);
