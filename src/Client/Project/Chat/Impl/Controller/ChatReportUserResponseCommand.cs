using Engine.Http.API;
using Engine.UI.API;
using Framework;
using Project.UI;

namespace Project.Chat.Impl.Controller;

/// <summary>Thanks the player for a report the server took.</summary>
public sealed class ChatReportUserResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string TitleTerm = "Message";
    const string MessageTerm = "chatReportedMessage";
    const string ButtonTerm = "CONTINUE";

    public void Execute(HttpResponse notice)
    {
        if (HttpAnswer.Body(notice) is not { } body)
            return;
        SendNotice(UINoticeKey.ShowSystemMessage, new SystemMessageData
        {
            Type = SystemMessageType.Message,
            TitleTerm = TitleTerm,
            MessageTerm = MessageTerm,
            YesTerm = ButtonTerm,
        });
    }
}
