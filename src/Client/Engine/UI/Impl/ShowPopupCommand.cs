/*
 * Shows a popup ahead of those queued with the same modality. An empty queue hands over to
 * ShowFirstPopup, which shows nothing while the queue is disabled; otherwise the popup in front is
 * sent away with HideUIComponent.
 */
using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Puts a popup at the front of its queue, hiding the one on screen; the hidden one is dropped, not resumed.</summary>
public sealed class ShowPopupCommand : Command, ICustomCommand<PopupConfigBase?>
{
    public void Execute(PopupConfigBase? config)
    {
        if (PopupRequests.Refuse(GetProxy<PopupProxy>(), config) is not { } popups)
            return;
        var modality = config!.Modality;
        if (popups.IsPopupListEmpty(modality))
        {
            popups.InsertPopup(config);
            SendNotice(UINoticeKey.ShowFirstPopup, modality);
            return;
        }
        if (!popups.ContainsPopup(config))
        {
            // Read before the insertion, because afterwards the front would be the new popup and
            // the wrong one would be hidden.
            var first = popups.GetFirstPopupOrDefault(modality);
            popups.InsertPopup(config);
            SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase?)first);
        }
        if (!popups.IsPopupFirst(config))
        {
            // A popup already waiting further back is taken out first, so that it moves forward
            // instead of being queued twice.
            popups.RemovePopup(config);
            var first = popups.GetFirstPopupOrDefault(modality);
            popups.InsertPopup(config);
            SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase?)first);
        }
        if (popups.ContainsPopup(config) && config.CanBeSeveralPopup)
            popups.AddExtraPopup(config);
    }
}
