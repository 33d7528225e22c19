using Engine.UI.API;
using Framework;
using Project.UI;

namespace Project.TrayNotification;

/// <summary>Hands the tray the next notice, or hides the tray when none waits.</summary>
public sealed class GetTrayNotificationDataCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        if (GetProxy<TrayNotificationProxy>()?.TryGetFromQueue() is { } data)
            SendNotice(ProjectUINoticeKey.TrayNotificationDataReceived, data);
        else
            SendNotice<UIComponentConfigBase>(UINoticeKey.HideUIComponent, UIComponentConfig.TrayNotification);
    }
}
