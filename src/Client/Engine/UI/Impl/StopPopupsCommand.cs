using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Stops a queue: its first popup is hidden and dropped, the rest stay queued.</summary>
public sealed class StopPopupsCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool modality)
    {
        if (GetProxy<PopupProxy>() is not { } popups || !popups.IsPopupListEnabled(modality))
            return;
        popups.SetPopupListEnabled(modality, false);
        if (popups.GetFirstPopupOrDefault(modality) is not { } first)
            return;
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)first);
        popups.RemoveFirstPopup(modality);
    }
}
