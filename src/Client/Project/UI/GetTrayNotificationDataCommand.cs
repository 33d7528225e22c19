using Engine.UI.API;
using Framework;

namespace Project.UI;

/// <summary>Hands the tray the next notice, or hides the tray when none waits.</summary>
public sealed class GetTrayNotificationDataCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        if (GetProxy<TrayNotificationQueue>()?.Take() is { } data)
            SendNotice(ProjectUINoticeKey.TrayNotificationDataReceived, data);
        else
            SendNotice<UIComponentConfigBase>(UINoticeKey.HideUIComponent, UIComponentConfig.TrayNotification);
    }
}
