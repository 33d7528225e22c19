using Engine.Http.API;
using Engine;
using Framework;

namespace Project.Chat.Impl.Controller;

/// <summary>A block needs nothing further once the server answered.</summary>
public sealed class ChatBlockUserResponseCommand : Command, ICustomCommand<HttpResponse>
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
    }
}
