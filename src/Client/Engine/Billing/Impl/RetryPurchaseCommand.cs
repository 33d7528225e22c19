using Engine.Billing.API;
using Engine.Products.Impl;
using Framework;

namespace Engine.Billing.Impl;

/// <summary>
/// Buys again the product of the purchase that failed, after dropping that purchase; sent without one it takes the
/// oldest purchase in flight.
/// </summary>
public sealed class RetryPurchaseCommand : Command, ICustomCommand<PurchaseData>, ISimpleCommand
{
    public void Execute() => Execute(RequireProxy<IBillingProxy>().CurrentPurchase);

    public void Execute(PurchaseData? purchase)
    {
        var code = purchase?.ProductCode ?? "";
        Log.Info("RetryPurchaseCommand:: ProductCode - " + code);
        if (string.IsNullOrEmpty(code))
            return;
        RequireProxy<IBillingProxy>().RemovePurchase(purchase);
        SendNotice(BillingNoticeKey.Purchase, RequireProxy<ProductListProxy>().GetData(code));
    }
}
