using Engine.Http.API;
using Framework;
using Project.Chat.API;

namespace Project.Chat.Impl.Controller;

/// <summary>Tells whether the chat server accepted the player: an answer with an "id"; every failure says no.</summary>
public sealed class ChatAuthorizeResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string IdKey = "id";

    public void Execute(HttpResponse notice) => SendNotice(ChatNoticeKey.Authorization, HttpAnswer.Body(notice)?.ContainsKey(IdKey) == true);
}
