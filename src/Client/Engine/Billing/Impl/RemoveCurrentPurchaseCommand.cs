using Engine.Billing.API;
using Framework;

namespace Engine.Billing.Impl;

/// <summary>
/// Drops the purchase the failed popup was shown for; the oldest purchase in flight may be another one still
/// being validated, so it is never taken instead. Without a purchase (a restore) nothing is dropped.
/// </summary>
public sealed class RemoveCurrentPurchaseCommand : Command, ICustomCommand<PurchaseData>
{
    public void Execute(PurchaseData? purchase)
    {
        if (purchase is not null)
            GetProxy<IBillingProxy>()?.RemovePurchase(purchase);
    }
}
