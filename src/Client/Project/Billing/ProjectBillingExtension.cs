using Engine.Billing.API;
using Engine.Billing.Impl;

namespace Project.Billing;

/// <summary>The billing flow with the game's grant and its success popup.</summary>
public sealed class ProjectBillingExtension : BillingExtension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommand<ProjectPurchaseResultCommand, PurchaseData>(BillingNoticeKey.PurchaseResult);
        BindCommand<PurchaseSuccessShowDataCommand, PurchaseSuccessNotice>(PurchaseSuccessNoticeKey.ShowData);
    }
}
