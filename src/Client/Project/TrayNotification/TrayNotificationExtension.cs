/*
 * Wires the tray's cycle: queuing into an empty queue asks for the tray, GetTrayNotificationData
 * takes one notice out, and hiding the tray asks for it again while notices wait.
 */
using Engine.UI.API;
using Framework;
using Project.UI;

namespace Project.TrayNotification;

/// <summary>Short notices in the lobby's tray, queued and shown one per showing of the tray.</summary>
public sealed class TrayNotificationExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy(new TrayNotificationProxy());
        BindCommand<ShowTrayNotificationCommand, TrayNotificationData>(ProjectUINoticeKey.ShowTrayNotification);
        BindCommand<TryShowTrayNotificationCommand>(ProjectUINoticeKey.TryShowTrayNotification);
        BindCommand<GetTrayNotificationDataCommand>(ProjectUINoticeKey.GetTrayNotificationData);
        // UIComponentHidden carries a component's config, so the command itself checks that it is
        // the tray's.
        BindCommand<TrayNotificationHiddenCommand, UIComponentConfigBase?>(UINoticeKey.UIComponentHidden);
    }

    protected override void CleanUp()
    {
        RemoveProxy<TrayNotificationProxy>();
        base.CleanUp();
    }
}
