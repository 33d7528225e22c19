using Engine.Billing.API;
using Framework;

namespace Engine.Billing.Impl;

/// <summary>
/// Drops the purchase the failed popup was shown for; the oldest purchase in flight may be another one still
/// being validated, so it is never taken instead. Without a purchase (a restore) nothing is dropped; sent with no
/// body at all it drops the oldest purchase in flight.
/// </summary>
public sealed class RemoveCurrentPurchaseCommand : Command, ICustomCommand<PurchaseData>, ISimpleCommand
{
    public void Execute()
    {
        var billing = RequireProxy<IBillingProxy>();
        billing.RemovePurchase(billing.CurrentPurchase);
    }

    public void Execute(PurchaseData? purchase)
    {
        if (purchase is not null)
            RequireProxy<IBillingProxy>().RemovePurchase(purchase);
    }
}
