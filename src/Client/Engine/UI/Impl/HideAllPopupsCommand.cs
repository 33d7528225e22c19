/*
 * Empties the popup queue of one modality: only its first popup is told to hide, the waiting ones
 * are dropped, and the shade goes either way.
 */
using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

public sealed class HideAllPopupsCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool modality)
    {
        if (GetProxy<PopupProxy>() is { } popups && popups.GetFirstPopupOrDefault(modality) is { } first)
        {
            SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)first);
            popups.ClearPopupList(modality);
        }
        SendNotice(UINoticeKey.HideShadedScreen, modality);
    }
}
