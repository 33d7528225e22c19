using Engine.Analytics.API;
using Korvane.Analytics;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.UI.API;
using Framework;

namespace Engine.Billing.Impl;

/// <summary>
/// Buys a catalogue product behind the pending screen; no product, no purchase. The billing service is part of every
/// build that sells: without it nothing would ever close that screen, so its absence fails before the screen shows.
/// </summary>
public sealed class PurchaseCommand : Command, ICustomCommand<ProductData>
{
    public void Execute(ProductData? product)
    {
        if (product is null)
            return;
        var billing = RequireProxy<IBillingProxy>();
        SendNotice(UINoticeKey.ShowPendingScreen);
        billing.PurchaseProduct(product, 1);
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_purchase_checkout, product, false, false));
    }
}
