namespace Sdk.Store;

/// <summary>The listener's answer to a delivered purchase: done now, or kept open until it is confirmed.</summary>
public enum PurchaseProcessingResult
{
    Complete = 0,
    Pending = 1,
}
