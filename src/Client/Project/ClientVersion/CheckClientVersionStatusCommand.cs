using Engine.ClientVersion.API;
using Engine.UI.API;
using Framework;
using Project.InputTrigger;
using Project.UI;

namespace Project.ClientVersion;

/// <summary>Shows the update-the-app popup; a forced update also silences the back key and the click reports.</summary>
public sealed class CheckClientVersionStatusCommand : Command, ICustomCommand<ClientVersionStatus>
{
    public void Execute(ClientVersionStatus notice)
    {
        if (PopupConfig.UpdateApplication is { } popup)
        {
            SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(popup, notice));
            SendNotice<PopupConfigBase?>(UINoticeKey.ShowPopup, popup);
        }
        if (notice != ClientVersionStatus.UpdateAllowed && HasExtension<InputTriggerExtension>())
            RemoveExtension<InputTriggerExtension>();
    }
}
