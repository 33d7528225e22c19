using Engine;
using Engine.Http.API;
using Framework;
using Project.Chat.API;

namespace Project.Chat.Impl.Controller;

/// <summary>Tells whether the chat server accepted the player: an answer with an "id"; every failure says no.</summary>
public sealed class ChatAuthorizeResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string NoResponse = "Response is null";
    const string IdKey = "id";

    public void Execute(HttpResponse notice)
    {
        if (!string.IsNullOrEmpty(notice.Error.code))
        {
            Log.Warn(notice.Error);
            SendNotice(ChatNoticeKey.Authorization, false);
            return;
        }
        if (notice.Body == null)
        {
            Log.Error(NoResponse);
            SendNotice(ChatNoticeKey.Authorization, false);
            return;
        }
        SendNotice(ChatNoticeKey.Authorization, notice.Body.ContainsKey(IdKey));
    }
}
