using Engine.Http.API;
using Framework;
using Project.UI;

namespace Project.Users;

/// <summary>
/// Tells the player that the server refused a field of the profile they saved. The name is the one field typed; the
/// others are picked or checked before they are sent, so a refused field is read as a refused name.
/// </summary>
public sealed class ProfileUpdateRefusedCommand : Command, ICustomCommand<HttpResponse>
{
    // The server's code for a request field it does not take.
    const string RefusedFieldCode = "0010";
    const string TitleTerm = "NameRefused";
    const string MessageTerm = "NameRefusedDescription";

    public void Execute(HttpResponse notice)
    {
        if (notice.Error.code == RefusedFieldCode)
            SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData(TitleTerm, MessageTerm));
    }
}
