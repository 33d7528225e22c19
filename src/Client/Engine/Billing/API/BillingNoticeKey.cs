/*
 * Keys the notices of the purchase flow; BillingExtension binds commands to some, while others,
 * such as PurchaseResult, report outcomes.
 */
namespace Engine.Billing.API;

public enum BillingNoticeKey
{
    Purchase = 0,
    RetryPurchase = 1,
    RestoreTransactions = 2,
    PurchaseResult = 3,
    ChangeCurrency = 4,
    CurrencyChanged = 5,
    ConfirmPurchase = 6,
    RemoveCurrentPurchase = 7,
    UpdateProductPrice = 8,
    ProductsInitialized = 9,
    SitePurchaseResponse = 10,
}
