using System.Globalization;
using Engine.Localization.API;
using Engine.UI.API;
using Engine.Users.API;
using Framework;
using Project.UI;

namespace Project.FwNotification;

/// <summary>
/// Shows the first notification of a type this client knows as a system message with a Continue button. Others
/// are passed over and stay on the server, so a type the client cannot show holds none of the others back.
/// </summary>
public sealed class ShowNextNotificationCommand : Command, ISimpleCommand
{
    public const int Coupon = 55;
    public const int LinkBonus = 50;
    public const int FriendInvite = 21;

    /// <summary>The game's saved data was damaged; p0 is 1 when the account was restored in part, 0 when it could not be.</summary>
    public const int ProgressNotRestored = 91;

    public void Execute()
    {
        if (GetProxy<IPlayerProxy>()?.UserNotifications is not { Count: > 0 } notifications || GetProxy<FwNotificationProxy>() is not { } shown)
            return;
        var localization = GetProxy<ILocalizationService>();
        foreach (var notification in notifications.Values)
        {
            if (Compose(notification, localization) is not { } message)
                continue;
            if (notification.Id == shown.CurrentNotificationId)
                return;
            shown.CurrentNotificationId = notification.Id;
            SendNotice(UINoticeKey.PushSystemMessage, new SystemMessageData
            {
                Type = SystemMessageType.Message,
                TitleTerm = "Message",
                MessageTerm = message,
                YesTerm = "CONTINUE",
                YesNotice = new Notice(NotificationNotice.NotificationShown, new[] { notification.Id }),
            });
            return;
        }
    }

    /// <summary>The message of a notification, none for a type this client does not show.</summary>
    public static string? Compose(NotificationData notification, ILocalizationService? localization)
    {
        var p = notification.Parameters ?? [];
        string Translate(string term) => localization?.Get(term) ?? term;
        int Number(int index) => index < p.Length && int.TryParse(p[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
        string Text(int index) => index < p.Length ? p[index] : "";
        string Format(string term, params object[] values) => string.Format(CultureInfo.InvariantCulture, Translate(term), values);
        switch (notification.Type)
        {
            case Coupon:
                return Number(0) switch
                {
                    -1 => "gratz_wp_coupon_own",
                    < 1 => "gratz_wp_coupon_loose",
                    var coins => Format("gratz_wp_coupon_win_COINS", coins),
                };
            case LinkBonus when Number(0) != 0:
                return "notifications_linkBonus_outdated";
            case LinkBonus when Number(1) == 0:
                return Format("notifications_linkBonus_success", Number(2) + " " + Translate(Text(3)));
            case LinkBonus:
                var visited = DateTimeOffset.FromUnixTimeSeconds(Number(1)).UtcDateTime.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
                return Format("notifications_linkBonus_visited", visited, Number(2) + " " + Translate(Text(3)));
            case FriendInvite:
                return Format("notifications_friendsInviteBonus", Number(1), Number(0) + " " + Translate("credits"));
            case ProgressNotRestored:
                return Number(0) == 1 ? "notifications_progressPartlyRestored" : "notifications_progressNotRestored";
            default:
                return null;
        }
    }
}
