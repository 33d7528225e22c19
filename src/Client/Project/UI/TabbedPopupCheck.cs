using Engine;
using Engine.UI.API;

namespace Project.UI;

/// <summary>The check both tab commands make first: a notice must name a popup that has tabs.</summary>
static class TabbedPopupCheck
{
    const string NoConfig = "The config of a popup is null";
    const string NotTabbedFormat = "The config of a popup \"{0}\" is not the config of a tabbed component";

    public static ITabbedComponentConfig? Tabbed(PopupConfigBase? config)
    {
        if (config == null)
        {
            Log.Error(NoConfig);
            return null;
        }
        if (config is not ITabbedComponentConfig tabbed)
        {
            Log.Error(string.Format(NotTabbedFormat, config.GetType().Name));
            return null;
        }
        return tabbed;
    }
}
