using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Opens a tab of a popup that is up, or shows the popup now with that tab to open.</summary>
public sealed class ShowPopupAtTabCommand : Command, ICustomCommand<UIComponentTabNotice>
{
    public void Execute(UIComponentTabNotice notice)
    {
        if (notice.Config is not { } config || notice.TabName is not { } tabName)
            return;
        if (HasExtension(config.ExtensionType))
        {
            SendNotice(UINoticeKey.OpenTab, notice);
            return;
        }
        GetProxy<UIStateProxy>()?.SetNextTabName(config, tabName);
        SendNotice(UINoticeKey.ShowPopup, config);
    }
}
