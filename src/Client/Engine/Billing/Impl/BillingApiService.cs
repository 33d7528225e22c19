using System.Globalization;
using Engine.Billing.API;
using Engine.Http.Impl;

namespace Engine.Billing.Impl;

/// <summary>Posts receipts to the billing script with the player's auth key as "ak".</summary>
public sealed class BillingApiService : ApiServiceBase<BillingApiConfig>, IBillingApiService
{
    public void ValidatePurchaseMobile(string receipt, string currency, float price, string productId, string productCode) =>
        Request(BillingApiConfig.ValidatePurchaseMobile, [receipt, currency, price.ToString(CultureInfo.InvariantCulture), productId, productCode]);
}
