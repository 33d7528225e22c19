/*
 * Forwards the ping's data to the game API service, which sends it as one critical JSON request.
 */
using Engine.Http.Impl;

namespace Project.Application;

public sealed class ServerPingRequestCommand : RequestCommand<ProjectGameApiService, Dictionary<string, object?>>
{
    protected override void Send(ProjectGameApiService service, Dictionary<string, object?> notice) =>
        service.ServerPingRequestCommand(notice);
}
