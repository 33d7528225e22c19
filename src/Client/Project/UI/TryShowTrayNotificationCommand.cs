using Engine.UI.API;
using Framework;

namespace Project.UI;

/// <summary>Shows the tray when it is not up and a notice waits.</summary>
public sealed class TryShowTrayNotificationCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        if (HasExtension(UIComponentConfig.TrayNotification.ExtensionType) || GetProxy<TrayNotificationQueue>() is not { Count: > 0 })
            return;
        SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.TrayNotification));
    }
}
