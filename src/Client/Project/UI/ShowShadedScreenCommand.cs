using Engine.UI.API;
using Framework;

namespace Project.UI;

/// <summary>Dims the screen under the popups of one modality, unless that shade is up already.</summary>
public sealed class ShowShadedScreenCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool modality)
    {
        var shade = modality ? UIComponentConfig.ShadedScreenModal : UIComponentConfig.ShadedScreen;
        if (HasExtension(shade.ExtensionType))
            return;
        SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(shade));
    }
}
