/*
 * Opens the success popup for a set of goods, passing them through UIStateProxy rather than with
 * the show notice.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Project.UI;

namespace Project.Billing;

/// <summary>Gives the success popup its goods as its two component states, then shows it.</summary>
public sealed class PurchaseSuccessShowDataCommand : Command, ICustomCommand<PurchaseSuccessNotice>
{
    public const string ProductDataState = "ProductData";

    public void Execute(PurchaseSuccessNotice notice)
    {
        // The states must be stored before the popup is shown, since it asks for them in OnShown
        // and would otherwise get the empty defaults.
        RequireProxy<UIStateProxy>().SetComponentStates(PopupConfig.PurchaseSuccess, new Dictionary<string, object?>
        {
            [UIStateName.CurrentTabState] = notice.ProductType,
            [ProductDataState] = notice.ProductAmounts,
        });
        SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.PurchaseSuccess);
    }
}
