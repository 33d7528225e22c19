using Engine.UI.API;
using Engine.UI.Impl;
using Framework;

namespace Project.UI;

/// <summary>Closes a tab of a tabbed popup (the current one when the notice names none) when its extension is up.</summary>
public class CloseTabCommand : Command, ICustomCommand<TabActionNotice>
{
    public virtual void Execute(TabActionNotice notice)
    {
        if (TabbedPopupCheck.Tabbed(notice.PopupConfig) is not { } tabbed)
            return;
        var name = notice.TabName;
        if (string.IsNullOrEmpty(name))
            name = GetProxy<UIStateProxy>()?.GetCurrentTabName(notice.PopupConfig!);
        if (string.IsNullOrEmpty(name) || !tabbed.Tabs.TryGetValue(name, out var tab) || !HasExtension(tab.ExtensionType))
            return;
        RemoveExtension(tab.ExtensionType);
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)tab);
    }
}
