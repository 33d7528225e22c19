using Engine.Http.API;
using Framework;

namespace Engine.MessageCenter.Impl;

/// <summary>Players cannot send plain messages; the answer changes nothing.</summary>
public sealed class SendMessageResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse notice)
    {
    }
}
