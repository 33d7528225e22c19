using Engine.Http.API;
using Engine;
using Framework;
using Project.Chat.API;

namespace Project.Chat.Impl.Controller;

/// <summary>Hands the messages of the answer to the parser.</summary>
public sealed class ChatSaveMessageResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string NoResponse = "Response is null";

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
        SendNotice(ChatNoticeKey.ParseMessages, notice.Body);
    }
}
