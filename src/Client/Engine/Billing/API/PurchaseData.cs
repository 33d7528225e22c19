using Engine.Http.API;
using Sdk.Store;

namespace Engine.Billing.API;

/// <summary>A purchase in flight, from the player's buy (or the store's delivery) to its result.</summary>
public sealed class PurchaseData
{
    public int ProductId;
    public string ProductCode = "";
    public int Quantity;
    public string? Status;
    public string? Message;
    public ErrorData Error;
    public bool IsInvokedManually;
#pragma warning disable IDE1006 // The field keeps the game's own name.
    public PurchaseFailureReason? purchaseFailureReason;
#pragma warning restore IDE1006

    public override string ToString() => $"PurchaseData({ProductCode}, {Status}, {Error.message})";
}
