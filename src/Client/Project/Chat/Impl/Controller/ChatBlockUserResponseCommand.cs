using Engine.Http.API;
using Framework;

namespace Project.Chat.Impl.Controller;

/// <summary>A block needs nothing further once the server answered.</summary>
public sealed class ChatBlockUserResponseCommand : Command, ICustomCommand<HttpResponse>
{
    // Only a refusal is worth a log line.
    public void Execute(HttpResponse notice) => _ = HttpAnswer.Body(notice);
}
