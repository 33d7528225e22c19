/*
 * Sends two notices for the same ids: a message record built by SendGiftCommand.Gift under the
 * help request code, then an app request with localized text. The first goes out before
 * localization is looked up, so a missing service costs only the app request.
 */
using Engine;
using Engine.Facebook.API;
using Engine.Localization.API;
using Engine.MessageCenter.API;
using Engine.Utils;
using Framework;

namespace Project.MessageCenter;

/// <summary>Asks friends for one unit of help: a help-request message, then an app request in the player's words.</summary>
public sealed class AskForCommand : Command, ICustomCommand<MessageCenterNotice>
{
    public const string HelpRequestCode = "help_request";
    public const string AskForType = "askfor";
    const string MessageTerm = "AskForMessage";
    const string TitleTerm = "NeedHelp";
    const string AmountParameter = "AMOUNT";

    public void Execute(MessageCenterNotice notice)
    {
        SendNotice(MessageCenterApiConfig.AskFor.RequestNoticeKey,
            new SendMessageRequestNotice(SendGiftCommand.Gift(HelpRequestCode, notice.Currency), string.Join(',', notice.Ids)));
        if (GetProxy<ILocalizationService>() is not { } localization)
        {
            Log.Error(InviteCommand.NoLocalization);
            return;
        }
        // The currency code doubles as a localization term; its translation, first letter raised,
        // fills the AMOUNT parameter of the message.
        var product = ConvertUtil.ToUpperFirst(localization.Get(notice.Currency));
        var message = localization.Get(MessageTerm, new Dictionary<string, object?> { [AmountParameter] = product });
        SendNotice(FacebookNoticeKey.SendAppRequest, new FacebookSendAppRequestNotice(notice.Ids, AskForType, message, localization.Get(TitleTerm)));
    }
}
