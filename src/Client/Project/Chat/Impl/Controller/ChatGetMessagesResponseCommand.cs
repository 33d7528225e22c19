using Engine.Http.API;
using Framework;
using Project.Chat.API;

namespace Project.Chat.Impl.Controller;

/// <summary>Hands the messages of the answer to the parser.</summary>
public sealed class ChatGetMessagesResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse notice)
    {
        if (HttpAnswer.Body(notice) is not { } body)
            return;
        SendNotice(ChatNoticeKey.ParseMessages, body);
    }
}
