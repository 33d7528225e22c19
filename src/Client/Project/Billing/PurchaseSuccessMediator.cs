/*
 * Drives the success popup from opening to removal. Once shown, it asks for its goods with one
 * notice and receives them in Apply through another, which chooses the tab to fill. On removal it
 * clears the stored goods, refreshes the player and sends the follow-up notices that depend on the
 * scene and on the purchase count.
 */
using BingoGame.API;
using Engine.Billing.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Promo;

namespace Project.Billing;

/// <summary>The purchase-success popup's controller: it applies the goods once it is shown and refreshes the player when it closes.</summary>
public sealed class PurchaseSuccessMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<PurchaseBoostersBehaviour>(config, template, null, true)
{
    const string TicketsKey = "tickets";

    protected override void OnRegister()
    {
        // The handler has to be in place before OnShown sends ApplyData, or the answer would find
        // no listener.
        AddContextHandler<PurchaseSuccessNotice>(PurchaseSuccessNoticeKey.ApplyDataResult, Apply);
        base.OnRegister();
    }

    protected override void OnShown()
    {
        base.OnShown();
        SendNotice(PurchaseSuccessNoticeKey.ApplyData);
        // Auto daub is off while the popup is up; OnRemove turns it on again as its last step.
        SendNotice(BoostersPanelNoticeKey.DisableAutoDaub);
    }

    protected override void OnRemove()
    {
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
        SendNotice(UINoticeKey.RemoveComponentState, Config);
        var scene = GetProxy<SceneProxy>()?.CurrentScene?.Name;
        // Scene and purchase count are read before the base removal, and the notices that depend
        // on them go out after it.
        var firstPurchase = GetProxy<IPlayerProxy>()?.PayerInfo.Count == 1;
        base.OnRemove();
        if (scene is "Game" or "GameBuyBoosters")
            SendNotice(BingoGameNoticeKey.ShowCellTooltips);
        if (firstPurchase)
            SendNotice(ProjectPromoNoticeKey.ShowCollectRewardsHotDealPromo);
        SendNotice(BoostersPanelNoticeKey.EnabledAutoDaub);
    }

    void Apply(PurchaseSuccessNotice notice)
    {
        if (Behaviour is not { } view)
            return;
        switch (notice.ProductType)
        {
            case PurchaseSuccessStatus.Credits:
                view.SetActiveTab(1);
                // Amounts without a "tickets" entry give 0, shown as "+0".
                view.SetTickets(notice.ProductAmounts.GetValueOrDefault(TicketsKey));
                break;
            case PurchaseSuccessStatus.Boosters or PurchaseSuccessStatus.Pack:
                view.SetActiveTab(0);
                view.SetBoosters(notice.ProductAmounts);
                break;
        }
    }
}
