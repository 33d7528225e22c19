using Engine.UI.API;

namespace Engine.UI.Impl;

/// <summary>The refusals shared by the show and push requests.</summary>
static class PopupRequests
{
    const string ConfigIsNull = "Config is null";
    const string NotAvailableFormat = "{0} is not available";

    /// <summary>The popup model when the request may go on; none after logging why it may not.</summary>
    public static PopupProxy? Refuse(PopupProxy? popups, PopupConfigBase? config)
    {
        if (config == null)
        {
            Log.Warn(ConfigIsNull);
            return null;
        }
        if (popups == null || !popups.PopupExists(config))
        {
            Log.Warn(string.Format(NotAvailableFormat, config));
            return null;
        }
        return popups;
    }
}
