using Engine.Billing.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Billing;

/// <summary>
/// The purchase-failed popup's controller. It acts on the purchase it was shown for: "try again" buys that
/// product again, any other close drops that purchase. Shown without one (a restore), it changes no purchase.
/// </summary>
public sealed class PurchaseFailedMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<PurchaseFailedBehaviour>(config, template, null, true)
{
    bool _tryAgain;
    PurchaseData? _purchase;

    protected override void OnRegister()
    {
        _purchase = GetProxy<UIStateProxy>()?.GetComponentState<PurchaseData>(Config!, ProjectPurchaseResultCommand.PurchaseState);
        var view = Behaviour!;
        view.TryAgainAction = () => _tryAgain = true;
        view.SetDescription(_purchase?.Error.customMessage);
        base.OnRegister();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.TryAgainAction = null;
        SendNotice(_tryAgain ? BillingNoticeKey.RetryPurchase : BillingNoticeKey.RemoveCurrentPurchase, _purchase);
        SendNotice(UINoticeKey.RemoveComponentState, Config);
        _purchase = null;
        base.OnRemove();
    }
}
