namespace Engine.Billing.API;

/// <summary>The kind of goods a granted purchase gave.</summary>
public enum PurchaseSuccessStatus
{
    Credits = 0,
    Boosters = 1,
    Pack = 2,
    Action = 3,
}
