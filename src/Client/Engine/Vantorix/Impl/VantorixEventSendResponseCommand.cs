using Engine.Http.API;
using Engine.Vantorix.API;
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>
/// Any answer of the statistics server moves the queue on; the body is not read. The queue's proxy is installed with
/// this command, so a missing one is a fault: the queue would stop for good.
/// </summary>
public sealed class VantorixEventSendResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse notice) => RequireProxy<IVantorixProxy>().ResponseReceived();
}
