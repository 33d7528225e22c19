using Engine.UI.API;
using Framework;
using Project.UI;

namespace Project.TrayNotification;

/// <summary>Shows the tray when it is not up and a notice waits.</summary>
public sealed class TryShowTrayNotificationCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        if (HasExtension(UIComponentConfig.TrayNotification.ExtensionType) || GetProxy<TrayNotificationProxy>() is not { IsQueueNotEmpty: true })
            return;
        SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.TrayNotification));
    }
}
