using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>
/// The popup side of every component hide: a popup that is only queued or loading leaves its queue at once,
/// and the last popup of a queue takes the shade with it.
/// </summary>
public sealed class HidePopupCommand : Command, ICustomCommand<UIComponentConfigBase?>
{
    public void Execute(UIComponentConfigBase? component)
    {
        if (component is not PopupConfigBase config)
            return;
        if (!HasExtension(config.ExtensionType))
            SendNotice(UINoticeKey.PopupHidden, config);
        if (GetProxy<PopupProxy>() is { } popups && popups.ContainsPopup(config) && popups.PopupListSize(config.Modality) == 1)
            SendNotice(UINoticeKey.HideShadedScreen, config.Modality);
    }
}
