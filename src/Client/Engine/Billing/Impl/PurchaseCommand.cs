using Engine.Analytics.API;
using Korvane.Analytics;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.UI.API;
using Framework;

namespace Engine.Billing.Impl;

/// <summary>Buys a catalogue product behind the pending screen; no product, no purchase.</summary>
public sealed class PurchaseCommand : Command, ICustomCommand<ProductData>
{
    public void Execute(ProductData? product)
    {
        if (product is null)
            return;
        SendNotice(UINoticeKey.ShowPendingScreen);
        GetProxy<IBillingProxy>()?.PurchaseProduct(product, 1);
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_purchase_checkout, product, false, false));
    }
}
