using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>A popup has finished hiding: its extension goes, it leaves its queue and the next one shows.</summary>
public sealed class PopupHiddenCommand : Command, ICustomCommand<PopupConfigBase?>
{
    const string ConfigIsNull = "Config is null";

    public void Execute(PopupConfigBase? config)
    {
        if (config == null)
        {
            Log.Error(ConfigIsNull);
            return;
        }
        RemoveExtension(config.ExtensionType);
        if (GetProxy<PopupProxy>() is not { } popups || !popups.PopupExists(config))
            return;
        popups.RemovePopup(config);
        SendNotice(UINoticeKey.ShowFirstPopup, config.Modality);
    }
}
