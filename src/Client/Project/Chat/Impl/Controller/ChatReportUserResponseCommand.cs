using Engine.Http.API;
using Engine.UI.API;
using Engine;
using Framework;
using Project.UI;

namespace Project.Chat.Impl.Controller;

/// <summary>Thanks the player for a report the server took.</summary>
public sealed class ChatReportUserResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string NoResponse = "Response is null";
    const string TitleTerm = "Message";
    const string MessageTerm = "chatReportedMessage";
    const string ButtonTerm = "CONTINUE";

    public void Execute(HttpResponse notice)
    {
        if (!string.IsNullOrEmpty(notice.Error.code))
        {
            Log.Warn(notice.Error);
            return;
        }
        if (notice.Body == null)
        {
            Log.Error(NoResponse);
            return;
        }
        SendNotice(UINoticeKey.ShowSystemMessage, new SystemMessageData
        {
            Type = SystemMessageType.Message,
            TitleTerm = TitleTerm,
            MessageTerm = MessageTerm,
            YesTerm = ButtonTerm,
        });
    }
}
