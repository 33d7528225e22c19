using Engine.Billing.API;
using Engine.Http.API;
using Engine.Products.API;
using Framework;
using Sdk.Store;

namespace Engine.Billing.Impl;

/// <summary>
/// The purchases in flight, oldest first. Nothing of it is stored: a paid purchase not yet confirmed stays open
/// in the store, which delivers it again after the next start.
/// </summary>
public abstract class BillingProxy() : Proxy<List<PurchaseData>>([]), IBillingProxy
{
    const string NotReadyText = "BillingProxy is not ready";
    const string ProductNullText = "Product is null";
    const string ResponseName = "Purchase";
    const string FailedCode = "failed";

    public virtual bool IsReady { get; protected set; }

    public virtual PurchaseData CurrentPurchase => Data.Count > 0 ? Data[0] : new PurchaseData();

    public virtual Product? CurrentProduct { get; set; }

    /// <summary>The purchases in flight, for readers that only look.</summary>
    public IReadOnlyList<PurchaseData> Purchases => Data;

    public virtual PurchaseData? GetPurchase(string? productCode) => Data.Find(p => p.ProductCode == productCode);

    public virtual void RemovePurchase(PurchaseData? purchase)
    {
        if (purchase is not null)
            Data.Remove(purchase);
        CurrentProduct = null;
    }

    public virtual void PurchaseProduct(ProductData product, int quantity)
    {
        var purchase = new PurchaseData
        {
            ProductId = product.Id,
            ProductCode = product.Code,
            Quantity = quantity,
            IsInvokedManually = true,
        };
        if (!IsReady)
        {
            Fail(purchase, NotReadyText);
            return;
        }
        if (string.IsNullOrEmpty(product.Code))
        {
            Fail(purchase, ProductNullText);
            return;
        }
        purchase.Status = PurchaseStatus.InProgress;
        Data.Add(purchase);
        InitiatePurchase(purchase);
    }

    public virtual void InitializeProducts(Dictionary<string, ProductData?> products)
    {
        IsReady = true;
        SendNotice(BillingNoticeKey.ProductsInitialized);
    }

    public abstract void InitiatePurchase(PurchaseData purchase);

    public abstract void ConfirmPurchase(PurchaseData purchase);

    public abstract void RestoreTransactions();

    /// <summary>A failure this service reports itself: status "failed" with its message, then the result.</summary>
    protected void Fail(PurchaseData purchase, string message)
    {
        purchase.Status = PurchaseStatus.Failed;
        purchase.Error = new ErrorData(ResponseName, FailedCode, message, null);
        SendNotice(BillingNoticeKey.PurchaseResult, purchase);
    }
}
