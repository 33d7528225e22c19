/*
 * Wires the billing flow together: Extend registers the two services under their interfaces and
 * binds a command to each notice key, and CleanUp removes the services again. A receipt goes out
 * under the request key and its HTTP answer comes back under the response key.
 */
using Engine.Billing.API;
using Engine.Http.API;
using Engine.Products.API;
using Framework;

namespace Engine.Billing.Impl;

/// <summary>The store purchase flow and receipt validation: the billing service, its API service and their commands.</summary>
public class BillingExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<IBillingApiService, BillingApiService>();
        AddProxy<IBillingProxy, BillingProxyMobile>();
        // The payload type has to match what is sent: BillingProxyMobile sends a
        // ValidatePurchaseNotice under this key.
        BindCommand<ValidatePurchaseMobileRequestCommand, ValidatePurchaseNotice>(BillingApiConfig.ValidatePurchaseMobile.RequestNoticeKey);
        BindCommand<ValidatePurchaseMobileResponseCommand, HttpResponse>(BillingApiConfig.ValidatePurchaseMobile.ResponseNoticeKey);
        BindCommand<ChangeCurrencyCommand, string>(BillingNoticeKey.ChangeCurrency);
        BindCommand<UpdateProductPriceCommand, ProductPriceNotice>(BillingNoticeKey.UpdateProductPrice);
        BindCommand<ConfirmPurchaseCommand, PurchaseData>(BillingNoticeKey.ConfirmPurchase);
        BindCommand<PurchaseCommand, ProductData>(BillingNoticeKey.Purchase);
        BindCommand<RetryPurchaseCommand, PurchaseData>(BillingNoticeKey.RetryPurchase);
        BindCommand<RestoreTransactionsCommand>(BillingNoticeKey.RestoreTransactions);
        BindCommand<RemoveCurrentPurchaseCommand, PurchaseData>(BillingNoticeKey.RemoveCurrentPurchase);
    }

    protected override void CleanUp()
    {
        // Removal uses the same interface types as the registration in Extend, and comes before
        // the base clean-up.
        RemoveProxy<IBillingApiService>();
        RemoveProxy<IBillingProxy>();
        base.CleanUp();
    }
}
