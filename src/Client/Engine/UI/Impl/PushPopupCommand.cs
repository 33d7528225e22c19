using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Queues a popup behind the others; a waiting popup moves to the end, and an empty queue shows it now.</summary>
public sealed class PushPopupCommand : Command, ICustomCommand<PopupConfigBase?>
{
    public void Execute(PopupConfigBase? config)
    {
        if (PopupRequests.Refuse(GetProxy<PopupProxy>(), config) is not { } popups || popups.IsPopupFirst(config!))
            return;
        popups.RemovePopup(config!);
        if (!popups.IsPopupListEmpty(config!.Modality))
        {
            popups.AddPopup(config);
            return;
        }
        SendNotice(UINoticeKey.ShowPopup, config);
    }
}
