/*
 * Forwards the round's progress data to the game API service, which sends it as a non-critical
 * request.
 */
using Engine.Http.Impl;

namespace Project.Application;

public sealed class UpdateRoundRequestCommand : RequestCommand<ProjectGameApiService, Dictionary<string, object?>>
{
    protected override void Send(ProjectGameApiService service, Dictionary<string, object?> notice) =>
        service.RequestUpdateRound(notice);
}
