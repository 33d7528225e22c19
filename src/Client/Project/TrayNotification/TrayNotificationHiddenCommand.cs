using Engine.UI.API;
using Framework;
using Project.UI;

namespace Project.TrayNotification;

/// <summary>The tray went away: the next notice waiting may show.</summary>
public sealed class TrayNotificationHiddenCommand : Command, ICustomCommand<UIComponentConfigBase?>
{
    public void Execute(UIComponentConfigBase? config)
    {
        if (ReferenceEquals(config, UIComponentConfig.TrayNotification))
            SendNotice(ProjectUINoticeKey.TryShowTrayNotification);
    }
}
