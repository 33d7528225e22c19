using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Queues a popup with a tab to open; nothing when the popup is up already.</summary>
public sealed class PushPopupAtTabCommand : Command, ICustomCommand<UIComponentTabNotice>
{
    public void Execute(UIComponentTabNotice notice)
    {
        if (notice.Config is not { } config || notice.TabName is not { } tabName || HasExtension(config.ExtensionType))
            return;
        GetProxy<UIStateProxy>()?.SetNextTabName(config, tabName);
        SendNotice(UINoticeKey.PushPopup, config);
    }
}
