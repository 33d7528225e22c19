/*
 * Answers the popup's ApplyData notice by reading back the two states that
 * PurchaseSuccessShowDataCommand stored and sending them as one ApplyDataResult notice.
 */
using Engine.Billing.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Project.UI;

namespace Project.Billing;

/// <summary>Reads the success popup's goods from its component states; without a kind it shows boosters.</summary>
public sealed class PurchaseSuccessApplyDataCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var states = GetProxy<UIStateProxy>();
        // The type pattern also covers a missing proxy, a missing state and a value of another
        // type: all give Boosters.
        var kind = states?.GetComponentStates(PopupConfig.PurchaseSuccess).GetValueOrDefault(UIStateName.CurrentTabState) is PurchaseSuccessStatus stored ? stored : PurchaseSuccessStatus.Boosters;
        // Without stored amounts an empty dictionary goes out, which hides every booster line.
        var amounts = states?.GetComponentState<Dictionary<string, int>>(PopupConfig.PurchaseSuccess, PurchaseSuccessShowDataCommand.ProductDataState) ?? [];
        SendNotice(PurchaseSuccessNoticeKey.ApplyDataResult, new PurchaseSuccessNotice(kind, amounts));
    }
}
