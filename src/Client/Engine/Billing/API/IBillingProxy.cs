using Engine.Products.API;
using Sdk.Store;

namespace Engine.Billing.API;

/// <summary>The billing service: the purchases in flight and the platform store behind them.</summary>
public interface IBillingProxy
{
    bool IsReady { get; }

    PurchaseData CurrentPurchase { get; }

    Product? CurrentProduct { get; set; }

    PurchaseData? GetPurchase(string? productCode);

    void RemovePurchase(PurchaseData? purchase);

    void PurchaseProduct(ProductData product, int quantity);

    void InitializeProducts(Dictionary<string, ProductData?> products);

    void ConfirmPurchase(PurchaseData purchase);

    void RestoreTransactions();
}
