using Engine.Analytics.API;
using Korvane.Analytics;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.UI.API;
using Engine.Users.API;
using Framework;

namespace Engine.Billing.Impl;

/// <summary>
/// The common end of every purchase: the payer profile and the analytics of an accepted one, the purchase out of
/// the list, and the pending screen hidden. The game's subclass grants the goods afterwards.
/// </summary>
public class PurchaseResultCommand : Command, ICustomCommand<PurchaseData>
{
    protected const string NotFoundText = "Product with code [{0}] not found";
    const string PayerCurrency = "USD";

    public virtual void Execute(PurchaseData purchase)
    {
        var product = GetProxy<ProductListProxy>()?.GetData(purchase.ProductCode);
        if (product is null)
            Log.Error(string.Format(NotFoundText, purchase.ProductCode));
        else if (purchase.Status is { } status && !Settle(purchase, product, status))
            return;
        SendNotice(UINoticeKey.HidePendingScreen);
    }

    /// <summary>False for a status this command does not know: the pending screen goes and nothing else happens.</summary>
    bool Settle(PurchaseData purchase, ProductData product, string status)
    {
        switch (status)
        {
            case PurchaseStatus.Completed or PurchaseStatus.Exists:
                CountPayment(product);
                // Before the removal: the analytics read the receipt of the store product still being processed.
                SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_purchase_success, product, false, false));
                GetProxy<IBillingProxy>()?.RemovePurchase(purchase);
                return true;
            case PurchaseStatus.Dismissed:
                SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_purchase_canceled, product, false, false));
                return true;
            case PurchaseStatus.Failed:
                SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_purchase_error, purchase, false, false));
                return true;
            default:
                SendNotice(UINoticeKey.HidePendingScreen);
                return false;
        }
    }

    void CountPayment(ProductData product)
    {
        if (GetProxy<IPlayerProxy>() is not { } player)
            return;
        var price = GetProxy<TierListProxy>()?.GetPrice(product.Tier, PayerCurrency) ?? 0f;
        var payer = player.PayerInfo;
        payer.Count += 1;
        payer.Sum += price;
        payer.Max = Math.Max(price, payer.Max);
        payer.Status = PayerStatus.ActivePayer;
        player.PayerInfo = payer;
    }
}
