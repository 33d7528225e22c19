/*
 * Sends a purchase's receipt, currency, price and product identifiers to the billing service's
 * mobile validation, using the values of the notice unchanged.
 */
using Engine.Billing.API;
using Engine.Http.Impl;

namespace Engine.Billing.Impl;

public sealed class ValidatePurchaseMobileRequestCommand : RequestCommand<IBillingApiService, ValidatePurchaseNotice>
{

    protected override void Send(IBillingApiService service, ValidatePurchaseNotice notice) =>
        service.ValidatePurchaseMobile(notice.Receipt, notice.Currency, notice.Price, notice.ProductID, notice.ProductCode);
}
