using Engine.Billing.API;
using Framework;

namespace Engine.Billing.Impl;

public sealed class ValidatePurchaseMobileRequestCommand : Command, ICustomCommand<ValidatePurchaseNotice>
{
    public void Execute(ValidatePurchaseNotice notice) =>
        GetProxy<IBillingApiService>()?.ValidatePurchaseMobile(notice.Receipt, notice.Currency, notice.Price, notice.ProductID, notice.ProductCode);
}
