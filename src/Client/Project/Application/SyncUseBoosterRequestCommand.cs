/*
 * Forwards the booster's data to the game API service, which sends it under the UseBooster action.
 */
using Engine.Http.Impl;

namespace Project.Application;

public sealed class SyncUseBoosterRequestCommand : RequestCommand<ProjectGameApiService, Dictionary<string, object?>>
{
    protected override void Send(ProjectGameApiService service, Dictionary<string, object?> notice) =>
        service.SyncUseBooster(notice);
}
