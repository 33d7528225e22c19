using System.Globalization;
using Engine.Billing.API;
using Engine.Http.Impl;
using Engine.Users.API;

namespace Engine.Billing.Impl;

/// <summary>Posts receipts to the billing script with the player's auth key as "ak".</summary>
public sealed class BillingApiService : ApiServiceBase<BillingApiConfig>, IBillingApiService
{
    const string AuthKeyField = "ak";

    public void ValidatePurchaseMobile(string receipt, string currency, float price, string productId, string productCode) =>
        Request(BillingApiConfig.ValidatePurchaseMobile, [receipt, currency, price.ToString(CultureInfo.InvariantCulture), productId, productCode]);

    protected override OrderedDictionary<string, string?> CreateFormFields(string action, IReadOnlyList<string> requestParams, IReadOnlyList<string?> values)
    {
        var fields = base.CreateFormFields(action, requestParams, values);
        fields[AuthKeyField] = GetProxy<IPlayerProxy>()?.AuthKey;
        return fields;
    }
}
