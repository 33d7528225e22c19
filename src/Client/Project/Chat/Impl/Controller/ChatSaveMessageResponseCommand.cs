using Engine.Http.Impl;
using Project.Chat.API;

namespace Project.Chat.Impl.Controller;

/// <summary>Hands the messages of the answer to the parser.</summary>
public sealed class ChatSaveMessageResponseCommand : ResponseCommand
{
    protected override void Handle(Dictionary<string, object?> body)
    {
        SendNotice(ChatNoticeKey.ParseMessages, body);
    }
}
