/*
 * Forwards the round's starting data to the game API service, which sends it as a critical
 * request.
 */
using Engine.Http.Impl;

namespace Project.Application;

public sealed class StartRoundRequestCommand : RequestCommand<ProjectGameApiService, Dictionary<string, object?>>
{

    protected override void Send(ProjectGameApiService service, Dictionary<string, object?> notice) =>
        service.RequestStartRound(notice);
}
