using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Shows the first popup of an enabled queue with its shade; an empty queue takes its shade away.</summary>
public sealed class ShowFirstPopupCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool modality)
    {
        if (GetProxy<PopupProxy>() is not { } popups)
            return;
        if (popups.IsPopupListEnabled(modality) && popups.GetFirstPopupOrDefault(modality) is { } first)
        {
            SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(first));
            SendNotice(UINoticeKey.ShowShadedScreen, modality);
        }
        if (popups.IsPopupListEmpty(modality))
            SendNotice(UINoticeKey.HideShadedScreen, modality);
    }
}
