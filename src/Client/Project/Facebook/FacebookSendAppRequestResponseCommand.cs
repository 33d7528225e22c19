/*
 * Turns the network's raw answer to an app request into a tray message, where only an answer
 * naming a recipient counts as success.
 */
using Engine;
using Engine.Facebook.API;
using Engine.Facebook.Impl;
using Framework;
using Project.UI;

namespace Project.Facebook;

/// <summary>Tells the player in the tray whether an app request reached anybody.</summary>
public sealed class FacebookSendAppRequestResponseCommand : Command, ICustomCommand<string?>
{
    const string EmptyResponse = "An empty response has been received";
    const string TitleTerm = "Message";
    const string SuccessTerm = "RequestSuccessfullySent";
    const string FailureTerm = "RequestCancelled";

    public void Execute(string? notice) =>
        SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData(TitleTerm, Reached(notice) ? SuccessTerm : FailureTerm));

    static bool Reached(string? text)
    {
        // A null answer is logged and shown as cancelled.
        if (text is null)
        {
            Log.Warn(EmptyResponse);
            return false;
        }
        // Errors are caught before the text is read as a normal response.
        if (GraphText.IsError(text))
        {
            Log.Warn(text);
            return false;
        }
        // An unreadable answer or an empty "to" counts as failure, but without a warning.
        return !string.IsNullOrEmpty(GraphText.Read<AppRequestResponseJsonAndroid>(text)?.to);
    }
}
