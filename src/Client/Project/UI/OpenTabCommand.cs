using Engine;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;

namespace Project.UI;

/// <summary>
/// Opens a tab of a tabbed popup: closes the tab that is open through the feature's close-tab notice, remembers the
/// new one as current and shows it in the notice's container. Each feature subclasses it for its own keys.
/// </summary>
public abstract class OpenTabCommand : Command, ICustomCommand<TabActionNotice>
{
    const string UnknownTabFormat = "The popup \"{0}\" has no tab \"{1}\"";

    public virtual void Execute(TabActionNotice notice)
    {
        if (TabbedPopupCheck.Tabbed(notice.PopupConfig) is not { } tabbed)
            return;
        var config = notice.PopupConfig!;
        var states = GetProxy<UIStateProxy>();
        var current = states?.GetCurrentTabName(config);
        var requested = string.IsNullOrEmpty(notice.TabName) ? states?.GetNextTabName(config) : notice.TabName;
        if (string.IsNullOrEmpty(requested) || requested == current)
            return;
        // A name the table lacks is refused before anything closes, so the open tab stays.
        if (!tabbed.Tabs.TryGetValue(requested, out var tab))
        {
            Log.Error(string.Format(UnknownTabFormat, config, requested));
            return;
        }
        if (!string.IsNullOrEmpty(current))
            CloseTab(config, current);
        states?.SetCurrentTabName(config, requested);
        SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(tab, notice.Container));
        notice.TabName = requested;
    }

    /// <summary>Sends the feature's close-tab key with a new notice of that tab and popup.</summary>
    protected abstract void CloseTab(PopupConfigBase config, string tabName);
}
