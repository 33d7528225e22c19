using Engine.Http.API;
using Engine.Vantorix.API;
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>Any answer of the statistics server moves the queue on; the body is not read.</summary>
public sealed class VantorixEventSendResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse notice) => GetProxy<IVantorixProxy>()?.ResponseReceived();
}
