namespace Engine.Billing.API;

#pragma warning disable IDE1006 // The members are the answer's own keys.
/// <summary>The validation answer; only the status and the product code are used.</summary>
public record struct BillingValidationResultJson(string? status, int quantity, string? productCode, string? transactionId);
#pragma warning restore IDE1006
