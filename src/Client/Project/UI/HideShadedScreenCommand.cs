using Engine.UI.API;
using Framework;

namespace Project.UI;

/// <summary>Takes the shade of one modality away, when it is up.</summary>
public sealed class HideShadedScreenCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool modality)
    {
        var shade = modality ? UIComponentConfig.ShadedScreenModal : UIComponentConfig.ShadedScreen;
        if (!HasExtension(shade.ExtensionType))
            return;
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)shade);
    }
}
