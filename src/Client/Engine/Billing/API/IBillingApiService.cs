/*
 * Sends a store receipt with its price and product identifiers for validation.
 */
namespace Engine.Billing.API;

public interface IBillingApiService
{
    void ValidatePurchaseMobile(string receipt, string currency, float price, string productId, string productCode);
}
