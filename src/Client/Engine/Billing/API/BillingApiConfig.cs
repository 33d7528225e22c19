using Engine.Http.API;

namespace Engine.Billing.API;

/// <summary>Receipt validation on the billing script; it goes with an empty action.</summary>
public sealed class BillingApiConfig : ApiConfigBase
{
    public static readonly BillingApiConfig ValidatePurchaseMobile = new(nameof(ValidatePurchaseMobile), "",
        ["receipt", "user_currency", "real_price", "product_id", "product_code"])
    { AnswersBalance = true };

    BillingApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Billing, false)
    {
        SendsAuthKey = true;
    }
}
