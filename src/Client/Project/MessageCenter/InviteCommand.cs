/*
 * Turns a list of ids into one app request notice with a localized message and title, or logs an
 * error and sends nothing when there is no localization service.
 */
using Engine;
using Engine.Facebook.API;
using Engine.Localization.API;
using Framework;

namespace Project.MessageCenter;

/// <summary>Invites friends with an app request only; the game server hears nothing of it.</summary>
public sealed class InviteCommand : Command, ICustomCommand<string[]>
{
    public const string NoLocalization = "The LocalizationService is not registered";
    const string MessageTerm = "InviteMessageQLMK";
    const string TitleTerm = "INVITE";

    public void Execute(string[] notice)
    {
        if (GetProxy<ILocalizationService>() is not { } localization)
        {
            Log.Error(NoLocalization);
            return;
        }
        // A null list goes out as an empty one, and the request type stays null.
        SendNotice(FacebookNoticeKey.SendAppRequest, new FacebookSendAppRequestNotice(notice ?? [], null, localization.Get(MessageTerm), localization.Get(TitleTerm)));
    }
}
