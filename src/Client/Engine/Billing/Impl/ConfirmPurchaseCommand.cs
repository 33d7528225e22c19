/*
 * Passes a purchase to the billing proxy for confirmation, doing nothing while that proxy is
 * absent or not ready.
 */
using Engine.Billing.API;
using Framework;

namespace Engine.Billing.Impl;

public sealed class ConfirmPurchaseCommand : Command, ICustomCommand<PurchaseData>
{
    public void Execute(PurchaseData purchase)
    {
        if (GetProxy<IBillingProxy>() is { IsReady: true } billing)
            billing.ConfirmPurchase(purchase);
    }
}
