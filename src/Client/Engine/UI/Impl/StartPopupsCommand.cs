/*
 * Enables a popup queue before asking for its first popup, since ShowFirstPopupCommand skips
 * disabled queues; an enabled queue stays untouched.
 */
using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

public sealed class StartPopupsCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool modality)
    {
        if (GetProxy<PopupProxy>() is not { } popups || popups.IsPopupListEnabled(modality))
            return;
        popups.SetPopupListEnabled(modality, true);
        SendNotice(UINoticeKey.ShowFirstPopup, modality);
    }
}
