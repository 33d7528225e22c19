using Engine.Billing.API;
using Engine.Http.API;
using Engine.Products.Impl;
using Framework;

namespace Engine.Billing.Impl;

/// <summary>
/// The server's verdict on a receipt, matched to its purchase by the product code the server names. Accepted:
/// granted, then the store transaction closed. Already accepted ("106"): closed, nothing granted. Anything else:
/// failed, and the store keeps the transaction for the next start.
/// </summary>
public sealed class ValidatePurchaseMobileResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string Unknown = "unknown";
    const string ResponseName = "Purchase";
    const string FailedCode = "failed";

    public void Execute(HttpResponse response)
    {
        var (message, customMessage) = (response.Error.message, response.Error.customMessage);
        Log.Info("ValidatePurchaseMobileResponseCommand response " + response.ResponseText);
        var status = response.Body?.GetValueOrDefault("status") as string;
        var code = response.Body?.GetValueOrDefault("productCode") as string;
        var billing = RequireProxy<IBillingProxy>();
        var purchase = Find(billing, code);
        if (status == PurchaseStatus.Sussess)
        {
            purchase.Status = PurchaseStatus.Completed;
            SendNotice(BillingNoticeKey.PurchaseResult, purchase);
            SendNotice(BillingNoticeKey.ConfirmPurchase, purchase);
            Log.Info("ValidatePurchaseMobileResponseCommand Success");
            return;
        }
        if (response.Error.code != BillingErrorCode.PaymentExists)
        {
            purchase.Status = PurchaseStatus.Failed;
            purchase.Error = new ErrorData(ResponseName, FailedCode, message, customMessage);
            SendNotice(BillingNoticeKey.PurchaseResult, purchase);
            return;
        }
        purchase.Status = PurchaseStatus.Exists;
        SendNotice(BillingNoticeKey.ConfirmPurchase, purchase);
        // A paid product left in the list would be taken for the next purchase of the same code.
        billing.RemovePurchase(purchase);
        Log.Info("ValidatePurchaseMobileResponseCommand PaymentExists");
    }

    PurchaseData Find(IBillingProxy billing, string? code)
    {
        if (string.IsNullOrEmpty(code))
            return New(0, Unknown);
        if (billing.GetPurchase(code) is { } listed)
            return listed;
        var product = GetProxy<ProductListProxy>()?.GetData(code);
        return New(product?.Id ?? 0, product?.Code ?? Unknown);
    }

    static PurchaseData New(int id, string code) => new() { ProductId = id, ProductCode = code, Quantity = 1, Status = PurchaseStatus.InProgress };
}
