/*
 * Forwards the broker id to the game API service as a critical request.
 */
using Engine.Http.Impl;

namespace Project.Application;

public sealed class CheckBrokerStateRequestCommand : RequestCommand<ProjectGameApiService, int>
{
    protected override void Send(ProjectGameApiService service, int notice) => service.CheckBrokerState(notice);
}
